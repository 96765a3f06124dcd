using System.Collections;

namespace Zuno.App;

/// <summary>
/// The app's contact with the relay: connecting, the lobby, and entering a venue's room, which is named by the venue's
/// internal id. The connection outlives scenes; each scene that needs it holds one of these to hear the relay.
/// </summary>
public sealed partial class MultiplayerSession : NetworkListener
{
    /// <summary>Every venue room is created in this lobby. All lobbies list all rooms.</summary>
    public const string CustomLobby = "customLobby";

    private static MultiplayerSession? _instance { get => Held._instance; set => Held._instance = value; }

    /// <summary>The latest room list that the relay delivered.</summary>
    public List<RoomListing> roomInfos = [];

    /// <summary>A room list has arrived since the last lobby join.</summary>
    public bool UpdatedRoomList;

    private Routine? _onJoinedCr;

    /// <summary>The room that the last <see cref="CreateRoom"/> asked for.</summary>
    public static string RoomName { get => Held.RoomName; private set => Held.RoomName = value; }

    /// <summary>Where the last <see cref="CreateRoom"/> falls back to when its room is full.</summary>
    public static string OldRoomName { get => Held.OldRoomName; private set => Held.OldRoomName = value; }

    /// <summary>True when the last join wait went to the room asked for, false when it fell back.</summary>
    public static bool ChangeRoom { get => Held.ChangeRoom; private set => Held.ChangeRoom = value; }

    /// <summary>The relay turned the last join away: the room was full, or closed to this user.</summary>
    public static bool IsJoinRefused { get => Held.IsJoinRefused; private set => Held.IsJoinRefused = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public MultiplayerSession? _instance { get; set; }

        public string RoomName { get; set; } = "";

        public string OldRoomName { get; set; } = "";

        public bool ChangeRoom { get; set; }

        public bool IsJoinRefused { get; set; }
    }

    public static MultiplayerSession? Instance => _instance = _instance.IfAlive() ?? Stage.Find<MultiplayerSession>();

    /// <summary>Connected, and not on the way into or out of a room.</summary>
    public static bool InConnectToMasterServer => Network.IsReady;

    public static bool InLobby => Network.InLobby;

    public async Task StartRelayMasterServerAsync()
    {
        Log.Info("[MultiplayerSession] StartRelayMasterServerAsync");
        await ConnectToMasterServer();
    }

    public IEnumerator StartRelayMasterServer()
    {
        Log.Info("[MultiplayerSession] StartRelayMasterServer");
        yield return StartRelayMasterServerRoutine();
    }

    /// <summary>Completes a frame after asking to connect, not when connected: callers watch the connection themselves.</summary>
    public Task ConnectToMasterServer() => Routine.AsTask(StartRelayMasterServerRoutine());

    public IEnumerator StartRelayMasterServerRoutine()
    {
        Log.Info("[MultiplayerSession] Connecting to the relay...");
        while (GameSystem.Data.GetCurentUser() is null)
        {
            yield return Wait.Frames(2);
        }

        Network.AppVersion = VersionSettings.Instance.versionAndroid;
        Network.Nickname = GameSystem.Data.GetCurentUser()!.Id;
        Network.TicketSource = () => GameSystem.ServerCommunication.GetRelayTicketAsync();
        Network.Connect();
        yield return null;
        Log.Info($"[MultiplayerSession] Connect requested, state: {Network.State}");
    }

    protected override void OnConnected()
    {
        Log.Info($"[MultiplayerSession] Connected to the relay as {Network.Nickname}");
        Network.JoinLobby();
    }

    protected override void OnLobbyJoined()
    {
        Log.Info("[MultiplayerSession] Lobby joined");
        if (_onJoinedCr is not { IsDone: false })
        {
            _onJoinedCr = StartRoutine(StateOnline());
        }

        UpdatedRoomList = false;
    }

    protected override void OnRoomList(IReadOnlyList<RoomListing> rooms)
    {
        roomInfos = [.. rooms];
        UpdatedRoomList = true;
    }

    protected override void OnRoomJoined(JoinedRoom room) =>
        Log.Info($"[MultiplayerSession] Room joined: {room.Name}, others: {room.Players.Count - 1}");

    protected override void OnJoinRefused()
    {
        IsJoinRefused = true;
        Log.Warning("[MultiplayerSession] The relay refused the join: the room is full or closed to this user.");
    }

    protected override void OnDisconnected(DisconnectCause cause) => Log.Info($"[MultiplayerSession] Disconnected: {cause}");

    protected override void OnErrorInfo(string text) => Log.Error($"ErrorInfo event: {text}");
}
