/*
 * Answers the room load's questions for the form that lets work overlap. WhileBarFills returns at
 * once, so the load goes on beside the bar, and SpawnBesideBar spawns the player in that time.
 * EarlySpawn carries the player and its spawn time over to Spawn, which therefore must run second.
 */
using System.Collections;

namespace Zuno.App;

public sealed partial class ManagerScenes_v2
{
    private sealed partial class TaskForm
    {
        internal override bool IsRelayReady => MultiplayerSession.InLobby;

        public override string RoomWord(string? externalId) => TaskRoomWord(externalId);

        internal override IEnumerator AfterEachVenueTested()
        {
            yield return null;
        }

        internal override IEnumerator BetweenRoomSceneTests()
        {
            yield return null;
        }

        internal override IEnumerator Connect(RoomLoad load) => ConnectTask(load);

        internal override IEnumerator Join(RoomLoad load) => JoinTask(load);

        internal override IEnumerator Moderators(string? roomId)
        {
            // Started without being waited for, so a slow answer does not hold up the load.
            Routine.AsTask(GetModerators(roomId, this)).Forget();
            Log.Info("[ManagerScenes_v2] GetModeratorsAsync ok...");
            yield break;
        }

        internal override void ShowOverlapped(string text) => LoadingScreenComponent.TargetText = text;

        internal override IEnumerator AfterDownload() => Nothing();

        internal override IEnumerator OwnHead() => Nothing();

        internal override IEnumerator WhileBarFills(Routine bar) => Nothing();

        internal override IEnumerator SpawnBesideBar(SpawnSystemPlayerController spawner, Action teleporting, EarlySpawn early)
        {
            // Cleared first, so that no earlier player passes for the local one while the spawn
            // runs.
            Player.instance = null;
            yield return Routine.FromTask(_ => spawner.SpawnAsync(), spawned => early.Player = Player.instance = spawned);
            teleporting();
            early.At = Clock.Time;
        }

        /// <summary>The avatar's two seconds count from the spawn, so that they run beside the bar's.</summary>
        internal override IEnumerator Spawn(SpawnSystemPlayerController spawner, Action teleporting, EarlySpawn early, Action<Player> setUp)
        {
            // Spawned at 10 s and reached at 11.5 s, this waits the remaining 0.5 s; reached at 13
            // s, the negative rest becomes 0.
            yield return Wait.Seconds((float)Math.Max(0, (SettingsWaitMilliseconds / 1000.0) - (Clock.Time - early.At)));
            setUp(early.Player!);
        }

        internal override string Outfit(string clothes) => clothes;
    }
}
