/*
 * Leaves a venue by its HUD button and follows what comes of it. One test has two people in the
 * same venue and checks that a double click causes a single scene load and that the other person
 * sees the leaver go. The other runs with LoadAsync off, passes through the headset view and back,
 * and then leaves.
 */
using Zuno.Content.Venues;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>The way out of a venue: its leave button fades the room out and opens the profile.</summary>
public sealed class RoomLeaveTests
{
    /// <summary>
    /// Compared with whole log lines, so the count rises by one for each load asked for.
    /// </summary>
    private const string LoadSceneLine = "[ManagerScenes_v2] LoadScene...";

    [Fact]
    public async Task TheLeaveButtonTakesAPersonToTheProfileAndOutOfSightOfTheOthers()
    {
        var together = new AppSetup { Multiplayer = true };
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema);
        await using var bruno = await Journey.StartSignedIn(services, await services.CreateAccount("bruno_b"), together);
        await bruno.EnterAndLookAround(VenueList.Cinema);
        // Alice must have seen Bruno first; otherwise the later wait for nobody would pass without
        // his leaving.
        await alice.Until(() => Others().Count == 1);
        (await bruno.Screenshot("room-cinema-leave-button")).Dispose();

        // A double click starts one exit: the room fades once and one scene load is asked for.
        var loadsBefore = (await bruno.LogLines()).Count(line => line == LoadSceneLine);
        // The place is read once, so the second click does not look for a button that the exit may
        // already have hidden.
        var button = (await bruno.AreaToClick("Leave venue")).Center;
        await bruno.Click(button);
        await bruno.Click(button);
        // The fade has begun while the scene is still the room, which shows that the load comes
        // after it.
        await bruno.Until(() => Effects.Fade!.RealAlpha > 0);
        Assert.Equal(nameof(Scenes.BaseRoom), await bruno.Read(() => Stage.SceneName));
        await bruno.SeeProfile();
        Assert.Equal(loadsBefore + 1, (await bruno.LogLines()).Count(line => line == LoadSceneLine));

        await alice.Until(() => Others().Count == 0);
    }

    [Fact]
    public async Task InTheHeadsetTheButtonIsOutOfSightAndWithoutTheTaskFormTheProfileButtonStillLeaves()
    {
        await using var app = await Journey.StartSignedIn(new AppSetup { LoadAsync = false });
        await app.EnterAndLookAround(VenueList.Lounge);
        await app.Click("More");
        await app.Click("Rotate");
        await app.Click("Headset view");
        await app.Advance(0.5f);
        Assert.False(await app.Shows("Leave venue"));
        await app.Press(Key.Escape);
        await app.Advance(0.5f);
        // A console left open after the headset would hide "Leave venue".
        await app.CloseConsole();

        await app.Click("Leave venue");
        await app.Until(() => Stage.SceneName == nameof(Scenes.UI_Profile), 30);
        Assert.False(await app.Read(() => RuntimeVRLoader.Instance!.VrEnabled));
    }
}
