using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The home menu and the talk-and-share menu: how they lie in each shape, and what closes them.</summary>
public sealed class RoomHudMenusTests
{
    [Fact]
    public async Task TheHomeAndTalkMenusFollowTheWindowsShapeAndCloseWhenItTurns()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Lounge);

        // Standing: two columns, the first entry at the left; alone, nobody is there to chat with.
        await app.Click("Home menu");
        await app.See("Change mode");
        Assert.True(await app.LeftOf("Change mode", "Help"), "In portrait the home menu starts at the left.");
        (await app.Screenshot("hud-portrait-home")).Dispose();
        await app.Click("Close home");
        await app.Until(() => !GUI.View!.HomeMenuObj!.Active && RoomHudSteps.HudShows("Home menu"));
        await app.Click("Talk and share");
        await app.See("Screenshot");
        Assert.False(await app.Read(() => RoomHudSteps.HudShows("Chat")), "Chat shows without other people.");
        Assert.True(await app.Read(() => GUI.View!.GridLayoutGroupCommunicationMenu!.Owner.Get<GridLayout>()!.FromBottom));
        (await app.Screenshot("hud-portrait-talk")).Dispose();

        // Turning the window closes every menu, and on its side the rows fill from the right.
        await app.Click("More");
        await app.Click("Rotate");
        await app.Advance(0.5f);
        Assert.False(await app.Read(() => GUI.View!.CommunicationMenuObj!.Active || GUI.View.ExtraMenuObj!.Active));
        await app.Click("Home menu");
        await app.See("Help");
        Assert.True(await app.LeftOf("Help", "Change mode"), "On its side the home menu starts at the right.");
        await app.Click("Talk and share");
        await app.See("Screenshot");
        (await app.Screenshot("hud-landscape-menus")).Dispose();
        await app.Click("Close talk and share");

        // The video panel takes the home menu's place: the menu closes and its button waits.
        await app.Click("Video panel");
        await app.Until(() => !GUI.View!.HomeMenuObj!.Active && !RoomHudSteps.HudShows("Home menu"), 10);
        await app.Click("Minimise");
        await app.Until(() => RoomHudSteps.HudShows("Home menu"), 10);
    }
}
