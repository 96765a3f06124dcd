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
    public const int ConnectionsPerUser = 2;

    /// <summary>Larger numbers would overflow in a receiver's arithmetic.</summary>
    public const float LargestNumber = 1e9f;

    public static readonly TimeSpan Silence = TimeSpan.FromSeconds(15);
}
