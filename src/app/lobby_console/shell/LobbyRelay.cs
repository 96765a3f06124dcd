namespace Zuno.App;

/// <summary>
/// What the lobby asks of the relay: to be connected and in the lobby, and to join and leave a video's room. Every wait ends
/// on a disconnect, a refusal or a time limit, so that the lobby stays usable.
/// </summary>
internal static class LobbyRelay
{
    public const float LimitSeconds = 15;

    public static bool IsInRoom => Network.InRoom;

    /// <summary>Connects and waits for the lobby, which the session joins by itself. False when that failed.</summary>
    public static async Task<bool> Connect()
    {
        if (!Network.IsConnected)
        {
            if (MultiplayerSession.Instance is not { } session)
            {
                return false;
            }

            await session.ConnectToMasterServer();
        }

        return await Until(() => Network.InLobby);
    }

    /// <summary>Leaves any room and stands ready in the lobby, connecting first where need be.</summary>
    public static async Task<bool> ReadyForRoom()
    {
        if (!Network.IsReady)
        {
            return await Connect();
        }

        if (Network.InRoom)
        {
            Network.LeaveRoom();
        }

        return await Until(() => Network.InLobby);
    }

    public static async Task LeaveRoom()
    {
        if (Network.InRoom)
        {
            Network.LeaveRoom();
            await Until(() => Network.InLobby);
        }
    }

    /// <summary>Joins the room named by the video, and makes this device's viewer in it. False when that failed.</summary>
    public static async Task<bool> JoinVideoRoom(string videoId)
    {
        if (!Network.InLobby && !await Connect())
        {
            return false;
        }

        if (!Network.JoinOrCreateRoom(videoId) || !await Until(() => Network.InRoom))
        {
            return false;
        }

        var viewer = Network.Spawn(UILogin_Player.Template, Vector3.Zero, Quaternion.Identity).Require<UILogin_Player>();
        var user = GameSystem.Data.GetCurentUser();
        viewer.Upload(user?.UserName ?? "", MultiplayerSettings.Instance.isModerator);
        return true;
    }

    /// <summary>Waits until the condition holds, the connection is lost, or the limit passes. Returns the condition.</summary>
    private static async Task<bool> Until(Func<bool> condition)
    {
        await Wait.Until(() => condition() || !Network.IsConnected && Network.State != RelayState.Connecting, LimitSeconds);
        return condition();
    }
}
