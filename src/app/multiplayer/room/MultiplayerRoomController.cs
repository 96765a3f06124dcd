using System.Collections;

namespace Zuno.App;

/// <summary>
/// The room side of the relay: the cumulative room list, whether a room is joined, the lost-connection popup, the local
/// player's networked avatar, and chat sent to everyone who neither blocked the sender nor was blocked.
/// </summary>
public sealed partial class MultiplayerRoomController : NetworkListener
{
    private static MultiplayerRoomController? _instance { get => Held._instance; set => Held._instance = value; }

    /// <summary>Every room the relay has announced and not reported closed, by name.</summary>
    public Dictionary<string, RoomListing> CachedRoomList = [];

    /// <summary>A room list has been cached since the last room exit.</summary>
    public bool RefreshRooms;

    private bool _listensToChat;

    public static MultiplayerRoomController? Instance => _instance = _instance.IfAlive() ?? Stage.Find<MultiplayerRoomController>();

    /// <summary>The client has joined a room. A lost connection leaves it set until the next exit while connected.</summary>
    public static bool IsJoinedRoom { get => Held.IsJoinedRoom; private set => Held.IsJoinedRoom = value; }

    /// <summary>Raised to send the chat text that the keyboard stored under "SendMsgVR".</summary>
    public static event Action? SendMessageEvent { add => Held.SendMessageEvent += value; remove => Held.SendMessageEvent -= value; }

    /// <summary>Raised to send a message of a video's chat.</summary>
    public static event Action<ChatMsgContent>? SendChatVideoMessageEvent { add => Held.SendChatVideoMessageEvent += value; remove => Held.SendChatVideoMessageEvent -= value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public MultiplayerRoomController? _instance { get; set; }

        public bool IsJoinedRoom { get; set; }

        public Action? SendMessageEvent { get; set; }

        public Action<ChatMsgContent>? SendChatVideoMessageEvent { get; set; }
    }

    public static void RaiseSendMessage() => Held.SendMessageEvent?.Invoke();

    public static void RaiseSendChatVideoMessage(ChatMsgContent content) => Held.SendChatVideoMessageEvent?.Invoke(content);

    /// <summary>Creates the local player's avatar for everyone in the room.</summary>
    public static Player SpawnPlayer(Vector3 position, Quaternion rotation)
    {
        Log.Info($"[MultiplayerRoomController] SpawnPlayer at {position}");
        return Network.Spawn(PlayerTemplate.Name, position, rotation).Require<Player>();
    }

    /// <summary>Leaves the room as a player who may come back.</summary>
    public void Disconnect() => Network.LeaveRoom();

    protected override void OnStart()
    {
        if (!MultiplayerSettings.Instance.useMultiplayer)
        {
            Owner.SetActive(false);
            return;
        }

        if (Network.IsConnected)
        {
            ListenToChat();
        }
    }

    // A visit whose relay connection comes after the start, as it does after the services dropped, would be silent otherwise.
    protected override void OnConnected() => ListenToChat();

    private void ListenToChat()
    {
        if (_listensToChat)
        {
            return;
        }

        _listensToChat = true;
        SendMessageEvent += SendStoredMessage;
        SendChatVideoMessageEvent += SendVideoMessage;
    }

    protected override void OnDestroyed()
    {
        if (_listensToChat)
        {
            SendMessageEvent -= SendStoredMessage;
            SendChatVideoMessageEvent -= SendVideoMessage;
        }
    }

    protected override void OnRoomList(IReadOnlyList<RoomListing> rooms)
    {
        foreach (var room in rooms)
        {
            if (room.IsRemoved || room.PlayerCount == 0)
            {
                CachedRoomList.Remove(room.Name);
            }
            else
            {
                CachedRoomList[room.Name] = room;
            }
        }

        RefreshRooms = true;
    }

    protected override void OnRoomLeft()
    {
        Log.Info("[MultiplayerRoomController] Room left");
        IsJoinedRoom = false;
        RefreshRooms = false;
    }

    protected override void OnDisconnected(DisconnectCause cause)
    {
        Log.Info($"[MultiplayerRoomController] Disconnected: {cause}");
        PopupNotifyDisconnect.Instance?.Show();
    }

    protected override void OnRoomJoined(JoinedRoom room)
    {
        Log.Info($"[MultiplayerRoomController] Joined {room.Name} with {room.Players.Count} players");
        IsJoinedRoom = true;
    }

    protected override void OnPlayerEntered(RoomMember player) =>
        Log.Info($"[MultiplayerRoomController] {player.Nickname} entered");

    protected override void OnPlayerLeft(RoomMember player)
    {
        if (player.IsLocal)
        {
            Disconnect();
        }

        Log.Info($"[MultiplayerRoomController] {player.Nickname} left");
    }

    private void SendStoredMessage() => StartRoutine(SendMsg(Preferences.GetString("SendMsgVR")));

    private void SendVideoMessage(ChatMsgContent content) => StartRoutine(SendChatVideoMsg(content));

    /// <summary>Sends a video chat message to each player whom no block keeps from it; its picture stays behind.</summary>
    public IEnumerator SendChatVideoMsg(ChatMsgContent content)
    {
        Log.Info($"[MultiplayerRoomController] SendChatVideoMsg: {content.IdVideo} | {content.Message} | {content.Time} | {content.Nickname} | {content.IsModerator} | {content.AvatarBase64.Length}");
        yield return SendToUnblocked(player => Player.instance?.networkedPlayer?.RPC(
            "SetChatVideoMsg_RPC", player, content.IdVideo, "", content.Message, content.Time, content.Nickname, content.IsModerator));
    }

    /// <summary>Sends the text to each player in turn, the sender included, unless a block stands between them.</summary>
    public IEnumerator SendMsg(string text)
    {
        yield return SendToUnblocked(player => Player.instance?.networkedPlayer?.RPC("SetMsg_RPC", player, text));
        Player.instance?.Owner.Get<Highlighter_New>()?.UpdateChat(text);
        Preferences.Set("SendMsgVR", "");
    }

    private static IEnumerator SendToUnblocked(Action<RoomMember> send)
    {
        var server = GameSystem.ServerCommunication;
        yield return Routine.FromTask(_ => Task.WhenAll(server.GetBlockedUsers(), Routine.AsTask(server.GetBlockedMeUsers())));
        var blocked = GameSystem.Data.GetAllBlockedUsersMultiplayer();
        var blockedMe = GameSystem.Data.GetAllBlockedMeUsersMultiplayer();
        yield return Wait.Frames(2);
        foreach (var player in Network.Room?.Players.ToList() ?? [])
        {
            var isBlocked = blocked.Exists(user => user._id == player.Nickname) || blockedMe.Exists(user => user._id == player.Nickname);
            yield return null;
            if (!isBlocked)
            {
                send(player);
            }

            yield return null;
        }
    }
}
