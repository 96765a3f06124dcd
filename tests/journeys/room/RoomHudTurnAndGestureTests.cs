using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>What a turn of the window does to the closed menus, and what becomes of a gesture that the body cannot start.</summary>
public sealed class RoomHudTurnAndGestureTests
{
    [Fact]
    public async Task AfterATurnTheClosedMenusLieForTheNewShapeAndAGestureAskedForMidGestureIsDropped()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Lounge);

        // The menus are laid out for the shape that the window has taken, not the one it had when Rotate was pressed.
        await app.Click("More");
        await app.Click("Rotate");
        await app.Until(() => GUI_ViewComponent.IsLandscape, 5);
        await app.Settle();
        var (extra, home, talk) = await app.Read(() =>
            (UiRect.Of(GUI.View!.ExtraMenuObj!).Width, UiRect.Of(GUI.View.HomeMenuObj!).Width, GUI.View.CommunicationMenuSourceImage!.Texture == GUI.View.CommunicationMenuImageLangscape));
        Assert.False(await app.Read(() => GUI.View!.ExtraMenuObj!.Active || GUI.View.HomeMenuObj!.Active || GUI.View.CommunicationMenuObj!.Active));
        Assert.Equal(MenuShape.Extra.Landscape.Width, extra);
        Assert.Equal(MenuShape.Home.Landscape.Width, home);
        Assert.True(talk, "The closed talk menu keeps the standing window's picture.");

        // A like asked for while the clap plays is not kept for later: the body goes back to standing, not to a thumbs up.
        await app.Click("Reactions");
        await app.Click("Clap");
        await app.Until(() => Body().StateName == "Applause", 5);
        await app.Click("Like");
        await app.Advance(0.6f);
        Assert.False(await app.Read(() => Body().GetFlag("Like") || Body().GetFlag(Avatar3DAnimationComponent.Interactive)));
        var states = new HashSet<string>();
        for (var look = 0; look < 40; look++)
        {
            await app.Advance(0.1f);
            states.Add(await app.Read(() => Body().StateName));
        }

        Assert.DoesNotContain("Like", states);
    }

    private static Animator Body() => Player.instance!.animationSystem!.animator!;
}
