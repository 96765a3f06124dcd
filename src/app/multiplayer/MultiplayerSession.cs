using System.Collections;

namespace Zuno.App;

/// <summary>The connection to the relay, which carries every multiplayer room.</summary>
public sealed class MultiplayerSession : Component
{
    /// <summary>The scene's session; none where the scene has no relay connection.</summary>
    public static MultiplayerSession? Instance => field.IfAlive() is { } cached ? cached : field = Stage.Find<MultiplayerSession>();

    /// <summary>Whether the relay client is connected and ready for operations.</summary>
    public static bool InConnectToMasterServer { get; private set; }

    public IEnumerator StartRelayMasterServer()
    {
        Log.Info("[MultiplayerSession] StartRelayMasterServer");
        yield return null;
    }

    public Task StartRelayMasterServerAsync() => Routine.AsTask(StartRelayMasterServer());
}
