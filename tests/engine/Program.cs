using System.Globalization;
using Xunit.Runner.InProc.SystemConsole;
using Zuno.Engine.Tests;

// The voice test needs players whose engines run apart from the test's own, and starts this program as each of them.
if (args is [VoicePeer.Argument, var player, var port, var x, var speaks, var dataFolder])
{
    VoicePeer.Run(player, int.Parse(port), float.Parse(x, CultureInfo.InvariantCulture), bool.Parse(speaks), dataFolder);
    return 0;
}

return await ConsoleRunner.Run(args);
