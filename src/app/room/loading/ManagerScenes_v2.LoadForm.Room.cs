using System.Collections;

namespace Zuno.App;

public sealed partial class ManagerScenes_v2
{
    // The room path's differences between the forms, each one row of RoutineAndTaskForms.md's room table.
    public abstract partial class LoadForm
    {
        /// <summary>Progress word: the word that the progress texts name the venue by.</summary>
        public abstract string RoomWord(string? externalId);

        /// <summary>Kicked-room check: what follows each venue tested.</summary>
        internal abstract IEnumerator AfterEachVenueTested();

        /// <summary>Waiting for the room scene: what follows the frame between two tests.</summary>
        internal abstract IEnumerator BetweenRoomSceneTests();

        /// <summary>Relay connect: waits for the connection, within the limit.</summary>
        internal abstract IEnumerator Connect(RoomLoad load);

        /// <summary>Relay lobby: whether the relay is ready for the join.</summary>
        internal abstract bool IsRelayReady { get; }

        /// <summary>Joining a full room: joins the venue's relay room, or falls back to the previous one.</summary>
        internal abstract IEnumerator Join(RoomLoad load);

        /// <summary>Moderators: how the load fetches this room's moderator flag.</summary>
        internal abstract IEnumerator Moderators(string? roomId);

        /// <summary>Texts: the progress text of a step that only the task form overlaps.</summary>
        internal abstract void ShowOverlapped(string text);

        /// <summary>After the download: what follows the full bar.</summary>
        internal abstract IEnumerator AfterDownload();

        /// <summary>After the download: whether the venue's reading waits for the bar to fill, or runs beside it.</summary>
        internal abstract IEnumerator WhileBarFills(Routine bar);

        /// <summary>Spawning the player: the spawn that runs while the bar fills, if this form has one.</summary>
        internal abstract IEnumerator SpawnBesideBar(SpawnSystemPlayerController spawner, Action teleporting, EarlySpawn early);

        /// <summary>Own head from a photo: loads it here, or leaves it to the avatar.</summary>
        internal abstract IEnumerator OwnHead();

        /// <summary>Spawning the player: spawns it (or takes the one spawned beside the bar), marks it as teleporting and sets it up, with this form's waits.</summary>
        internal abstract IEnumerator Spawn(SpawnSystemPlayerController spawner, Action teleporting, EarlySpawn early, Action<Player> setUp);

        /// <summary>Outfit fitting: the outfit to wear, from the one saved.</summary>
        internal abstract string Outfit(string clothes);
    }
}
