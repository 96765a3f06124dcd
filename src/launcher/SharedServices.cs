using Microsoft.Extensions.Logging;
using Zuno.Content;
using Zuno.Server;

namespace Zuno.Launcher;

/// <summary>The local services that all apps on this machine share. The first app hosts them, and another takes over when it quits.</summary>
internal sealed class SharedServices(Task<ContentLibrary> content, ILoggerFactory logs) : IDisposable
{
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(1);

    private readonly CancellationTokenSource stopping = new();
    private Task running = Task.CompletedTask;

    public static string DefaultDataFolder => Path.Combine(DataFolder.UserRoot, "server");

    /// <summary>Ends once the services answer, whoever hosts them.</summary>
    /// <exception cref="LocalServicesException">They do not run, and cannot be started.</exception>
    public async Task Join()
    {
        var hosted = await HostUnlessRunning();
        running = Serve(hosted);
    }

    public void Dispose()
    {
        stopping.Cancel();
#pragma warning disable RS0030 // Called as the process ends, once the window has closed: the services must let go of the port.
        running.GetAwaiter().GetResult();
#pragma warning restore RS0030
    }

    private async Task Serve(LocalServices? hosted)
    {
        try
        {
            while (true)
            {
                await Task.Delay(CheckInterval, TimeProvider.System, stopping.Token);
                hosted ??= await TryTakeOver();
            }
        }
        catch (OperationCanceledException)
        {
            await (hosted?.DisposeAsync() ?? ValueTask.CompletedTask);
        }
    }

    private async Task<LocalServices?> TryTakeOver()
    {
        try
        {
            return await HostUnlessRunning();
        }
        catch (LocalServicesException)
        {
            // The last host may not have let go of the port yet.
            return null;
        }
    }

    private async Task<LocalServices?> HostUnlessRunning()
    {
        var address = LocalAddress.Value;
        if (await LocalServices.IsRunningAtAsync(address))
        {
            return null;
        }

        try
        {
            var options = new LocalServicesOptions { DataFolder = DefaultDataFolder, Content = await content, Listen = address, LoggerFactory = logs };
            var started = await LocalServices.StartAsync(options);

            // The first request builds every route, which cost the app's first call most of a second: asked now, while
            // the app builds its first scene, nobody waits for it.
            _ = LocalServices.IsRunningAtAsync(address);
            return started;
        }
        catch (LocalServicesException failure) when (failure.PortInUse)
        {
            // Another app that started in the same moment may have won the port.
            await Task.Delay(CheckInterval, TimeProvider.System, stopping.Token);
            if (await LocalServices.IsRunningAtAsync(address))
            {
                return null;
            }

            throw;
        }
    }
}
