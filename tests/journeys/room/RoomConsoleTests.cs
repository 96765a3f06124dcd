using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The room's media console: where it opens, how it opens and closes, and its tabs.</summary>
public sealed class RoomConsoleTests
{
    [Fact]
    public async Task InLandscapeTheConsoleOpensOnTheVenuesPageAndClosesOnlyOnceThePageHasLoaded()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => Window.Orientation = Orientation.Landscape);
        await app.EnterWithConsole(VenueList.Theater);
        await app.SeeConsoleOn(PosterWindowState.Teleport);
        await app.See("Starlight Cinema");
        (await app.Screenshot("room-console-landscape-venues")).Dispose();

        // Each name on the rail keeps clear of the pill of the tab under it, which lights when that tab is open.
        var gaps = await app.Read(() =>
        {
            var tabs = MediaConsoleLandscapeLeft.Instance!.Tabs!.Rail.Skip(1)
                .Select(tab => tab.Ui!).Where(tab => tab.Owner.ActiveInScene)
                .Select(tab => (Name: tab.Owner.GetBelow<Label>()!.Rect.WindowArea, Pill: UiRect.Of(tab.Owner.GetBelow<Image>()!.Owner.Parent!).WindowArea))
                .ToArray();
            return tabs.Zip(tabs.Skip(1), (above, below) => (below.Pill.Y - above.Name.Bottom) / Window.Scale).ToArray();
        });
        Assert.All(gaps, gap => Assert.True(gap >= 6, $"{gap:0.0} between a name and the next pill"));

        // A search that the server holds back keeps the console open until its venues are in.
        // The clock runs on while the reply is held.
        var held = app.Services.Hold("search=star");
        await app.Do(() => PendingIo.Patience = TimeSpan.FromMilliseconds(50));
        await app.Click("Search venues");
        await app.Type("star");
        Assert.Equal("star", await app.Read(() => WorldUI.SearchText));
        await app.Press(Key.Enter);
        await app.Until(() => !WorldUI.Instance!.States.VenuesTableEnable);
        // The pointer waits for the held reply, so the button is pressed from within, while the reply is still out.
        await app.Do(() => MediaConsoleLandscapeLeft.Instance!.Tabs!.ButtonCloseUI!.Click());
        Assert.True(await app.ConsoleShown());

        held.SetResult();
        await app.Do(() => PendingIo.Patience = TimeSpan.FromSeconds(60));
        await app.Until(() => WorldUI.Instance!.States.VenuesTableEnable);
        await app.See("Starlight Cinema");
        await app.Click("Close console");
        await app.SeeConsoleClosed();
        await app.See("Console");
    }

    [Fact]
    public async Task InPortraitTheConsoleOpensOnTheMainPageAndTheHudButtonAndEscapeCloseAndOpenIt()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterWithConsole(VenueList.Theater);
        await app.SeeConsoleOn(PosterWindowState.Main);
        await app.See("Zuno picks");
        (await app.Screenshot("room-console-portrait-main")).Dispose();

        await app.Press(Key.Escape);
        await app.SeeConsoleClosed();
        await app.Click("Console");
        await app.SeeConsoleOn(PosterWindowState.Main);
        await app.Click("Close console");
        await app.SeeConsoleClosed();
        await app.Press(Key.Escape);
        await app.SeeConsoleOn(PosterWindowState.Main);
    }

    [Fact]
    public async Task TheHamburgerTwiceReturnsToTheTabThatWasOpen()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => Window.Orientation = Orientation.Landscape);
        await app.EnterWithConsole(VenueList.Cinema);
        await app.SeeConsoleOn(PosterWindowState.Teleport);
        await app.Click("Channels");
        await app.SeeConsoleOn(PosterWindowState.Channels);

        await app.Click("Menu");
        await app.SeeConsoleOn(PosterWindowState.Hamburg);
        await app.See("Help centre");
        (await app.Screenshot("room-console-landscape-hamburger")).Dispose();
        await app.Click("Night");
        await app.See("Night look");
        await app.SeeNo("Day look");

        // The pair of buttons says which look is on.
        var marks = await app.Read(() => Stage.Find<HamburgTableAdrScrollAsync>()!
            is { DayBtn: { } day, NightBtn: { } night }
            ? (Day: day.Owner.Get<Box>()!.BorderColor, Night: night.Owner.Get<Box>()!.BorderColor)
            : default);
        Assert.Equal(Palette.Accent, marks.Night);
        Assert.Equal(Palette.Hairline, marks.Day);
        (await app.Screenshot("room-console-night-chosen")).Dispose();

        await app.Click("Menu");
        await app.SeeConsoleOn(PosterWindowState.Channels);
        Assert.Equal(PosterWindowTab.Channels, await app.Read(() => WorldUI.Instance!.Tab));

        // The word mark over the page leads home, as the home tab does.
        await app.Click("Zuno home");
        await app.SeeConsoleOn(PosterWindowState.Main);
        Assert.Equal(PosterWindowTab.None, await app.Read(() => WorldUI.Instance!.Tab));
    }
}
