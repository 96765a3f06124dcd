namespace Zuno.Engine.Networking;

/// <summary>
/// The app's connection to the relay, which outlives scenes. Requests are answered through <see cref="NetworkListener"/>;
/// one that does not fit the current state is ignored and returns false.
/// </summary>
public static class Network
{
    /// <summary>
    /// How many times a second states are written and read. Each state of a walker costs a listener a datagram of about 80
    /// bytes with its headers; the others replay the placements smoothly between ticks, so more would buy no smoother walk.
    /// </summary>
    public const int TickRate = 10;

    /// <summary>Asked on the frame loop for every attempt to connect. Null or a failure ends the attempt.</summary>
    public static Func<Task<RelayTicket?>>? TicketSource
    {
        get => Held.TicketSource;
        set => Held.TicketSource = value;
    }

    /// <summary>Set before connecting. The relay refuses any but the user id that the ticket stands for.</summary>
    public static string Nickname
    {
        get => Held.Nickname;
        set => Held.Nickname = value;
    }

    /// <summary>Set before connecting. Only clients of the same version meet.</summary>
    public static string AppVersion
    {
        get => Held.AppVersion;
        set => Held.AppVersion = value;
    }

    public static RelayState State => Current.State;

    public static bool IsConnected => State is not (RelayState.Disconnected or RelayState.Connecting);

    /// <summary>Connected, and not on the way into or out of a room.</summary>
    public static bool IsReady => IsConnected && State is not (RelayState.JoiningRoom or RelayState.LeavingRoom);

    public static bool InLobby => State == RelayState.InLobby;

    public static bool InRoom => State == RelayState.InRoom;

    public static JoinedRoom? Room => Client.Room;

    /// <summary>The open rooms of the latest list, for whoever was not yet listening when it came.</summary>
    public static IReadOnlyList<RoomListing> Rooms => Current.Rooms;

    internal static NetworkSystem Current
    {
        get => Held.Current;
        set => Held.Current = value;
    }

    internal static RelayClient Client => Current.Client;

    private static Holdings Held => EngineState.Now.Part<Holdings>();

    public static bool Connect() => Current.Connect();

    public static void Disconnect() => Current.Disconnect();

    public static bool JoinLobby(string name = "") => Current.Requested(Client.JoinLobby(name));

    /// <summary>The limit (0 for none) counts only if this join creates the room.</summary>
    public static bool JoinOrCreateRoom(string name, byte maxPlayers = 0) =>
        Current.Requested(Client.JoinOrCreateRoom(name, maxPlayers));

    /// <summary>Destroys the room's spawned objects at once.</summary>
    public static bool LeaveRoom() => Current.Requested(Client.LeaveRoom());

    /// <summary>Allows players to spawn objects of this name. The layout returns a new tree, outside the scene.</summary>
    public static void DefineTemplate(string name, Func<SceneObject> layout) => Current.Views.Templates[name] = layout;

    /// <summary>Creates an object here and for everyone who is or comes into the room. It goes when this player does.</summary>
    /// <exception cref="InvalidOperationException">The client is in no room.</exception>
    public static SceneObject Spawn(string template, Vector3 position, Quaternion rotation) =>
        Current.Views.Spawn(template, new Placement(position, rotation));

    /// <summary>One engine's Network</summary>
    internal sealed class Holdings
    {
        public Func<Task<RelayTicket?>>? TicketSource { get; set; }

        public string Nickname { get; set; } = "";

        public string AppVersion { get; set; } = "";

        public NetworkSystem Current { get; set; } = null!;
    }
}
