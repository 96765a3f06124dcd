using static Zuno.App.ConsoleKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The portrait console: a top bar with the hamburger, the wordmark, the profile and close; the page's rows in one
/// column; the tabs along the foot, which scroll sideways; and the keyboard over the foot.
/// </summary>
internal static class ConsolePortraitLayout
{
    public static UiRect Build(WorldUI hub, MediaConsolePortrait root)
    {
        var tabs = root.TabsView = new ControllerTabsPortrait();
        var hamburg = Tab(PosterWindowTab.Hamburg, "Menu", Icon.Menu, tall: false);
        tabs.Buttons =
        [
            hamburg,
            Tab(PosterWindowTab.None, "Home", Icon.Home),
            Tab(PosterWindowTab.Teleport, "Venues", Icon.Venue),
            Tab(PosterWindowTab.Multiplayer, "People", Icon.Friends),
            Tab(PosterWindowTab.Discover, "Explore", Icon.Explore),
            Tab(PosterWindowTab.Artists, "Artists", Icon.StarOutline),
            Tab(PosterWindowTab.LiveStreams, "Live", Icon.Live),
            Tab(PosterWindowTab.Channels, "Channels", Icon.Channels),
            Tab(PosterWindowTab.MyList, "My list", Icon.HeartOutline),
            Tab(PosterWindowTab.Clothes, "Clothes", Icon.Clothes),
            Tab(PosterWindowTab.Anims, "Dances", Icon.Dance),
            Tab(PosterWindowTab.Avatar, "Avatar", Icon.Avatar),
        ];
        root.ProfileView = ConsoleProfileLayout.Build(36);
        tabs.ButtonCloseUI_P = CloseConsoleButton();
        var top = TopBar(hamburg.Ui, Wordmark(24), Spacer(), root.ProfileView.Owner, tabs.ButtonCloseUI_P);
        var bar = ScrollRow([.. tabs.Buttons.Skip(1).Select(tab => tab.Ui!.Owner)]).Named("Tab bar").Height(72)
            .Padding(4, 6).Background(Color.Hex(0x11111D));
        var posters = root.PostersView = new PostersMediaConsolePortraitComponent();
        var rows = ScrollColumn([.. ConsolePages.Portrait(hub, tabs)]).Named("Pages").Grow();
        UiRect.Of(rows.Content).Padding = new Edges(Metrics.PageMargin, 8, Metrics.PageMargin, 24);
        rows.With(posters);
        var keyboard = hub.KeyboardPortrait = ConsoleKeyboardLayout.Build("Keyboard", 44);
        var pages = Stack([rows.Owner, .. DetailWindows.Portrait(hub)]).Grow();
        return Stack(Column(top, pages, bar).Gap(0), hub.P_VenuesPopUp!.Table, keyboard.Keyboard).Named(MediaConsoleGraphicsCalibrate.PortraitName).With(tabs)
            .Background(Palette.Backdrop.WithAlpha(0.97f));
    }
}
