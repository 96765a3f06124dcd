using Zuno.Content.Venues;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>The reactions fan: a clap's rising icons on one screen, and its animation on everybody's.</summary>
public sealed class RoomFanTests
{
    [Fact]
    public async Task AClapRisesInElevenIconsPlaysForTheOthersAndHoldsTheFanOpenUntilTheIconsAreGone()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema);
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema);
        await alice.Until(() => Others().Count == 1);
        await bruno.Until(() => Others().Count == 1);
        await alice.CloseConsole();

        await alice.Click("More");
        await alice.Click("Rotate");
        await alice.Click("Reactions");
        await alice.Click("Clap");
        await alice.Click("Clap");
        Assert.Equal(InteractiveSystem.Copies, await alice.Read(() => Copies("Clup")));
        Assert.InRange(await alice.Read(() => FromTheButton("Clup", GUI.View!.Aplause!)), 0, 2);
        await alice.Advance(0.3f);
        (await alice.Screenshot("room-fan-clap", settleSeconds: 0)).Dispose();
        Assert.True(await alice.Read(() => Rising("Clup")), "The icons do not rise.");
        await alice.Until(() => Player.instance!.animationSystem!.animator!.StateName == "Applause", 5);
        await bruno.Until(() => Others()[0].animationSystem!.animator!.StateName == "Applause", 10);
        Assert.Equal(0, await bruno.Read(() => Copies("Clup")));

        // While icons are in flight the fan stays open; once the last has gone it closes.
        await alice.Click("Reactions");
        await alice.Advance(0.1f);
        Assert.True(await alice.Read(() => GUI.View!.IsInteractive && RoomHudSteps.HudShows("Clap")));
        await alice.Until(() => Copies("Clup") == 0, 10);
        await alice.Click("Reactions");
        await alice.Advance(0.1f);
        Assert.False(await alice.Read(() => GUI.View!.IsInteractive || RoomHudSteps.HudShows("Clap")));

        // With no dance played yet, the last-dance button closes the fan and opens the console on the animations page.
        await alice.Click("Reactions");
        await alice.Click("Last dance");
        await alice.Until(() => GUI.View!.Opened, 5);
        Assert.Equal(
            (false, PosterWindowState.Anims, PosterWindowTab.Anims),
            await alice.Read(() => (GUI.View!.IsInteractive, WorldUI.Instance!.State, WorldUI.Instance.Tab)));
        Assert.Equal(0, await alice.Read(() => Copies("LastAnimation")));
    }

    /// <summary>How far the stream's last copy, still waiting at its start, lies from the middle of its button.</summary>
    private static float FromTheButton(string tag, Button button)
    {
        var layer = UiRect.Of(GUI.View!.InteractiveObj!);
        var area = button.Rect.AreaIn(layer);
        var start = Stage.Find<InteractiveSystem>()!.interactive.Single(slot => slot.Count > 0 && slot[0].Name.StartsWith(tag, StringComparison.Ordinal))[^1].Start;
        // The layer's places run up from its middle line; its area runs down from its top.
        var middle = new Vector2(area.X + (area.Width / 2), (layer.Size.Y / 2) - (area.Y + (area.Height / 2)));
        return Vector2.Distance(start, middle);
    }

    private static int Copies(string tag) => Stage.FindAll<UiRect>(includeInactive: true).Count(rect => rect.Owner.Name.StartsWith($"{tag} ", StringComparison.Ordinal));

    /// <summary>The first copy of the stream has moved away from the button: up on a wide window, to the left on a tall one.</summary>
    private static bool Rising(string tag) =>
        Stage.Find<InteractiveSystem>()!.interactive.Any(slot =>
            slot.Count > 0 && slot[0].Name.StartsWith(tag, StringComparison.Ordinal)
            && (slot[0].Landscape ? slot[0].Position.Y > slot[0].Start.Y + 20 : slot[0].Position.X < slot[0].Start.X - 20));
}
