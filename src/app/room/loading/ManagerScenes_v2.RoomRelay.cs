/*
 * Takes a room load from its first relay connection to a joined relay room. ConnectAndJoin runs
 * the stages in order: connect, wait until the form calls the relay ready, join, then moderators.
 * Connecting and joining come in two variants, ConnectTask with JoinTask and ConnectStepped with
 * JoinStepped, and load.Form decides which pair runs. The stages share the RoomLoad: one that
 * cannot finish records it through load.Fail, and a fall-back rewrites RoomId, so later steps must
 * read both from the load afresh.
 */
using System.Collections;

namespace Zuno.App;

// The relay part of a room load: connect, reach the lobby, choose the room with its fall-back, join, and ask for moderators.
public sealed partial class ManagerScenes_v2
{
    /// <summary>
    /// ConnectTask compares this with added-up clock time, ConnectStepped with its number of
    /// passes, so a change moves both.
    /// </summary>
    public const float RestartAfterSeconds = 10;

    /// <summary>Beyond these, a relay that does not answer ends the load instead of holding it up for ever.</summary>
    public const float ConnectLimitSeconds = 40;

    public const float LobbyLimitSeconds = 15;
    public const float JoinLimitSeconds = 15;

    public const string RoomFullMessage = "This venue is full right now. Try again in a while, or pick another one.";
    public const string RelayLostMessage = "The venue could not be reached. Check the connection and try again.";

    /// <summary>The relay room of a venue is left with its scene, so that nobody counts as present where they are not.</summary>
    static partial void LeaveRelayRoom()
    {
        // A join still under way counts too, as it could otherwise complete after the scene is
        // gone.
        if (Network.InRoom || Network.State == RelayState.JoiningRoom)
        {
            MultiplayerSession.LeaveRoom();
        }
    }

    private static IEnumerator ConnectAndJoin(RoomLoad load)
    {
        // With no connection under way at all, waiting before the first attempt would gain nothing.
        if (Network.State == RelayState.Disconnected && MultiplayerSession.Instance is { } session)
        {
            yield return session.ConnectToMasterServer();
        }

        yield return load.Form.Connect(load);
        // A routine that gives up still ends normally, so the failure has to be looked for here;
        // otherwise the lobby wait would start without a connection.
        if (load.Failure is not null)
        {
            yield break;
        }

        yield return WaitBounded(() => load.Form.IsRelayReady, LobbyLimitSeconds);
        // The wait also ends when its limit runs out, so asking the condition again tells the two
        // endings apart.
        if (!load.Form.IsRelayReady)
        {
            load.Fail("Error! The relay lobby did not answer.", RelayLostMessage);
            yield break;
        }

        yield return load.Form.Join(load);
        if (load.Failure is not null)
        {
            yield break;
        }

        LoadingScreenComponent.TargetText = "Relay Connecting Room Complete...";
        // The id is read only now, because a fall-back during the join may have replaced it with
        // the previous room's.
        yield return load.Form.Moderators(load.RoomId);
    }

    private static IEnumerator ConnectTask(RoomLoad load)
    {
        LoadingScreenComponent.TargetText = "Relay Network Connecting...";
        var waited = 0f;
        while (!MultiplayerSession.InConnectToMasterServer)
        {
            waited += Clock.Delta;
            LoadingScreenComponent.TargetText = $"Relay Network Wait {waited:0}c...";
            if (waited > ConnectLimitSeconds)
            {
                load.Fail("Error! The relay did not answer.", RelayLostMessage);
                yield break;
            }

            // Once past the limit, every further pass asks again until the connection stands.
            if (waited > RestartAfterSeconds && !Network.IsConnected && MultiplayerSession.Instance is { } session)
            {
                LoadingScreenComponent.TargetText = "Relay Restart Network...";
                yield return session.StartRelayMasterServerAsync();
            }

            Log.Info("[ManagerScenes_v2] Relay Network Wait...");
            yield return null;
            yield return null;
        }

        LoadingScreenComponent.TargetText = "Relay Connecting Room...";
    }

    private static IEnumerator ConnectStepped(RoomLoad load)
    {
        LoadingScreenComponent.TargetText = "Relay Network Connecting...";
        for (var passes = 0; !Network.IsConnected; passes++)
        {
            // Gives up once passes reaches 41, that is after 41 waits of at least a second each.
            if (passes > ConnectLimitSeconds)
            {
                load.Fail("Error! The relay did not answer.", RelayLostMessage);
                yield break;
            }

            yield return Wait.Seconds(1);
            yield return null;
            LoadingScreenComponent.TargetText = $"Relay Network Wait {passes + 1}c...";
            // The first restart falls in the eleventh pass, where passes is 10 and 10 + 1 reaches
            // 10 + 1.
            if (passes + 1 >= RestartAfterSeconds + 1 && MultiplayerSession.Instance is { } session)
            {
                LoadingScreenComponent.TargetText = "Relay Restart Network...";
                yield return session.StartRelayMasterServer();
            }
        }

        LoadingScreenComponent.TargetText = "Relay Connecting Room...";
    }

    private static IEnumerator JoinTask(RoomLoad load)
    {
        // Stays true unless the answer says otherwise, so only a definite no leads to the
        // fall-back.
        var canJoin = true;
        yield return Routine.FromTask(_ => MultiplayerSession.CanJoinRoom(load.RoomId), result => canJoin = result);
        if (!canJoin)
        {
            // A load with no previous room has nowhere to fall back to, so a full venue ends it.
            if (string.IsNullOrEmpty(load.PreviousRoomId))
            {
                load.Fail("Error! The venue is full.", RoomFullMessage);
                yield break;
            }

            // Has to come before the join, which takes its id from the load.
            FallBack(load);
        }

        MultiplayerSession.JoinRoom(load.RoomId);
        yield return WaitForJoin(load, () => Network.InRoom);
    }

    private static IEnumerator JoinStepped(RoomLoad load)
    {
        MultiplayerSession.CreateRoom(load.RoomId, load.PreviousRoomId);
        yield return WaitForJoin(load, () => MultiplayerRoomController.IsJoinedRoom && Network.InRoom);
        // After a successful join, ChangeRoom being false is read as the previous room having been
        // entered, so only the ids are left to correct. After a failure they stay as they were.
        if (load.Failure is null && !MultiplayerSession.ChangeRoom)
        {
            FallBack(load);
        }
    }

    /// <summary>After a fall-back, every id of the load names the room that was really entered.</summary>
    private static void FallBack(RoomLoad load)
    {
        var manager = GameSystem.Scenes_v2;
        // Set first, since the three ids below are taken from it.
        load.RoomId = load.PreviousRoomId;
        manager._loadingRoomInternalId = load.RoomId;
        manager._loadingRoomExternalId = RuntimeGameSettings.Instance.InternalToExternal(load.RoomId);
        manager.CurentRoomInternalId = load.RoomId;
        Log.Info($"[ManagerScenes_v2] The venue is full, so the previous one is entered: {manager._loadingRoomExternalId}");
    }

    private static IEnumerator WaitForJoin(RoomLoad load, Func<bool> isJoined)
    {
        yield return WaitBounded(() => isJoined() || MultiplayerSession.IsJoinRefused, JoinLimitSeconds);
        // A refusal ends the wait early and is asked about first, so that a full room is not
        // reported as a lost relay; with neither a refusal nor a join, the limit has run out.
        if (MultiplayerSession.IsJoinRefused)
        {
            load.Fail("Error! The venue is full.", RoomFullMessage);
        }
        else if (!isJoined())
        {
            load.Fail("Error! The relay room did not answer.", RelayLostMessage);
        }
    }

    private static Wait WaitBounded(Func<bool> condition, float limitSeconds) => Wait.Until(condition, limitSeconds);
}
