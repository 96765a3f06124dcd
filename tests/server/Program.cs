using Xunit.Runner.InProc.SystemConsole;
using Zuno.Server;
using Zuno.Server.Tests;

// The crash test needs the services in a process of their own, and starts this program as that process.
if (args is [HostTests.ServeArgument, var dataFolder])
{
    await using var services = await LocalServices.StartAsync(new() { DataFolder = dataFolder, Time = new ManualClock() });
    Console.WriteLine(services.Address);

    // Ends with the test that holds the other end, should that fail before the kill.
    await Console.In.ReadToEndAsync();
    return 0;
}

return await ConsoleRunner.Run(args);
