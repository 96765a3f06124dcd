/*
 * Answers the room load's questions for the form that takes its steps one after another. The bar
 * is waited for before anything else goes on, moderators are fetched within the load, and the
 * player is spawned only in Spawn. SpawnBesideBar therefore does nothing, and the EarlySpawn
 * passed along stays empty.
 */
using System.Collections;

namespace Zuno.App;

public sealed partial class ManagerScenes_v2
{
    private sealed partial class RoutineForm
    {
        internal override bool IsRelayReady => Network.IsReady;

        public override string RoomWord(string? externalId) => SteppedRoomWord(externalId);

        internal override IEnumerator AfterEachVenueTested() => Nothing();

        internal override IEnumerator BetweenRoomSceneTests() => Nothing();

        internal override IEnumerator Connect(RoomLoad load) => ConnectStepped(load);

        internal override IEnumerator Join(RoomLoad load) => JoinStepped(load);

        internal override IEnumerator Moderators(string? roomId) => GetModerators(roomId, this);

        internal override void ShowOverlapped(string text)
        {
        }

        internal override IEnumerator AfterDownload()
        {
            yield return Wait.Seconds(1);
        }

        internal override IEnumerator OwnHead() => LoadOwnHead();

        internal override IEnumerator WhileBarFills(Routine bar)
        {
            yield return bar;
        }

        internal override IEnumerator SpawnBesideBar(SpawnSystemPlayerController spawner, Action teleporting, EarlySpawn early) => Nothing();

        internal override IEnumerator Spawn(SpawnSystemPlayerController spawner, Action teleporting, EarlySpawn early, Action<Player> setUp)
        {
            // The player becomes the local one before its set-up runs; the second's wait comes
            // after it, so the outfit is put on last.
            var player = Player.instance = spawner.Spawn();
            teleporting();
            setUp(player);
            yield return Wait.Seconds(1);
        }

        internal override string Outfit(string clothes) => FitSavedOutfit(clothes);
    }
}
