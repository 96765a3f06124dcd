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
        Assert.True(await app.Read(() => MenusLieOn(landscape: false)), "Standing, each menu lies on its standing picture.");
        Assert.False(await app.Read(() => MenusLieOn(landscape: true)), "The two shapes share one picture.");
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
        await app.See("Rotate");
        (await app.Screenshot("hud-portrait-more")).Dispose();
        await app.Click("Rotate");
        await app.Advance(0.5f);
        Assert.False(await app.Read(() => GUI.View!.CommunicationMenuObj!.Active || GUI.View.ExtraMenuObj!.Active));
        await app.Click("Home menu");
        await app.See("Help");
        Assert.True(await app.LeftOf("Help", "Change mode"), "On its side the home menu starts at the right.");
        Assert.True(await app.Read(() => GUI.View!.HomeMenuSourceImage!.Texture == GUI.View.HomeMenuImageLangscape));
        await app.Click("Talk and share");
        await app.See("Screenshot");
        Assert.True(await app.Read(() => GUI.View!.CommunicationMenuSourceImage!.Texture == GUI.View.CommunicationMenuImageLangscape));
        (await app.Screenshot("hud-landscape-menus")).Dispose();
        await app.Click("Close talk and share");
        await app.Click("More");
        await app.See("Rotate");
        Assert.True(await app.Read(() => GUI.View!.ExtraMenuSourceImage!.Texture == GUI.View.ExtraMenuImageLangscape));
        (await app.Screenshot("hud-landscape-more")).Dispose();
        await app.Click("Close more");

        // The video panel takes the home menu's place: the menu closes and its button waits.
        await app.Click("Video panel");
        await app.Until(() => !GUI.View!.HomeMenuObj!.Active && !RoomHudSteps.HudShows("Home menu"), 10);
        await app.Click("Minimise");
        await app.Until(() => RoomHudSteps.HudShows("Home menu"), 10);
    }

    /// <summary>The console that the Sections menu opens closes the menu; put away with Escape, it leaves the room as before.</summary>
    [Theory]
    [InlineData(Orientation.Portrait)]
    [InlineData(Orientation.Landscape)]
    public async Task TheSectionsMenuClosesUnderTheConsoleItOpensAndStaysClosedAfterEscape(Orientation shape)
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => Window.Orientation = shape);
        await app.EnterAndLookAround(VenueList.Lounge);
        await app.Click("Sections");
        await app.See("Relax");
        await app.Click("Venues", near: "Relax");
        await app.SeeConsoleOn(PosterWindowState.Teleport);
        await app.Until(() => WorldUI.Instance!.CheckCloseMediaConsole());
        Assert.False(await app.Read(() => GUI.View!.SectionMenuObj!.ActiveInScene), "The Sections menu stayed open under the console.");
        (await app.Screenshot($"hud-{shape.ToString().ToLowerInvariant()}-sections-console")).Dispose();

        await app.Press(Key.Escape);
        await app.SeeConsoleClosed();
        await app.Advance(0.3f);
        await app.SeeNo("Relax");
        await app.Until(() => RoomHudSteps.HudShows("Sections"));
        (await app.Screenshot($"hud-{shape.ToString().ToLowerInvariant()}-sections-after")).Dispose();
    }

    /// <summary>
    /// In a tall window shared with others: opening the talk menu leaves the microphone where it was, the home and talk menus
    /// never lie over each other, and a 360 video closes them so that its way out stays free, as it does beside "More".
    /// </summary>
    [Fact]
    public async Task OpeningAMenuMovesNoButtonAndCoversNeitherTheOtherMenuNorTheWayOutOfA360Video()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("ann_a", VenueList.Theater, Orientation.Portrait);
        await app.CloseConsole();

        var microphone = await app.AreaToClick("Microphone");
        var talk = await app.AreaToClick("Talk and share");
        await app.Click("Talk and share");
        await app.See("Screenshot");
        Assert.Equal(microphone, await app.AreaToClick("Microphone"));
        Assert.False(microphone.Contains(talk.Center), "The microphone slid under the talk button's place.");
        (await app.Screenshot("hud-portrait-talk-shared")).Dispose();

        foreach (var (opened, other) in new[] { ("Home menu", "Talk and share"), ("Talk and share", "Home menu") })
        {
            await app.Click(opened);
            await app.Advance(0.5f);
            Assert.True(await app.Read(() => GUI.View!.HomeMenuObj!.Active != GUI.View.CommunicationMenuObj!.Active), $"{opened} and {other} are both open.");
        }

        await app.PlaySingle(RoomVideoSteps.OwnPanorama, VideoType.SPHERICAL, ContentType.VIDEO_360);
        await app.Until(() => ControllerVideoPlayer.Instance!.isSphere360 && RoomHudSteps.HudShows("Leave 360 video"), 20);
        Assert.False(await app.Read(() => GUI.View!.HomeMenuObj!.Active || GUI.View.CommunicationMenuObj!.Active));
        Assert.True(await app.CanClick("Leave 360 video"));
        await app.Click("More");
        await app.See("Rotate");
        Assert.True(await app.CanClick("Leave 360 video"));
        (await app.Screenshot("hud-portrait-360-more")).Dispose();
    }

    /// <summary>The talk menu lists its entries in one order, whichever the window's shape.</summary>
    [Theory]
    [InlineData(Orientation.Landscape)]
    [InlineData(Orientation.Portrait)]
    public async Task TheTalkMenuListsChatThenScreenshotInEitherShape(Orientation shape)
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("tam_" + shape.ToString()[0], VenueList.Theater, shape);
        await app.CloseConsole();
        await app.Click("Talk and share");
        await app.See("Chat");
        await app.See("Screenshot");
        Assert.True(await app.LeftOf("Chat", "Screenshot"), $"The {shape} talk menu lists Screenshot first.");
        (await app.Screenshot($"hud-talk-order-{shape.ToString().ToLowerInvariant()}")).Dispose();
    }

    /// <summary>Whether the home, extra and communication menus each lie on the picture drawn for that shape of the window.</summary>
    private static bool MenusLieOn(bool landscape)
    {
        var v = GUI.View!;
        var shown = (v.HomeMenuSourceImage!.Texture, v.ExtraMenuSourceImage!.Texture, v.CommunicationMenuSourceImage!.Texture);
        return landscape
            ? shown == (v.HomeMenuImageLangscape, v.ExtraMenuImageLangscape, v.CommunicationMenuImageLangscape)
            : shown == (v.HomeMenuImagePortrait, v.ExtraMenuImagePortrait, v.CommunicationMenuImagePortrait);
    }
}
