namespace Zuno.Relay.Protocol;

/// <summary>The bounds that the server enforces and a well-behaved client stays within.</summary>
public static class RelayLimits
{
    public const int MessageBytes = 8 * 1024;
    public const int NameBytes = 96;
    public const int TicketBytes = 512;
    public const int VoiceFrameBytes = 400;
    public const int CallArguments = 255;
    public const int StateValues = 128;
    public const int StateBytes = 4 * 1024;
    public const int ObjectsPerPlayer = 16;
    public const int SceneObjectsPerRoom = 64;
    public const int Connections = 512;

    /// <summary>
    /// As many as the server has tickets open for one account. A further connection replaces one of them; in a room, an
    /// account holds one place whatever the number of its connections.
    /// </summary>
    public const int ConnectionsPerUser = 2;

    /// <summary>Larger numbers would overflow in a receiver's arithmetic.</summary>
    public const float LargestNumber = 1e9f;

    public static readonly TimeSpan Silence = TimeSpan.FromSeconds(15);

    /// <summary>How long a client that is not sending anything else waits before it sends a heartbeat.</summary>
    public static readonly TimeSpan Heartbeat = TimeSpan.FromSeconds(5);

    /// <summary>
    /// How long the server keeps a client that sends nothing at all: well beyond <see cref="Heartbeat"/>, so that a busy
    /// honest app is never cut off, but a connection held open only to fill the relay goes.
    /// </summary>
    public static readonly TimeSpan IdleTimeout = TimeSpan.FromSeconds(45);

    /// <summary>A room's view changes at most once in this time: faster flashes can harm people who are sensitive to light.</summary>
    public static readonly TimeSpan ViewChange = TimeSpan.FromSeconds(1);
}
