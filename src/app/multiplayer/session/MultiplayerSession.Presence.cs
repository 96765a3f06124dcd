using System.Collections;

namespace Zuno.App;

// The presence heartbeat that runs from the first lobby join for as long as this object lives.
public sealed partial class MultiplayerSession
{
    public const float OnlineIntervalSeconds = 10;

    /// <summary>Reports the start venue's id every 10 seconds; the reports are not awaited, so a slow one delays nothing.</summary>
    public IEnumerator StateOnline()
    {
        if (!Network.InLobby && !Network.InRoom)
        {
            yield break;
        }

        var roomId = "";
        yield return GameSystem.ServerCommunication.GetInitialRoomHash(reply => roomId = reply?.id ?? "");
        if (string.IsNullOrEmpty(roomId))
        {
            Log.Warning("[MultiplayerSession] StateOnline: no initial room, so no presence reports.");
            yield break;
        }

        while (true)
        {
            GameSystem.ServerCommunication.Online(roomId).Forget();
            yield return null;
            yield return Wait.Seconds(OnlineIntervalSeconds);
        }
    }
}
