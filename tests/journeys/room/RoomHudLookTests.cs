using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The room's HUD as a person sees it, standing and lying, with its menus open.</summary>
public sealed class RoomHudLookTests
{
    [Fact]
    public async Task TheHudInBothShapesAndInTheHeadset()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Lounge);
        await app.See("Leave venue");
        (await app.Screenshot("hud-portrait")).Dispose();
        await AssertLaidOutAgainst(app, 600, 800);
        await app.Click("Reactions");
        (await app.Screenshot("hud-portrait-fan")).Dispose();
        await app.Click("Reactions");
        await app.Click("Powers");
        (await app.Screenshot("hud-portrait-powers")).Dispose();
        await app.Click("Close powers");
        await app.Click("More");
        (await app.Screenshot("hud-portrait-more")).Dispose();
        await app.Click("Rotate");
        await app.Advance(0.5f);
        (await app.Screenshot("hud-landscape")).Dispose();
        await AssertLaidOutAgainst(app, 800, 600);
        await app.Click("Reactions");
        await app.Click("Clap");
        await app.Advance(0.3f);
        (await app.Screenshot("hud-landscape-fan", settleSeconds: 0)).Dispose();
        await app.Advance(2);
        await app.Click("Reactions");
        await app.Click("Powers");
        (await app.Screenshot("hud-landscape-powers")).Dispose();
        await app.Click("Close powers");
        await app.Click("Video panel");
        (await app.Screenshot("hud-landscape-video")).Dispose();
        await app.Click("Minimise");
        await app.Click("Home menu");
        await app.Click("Change mode");
        (await app.Screenshot("hud-landscape-change-mode")).Dispose();
        await app.Click("Close notice");

        // In the headset the flat HUD keeps out of both eyes' way.
        await app.Click("Headset view");
        await app.Until(() => RuntimeVRLoader.Instance!.VrEnabled);
        await app.Settle();
        (await app.Screenshot("hud-vr")).Dispose();
        Assert.False(await app.Read(() => RoomHudSteps.HudShows("Leave venue") || RoomHudSteps.HudShows("Console")));

        // The home menu, still open from before, closed as the headset view began.
        Assert.False(await app.Read(() => RoomHudSteps.HudShows("Help") || GUI.View!.HomeMenuObj!.Active));
    }

    /// <summary>The HUD's controls grow with the window as far as that size still fits in it, whatever the window's own design size.</summary>
    private static async Task AssertLaidOutAgainst(Journey app, float width, float height)
    {
        var (pixelsPerUnit, viewport) = await app.Read(() =>
        {
            var button = GUI.View!.ProfileBtn!.Owner.Get<UiRect>()!;
            return (button.WindowArea.Height / button.Size.Y, Zuno.Engine.Desktop.Window.Viewport.Size);
        });
        Assert.Equal(Math.Min(viewport.X / width, viewport.Y / height), pixelsPerUnit, 0.01f);
    }
}
