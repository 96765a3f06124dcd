/*
 * Opens three console pages in turn in the headset view, pressing each tab by a simulated look.
 * Each look is followed by a wait for its page, and the two pages with tiles also wait for their
 * lists, since the next look needs its target to be there.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The wardrobe, animations and avatar pages in the headset view, where a look presses tabs and tiles.</summary>
public sealed class WardrobeHeadsetTests
{
    [Fact]
    public async Task InTheHeadsetALookOpensThePagesAndSelectsADance()
    {
        await using var app = await Journey.StartSignedIn();
        // Set before the venue is entered, so that the console opens in the headset view from the
        // start.
        await app.Do(() => RuntimeVRLoader.Instance!.userSpecifiedVrEnabled = true);
        await app.EnterWithConsole(VenueList.Theater);
        await app.SeeConsoleOn(PosterWindowState.Teleport);

        await app.Do(() => LookAt("Clothes"));
        await app.SeeConsoleOn(PosterWindowState.Clothes);
        await app.SeeListLoaded(GlobalPointTable.ClothesTable);
        (await app.Screenshot("room-console-headset-clothes", 1)).Dispose();

        await app.Do(() => LookAt("Dances"));
        await app.SeeConsoleOn(PosterWindowState.Anims);
        await app.SeeListLoaded(GlobalPointTable.AnimationTable);
        await app.Do(() => LookAt("Animation"));
        // One look at the tile must put exactly one dance in the play list; a count of 2 would
        // fail the wait.
        await app.Until(() => WorldUI.Instance!.PlayAnimsList.Count == 1);
        (await app.Screenshot("room-console-headset-dances", 1)).Dispose();

        await app.Do(() => LookAt("Avatar"));
        await app.SeeConsoleOn(PosterWindowState.Avatar);
        await app.See("Your face");
        (await app.Screenshot("room-console-headset-avatar", 1)).Dispose();
    }

    /// <summary>
    /// Fixes the trigger type, so that the looks above need just the name of their target.
    /// </summary>
    private static void LookAt(string name) => RoomConsoleSteps.LookAt<GazeTrigger>(name);
}
