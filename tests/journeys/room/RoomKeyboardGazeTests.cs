using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>
/// In the headset the console's keys answer to the keyboard's own dwell pointer: half a second of rest, a second of
/// filling, one press; a held look presses again, and the panels' pointer leaves the keys alone.
/// </summary>
public sealed class RoomKeyboardGazeTests
{
    [Fact]
    public async Task ALookAtAKeyFillsTheRingThenTypesItOnceAndAHeldLookTypesAgain()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("kai", VenueList.Theater, Orientation.Landscape, headset: true);
        await app.SeeVenuesPage();
        await app.Read(() => RoomConsoleSteps.LookAt("Chat"));
        await app.Until(() => WorldUI.Instance!.GetKeyboard()!.Keyboard.ActiveInScene);
        await app.Do(RoomConsoleSteps.LookAbovePanel);
        await app.Advance(0.2f);

        await app.Read(() => RoomConsoleSteps.LookAt(Key("h")));
        await app.Advance(1.0f);
        var (fill, typed, name) = await app.Read(() => (Gaze().circle!.Fill, Text(), Gaze().lastTargetName));
        Assert.InRange(fill, 0.3f, 0.7f);
        Assert.Equal(("", "h"), (typed, name));
        (await app.Screenshot("room-keyboard-gaze-filling", 0)).Dispose();
        Assert.False(await app.Read(() => ZunoReticleView.Instance!.InProgress));

        await app.Advance(0.6f);
        Assert.Equal("h", await app.Read(Text));
        await app.Advance(1.5f);
        Assert.Equal("hh", await app.Read(Text));

        // Another key starts its own dwell; looking away empties the ring and forgets the key.
        await app.Read(() => RoomConsoleSteps.LookAt(Key("i")));
        await app.Advance(1.6f);
        Assert.Equal("hhi", await app.Read(Text));
        await app.Do(RoomConsoleSteps.LookAbovePanel);
        await app.Advance(0.1f);
        Assert.Equal((0f, ""), await app.Read(() => (Gaze().circle!.Fill, Gaze().lastTargetName)));
        Assert.Equal("hhi", await app.Read(Text));
    }

    private static GazeRaycaster Gaze() => Stage.Find<GazeRaycaster>(includeInactive: true)!;

    private static string Text() => WorldUI.Instance!.GetKeyboard()!.GetText();

    private static SceneObject Key(string name) =>
        WorldUI.Instance!.GetKeyboard()!.Keyboard.Tree().First(item => item.Name == name && item.ActiveInScene && item.Get<Button>() is not null);
}
