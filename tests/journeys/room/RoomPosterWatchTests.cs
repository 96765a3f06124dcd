using Zuno.Content.Venues;
using static Zuno.Journeys.RoomPostersTests;

namespace Zuno.Journeys;

/// <summary>A poster's watch button and the wall of channel posters, each opening its detail in the console.</summary>
public sealed class RoomPosterWatchTests
{
    [Fact]
    public async Task WatchOnAPosterOpensItsDetailAndTheRailMarksTheTabTheConsoleIsOn()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => Zuno.Engine.Desktop.Window.Orientation = Orientation.Landscape);
        await app.EnterAndLookAround(VenueList.Theater);
        await app.Until(() => Frames().Count > 0 && Frames().All(frame => frame.Content is not null), 40);

        // The person looked at the artists before, so the rail has another tab to remember.
        await app.Click("Console");
        await app.Click("Artists");
        await app.Until(() => MarkedTabs() is [PosterWindowTab.Artists], 10);
        await app.Click("Close console");
        await app.SeeConsoleClosed();

        // A look at the frame brings up its watch button, which opens the detail on the console's start tab.
        await app.Do(() => VRCamera.Instance!.ViewMode = CamViewMode.FirstPerson);
        await app.Advance(0.5f);
        await Watch(app, "room-poster-watch");

        // The rail marks the tab that the console is on, and only that one; the close button reads as a way back.
        await app.Advance(0.5f);
        var (tab, start, marked) = await app.Read(() => (WorldUI.Instance!.Tab, WorldUI.Instance.CurrentStartTab, MarkedTabs()));
        Assert.Equal(start, tab);
        Assert.Equal([tab], marked);
        Assert.True(await app.Read(RoomConsoleSteps.ClosesBack));
        (await app.Screenshot("room-poster-watch-detail")).Dispose();
        await app.Click("Close console");
        await app.SeeConsoleClosed();

        // Turned upright, the window keeps the console closed; opened, it is on the main page with its cross.
        await app.Do(() => Zuno.Engine.Desktop.Window.Orientation = Orientation.Portrait);
        await app.Advance(1);
        (await app.Screenshot("room-poster-detail-closed-turned")).Dispose();
        await app.SeeConsoleClosed();
        await app.Click("Console");
        await app.SeeConsoleOn(PosterWindowState.Main);
        await app.Advance(0.1f);
        Assert.False(await app.Read(RoomConsoleSteps.ClosesBack));
        Assert.Equal([PosterWindowTab.None], await app.Read(MarkedTabs));
        (await app.Screenshot("room-poster-detail-closed-turned-opened")).Dispose();
    }

    [Fact]
    public async Task UprightTheDetailOpensOnTheMainTabWhereClosingItClosesTheConsoleAndForgetsThePoster()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        await app.Until(() => Frames().Count > 0 && Frames().All(frame => frame.Content is not null), 40);
        await app.Do(() => VRCamera.Instance!.ViewMode = CamViewMode.FirstPerson);
        await app.Advance(0.5f);
        await Watch(app, "room-poster-watch-portrait");
        Assert.Equal(PosterWindowTab.None, await app.Read(() => WorldUI.Instance!.Tab));
        Assert.Equal([PosterWindowTab.None], await app.Read(MarkedTabs));
        await app.Click("Close console");
        await app.SeeConsoleClosed();
        Assert.Equal(0, await app.Read(() => Preferences.GetInt("ClickPosterRoom")));

        // The same poster's watch button, pressed again while the look still rests on the poster, opens its detail again:
        // the press itself opens the console, not a look's dwell.
        await Watch(app, "room-poster-watch-portrait-again");
        (await app.Screenshot("room-poster-watch-portrait-again-detail")).Dispose();
        await app.Click("Close console");
        await app.SeeConsoleClosed();

        // Opened again, the console is on its main page, whose close button closes rather than leads back.
        await app.Click("Console");
        await app.SeeConsoleOn(PosterWindowState.Main);
        await app.Advance(0.1f);
        var (window, back) = await app.Read(() => (WorldUI.Instance!.TargetWindow, RoomConsoleSteps.ClosesBack()));
        (await app.Screenshot("room-poster-detail-closed-reopened")).Dispose();
        Assert.Equal((Zuno.App.Window.PostersTable, false), (window, back));

        // A poster of the main page's rows opens its detail, whose back arrow leads to the page; closed from there and
        // opened again, the console shows its cross.
        var title = (await app.ShownPosters(GlobalPointTable.MainTablePosters, PosterFilter.popular))[0];
        await app.Click(title);
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailsContent);
        await app.Advance(0.1f);
        Assert.True(await app.Read(RoomConsoleSteps.ClosesBack));
        await app.Click("Close console");
        await app.SeeConsoleOn(PosterWindowState.Main);
        await app.Click("Close console");
        await app.SeeConsoleClosed();
        await app.Click("Console");
        await app.SeeConsoleOn(PosterWindowState.Main);
        await app.Advance(0.1f);
        (await app.Screenshot("room-poster-detail-back-reopened")).Dispose();
        Assert.Equal((Zuno.App.Window.PostersTable, false), await app.Read(() => (WorldUI.Instance!.TargetWindow, RoomConsoleSteps.ClosesBack())));
    }

    /// <summary>Looks at the first frame until its watch button shows, and presses it.</summary>
    private static async Task Watch(Journey app, string screenshot)
    {
        await app.Do(() => LookAt(Frames()[0]));
        await app.Until(() => Frames()[0]._watchButton!.Owner.ActiveInScene, 10);
        var watch = await app.Read(() => ScreenPointOf(Frames()[0]._watchButton!.Transform.Position));
        (await app.Screenshot(screenshot, settleSeconds: 0.2f)).Dispose();
        await app.Click(watch);
        await app.Until(() => GUI.View!.Opened && WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailsContent, 10);
        Assert.Equal(1, await app.Read(() => Preferences.GetInt("ClickPosterRoom")));
        await app.See(await app.Read(() => Frames()[0].Content!.title ?? ""));
    }

    [Fact]
    public async Task TheChannelWallShowsChannelsAndATapOpensTheChannelThatItsFrameShows()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("wren", VenueList.Theater, Orientation.Landscape);
        await app.OpenListPage("Channels", PosterWindowState.Channels, GlobalPointTable.ChannelsTable);

        // A channel's detail fetches its pictures, and the wall then shows the channels of the page's filter.
        var first = await app.Read(() => GameSystem.Data.GetAllFilterSearchChannels(WorldUI.Instance!.ChannelsMainfilter, default)[0].title ?? "");
        await app.Click(first);
        await app.Until(() => WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailsChannel, 10);
        await app.Until(() => Wall()._postersList.Count > 0 && Wall()._postersList.All(frame => frame.Content?.VerticalCover is { } cover && frame.Shown == cover), 30);
        await app.Click("Close console");
        await app.Click("Close console");
        await app.SeeConsoleClosed();

        await app.Do(() => VRCamera.Instance!.ViewMode = CamViewMode.FirstPerson);
        await app.Advance(0.5f);
        await app.Do(() => ControllerGaze.Instance!.GazeEnabled = false);
        await app.Do(() => VRCamera.Instance!.Transform.LookAt(Wall()._postersList[1].Transform.Position));
        await app.Advance(0.2f);
        (await app.Screenshot("room-channel-wall", settleSeconds: 0.2f)).Dispose();
        await app.Click(await app.Read(() => ScreenPointOf(Wall()._postersList[1].Transform.Position)));
        await app.Until(() => GUI.View!.Opened && WorldUI.Instance!.TargetWindow == Zuno.App.Window.DetailsChannel, 10);

        // The window holds the channel whose picture the frame shows.
        Assert.True(await app.Read(() => WorldUI.Instance!.DetailChannelContent is { } channel
            && (channel.VerticalCover ?? channel.Preview) == Wall()._postersList[1].Shown));
        await app.See(await app.Read(() => WorldUI.Instance!.DetailChannelContent!.title ?? ""));
        (await app.Screenshot("room-channel-wall-detail")).Dispose();
    }

    private static ControllerChannelPosters Wall() => SceneInstance<ControllerChannelPosters>.Get(includeInactive: true)!;

    /// <summary>The tabs marked on the bar of the console on show.</summary>
    private static PosterWindowTab[] MarkedTabs() =>
    [
        .. MediaConsoleLandscapeLeft.Instance!.Tabs!.Buttons.Concat(MediaConsolePortrait.Instance!.Tabs!.Buttons)
            .Where(button => button.Selected is { ActiveInScene: true }).Select(button => button.Tab).Distinct(),
    ];

    private static Vector2 ScreenPointOf(Vector3 place)
    {
        var onScreen = VRCamera.Instance!.Camera!.WorldToScreen(place);
        return new Vector2(onScreen.X, onScreen.Y);
    }
}
