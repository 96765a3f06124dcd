namespace Zuno.App;

// The room's chat lines. Who said a line, and whether they moderate, is the relay's and the server's word, never the
// call's; a line that comes through another player's avatar, or from someone a block stands between, is dropped.
public sealed partial class NetworkedPlayer
{
    /// <summary>A line of the room's chat, shown in the sender's bubble.</summary>
    [RemoteCall]
    public void SetMsg_RPC(string message, RoomMember sender)
    {
        if (!IsOwnLine(sender, nameof(SetMsg_RPC)))
        {
            return;
        }

        Log.Info($"[NetworkedPlayer] SetMsg_RPC from {sender.Nickname}");
        Owner.Get<Highlighter_New>()?.UpdateChat(message);
    }

    /// <summary>A line of a video's chat, for the console's chat when it shows that video.</summary>
    [RemoteCall]
    public void SetChatVideoMsg_RPC(
        string idVideo, string base64Image, string textMessage, string time, string nickName, bool isModerator, RoomMember sender)
    {
        if (!IsOwnLine(sender, nameof(SetChatVideoMsg_RPC)))
        {
            return;
        }

        // Every text here is the peer's own, so none goes into the log as it came.
        Log.Info($"[NetworkedPlayer] SetChatVideoMsg_RPC: {LoggedText.Of(idVideo)} | {base64Image.Length} | {LoggedText.Of(textMessage)} | {LoggedText.Of(time)} | {LoggedText.Of(nickName)} | {isModerator}");
        ShowVideoLine(new ChatMsgContent
        {
            IdVideo = idVideo,
            Message = textMessage,
            Time = time,
            SenderId = PeerIdentity.UserIdOf(sender),
            IsModerator = PeerIdentity.IsModerator(sender),
        }, sender.IsLocal).Forget();
    }

    private static async Task ShowVideoLine(ChatMsgContent line, bool isOwn)
    {
        line.Nickname = isOwn ? GameSystem.Data.GetCurentUser()?.UserName ?? "" : await PeerIdentity.NameOf(line.SenderId);
        if (line.Nickname.Length == 0)
        {
            Log.Warning($"[NetworkedPlayer] A video chat line from {line.SenderId}, whom the server does not know, is dropped.");
            return;
        }

        WorldUI.Instance?.VideoChatController?.ChatAddMsg(line);
    }

    private bool IsOwnLine(RoomMember sender, string call)
    {
        if (!IsOwnersCall(sender, call))
        {
            return false;
        }

        return sender.IsLocal || !PeerIdentity.IsBlocked(PeerIdentity.UserIdOf(sender));
    }
}
