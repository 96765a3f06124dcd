/*
 * Assembles the upright console in one pass and hands the parts that other code drives to the hub
 * and the root. The order matters: the tab buttons come first, since the bars and the page layouts
 * share one ControllerTabsPortrait. ConsolePages.Portrait then fills the hub's portrait tables and
 * its places pop-up, and only after that can WardrobeTabsLayout find its pages and the final stack
 * read the pop-up.
 */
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
        (_, tabs.ButtonHamburg_P, tabs.ButtonHamburgUI_P, tabs.HamburgSelected_P) = Tab(PosterWindowTab.Hamburg, "Menu", Icon.Menu, tall: false);
        (_, tabs.ButtonMainTable_P, tabs.ButtonMainTableUI_P, tabs.MainTableSelected_P) = Tab(PosterWindowTab.None, "Home", Icon.Home);
        (_, tabs.ButtonVenues_P, tabs.ButtonVenuesUI_P, tabs.VenuesSelected_P) = Tab(PosterWindowTab.Teleport, "Venues", Icon.Venue);
        (_, tabs.ButtonMultiplayer_P, tabs.ButtonMultiplayerUI_P, tabs.MultiplayerSelected_P) = Tab(PosterWindowTab.Multiplayer, "People", Icon.Friends);
        (_, tabs.ButtonExplore_P, tabs.ButtonExploreUI_P, tabs.ExploreSelected_P) = Tab(PosterWindowTab.Discover, "Explore", Icon.Explore);
        (_, tabs.ButtonArtists_P, tabs.ButtonArtistsUI_P, tabs.ArtistsSelected_P) = Tab(PosterWindowTab.Artists, "Artists", Icon.StarOutline);
        (_, tabs.ButtonLives_P, tabs.ButtonLivesUI_P, tabs.LivesSelected_P) = Tab(PosterWindowTab.LiveStreams, "Live", Icon.Live);
        (_, tabs.ButtonChannels_P, tabs.ButtonChannelsUI_P, tabs.ChannelsSelected_P) = Tab(PosterWindowTab.Channels, "Channels", Icon.Channels);
        (_, tabs.ButtonMyList_P, tabs.ButtonMyListUI_P, tabs.MyListSelected_P) = Tab(PosterWindowTab.MyList, "My list", Icon.HeartOutline);
        (_, tabs.ButtonClothes_P, tabs.ButtonClothesUI_P, tabs.ClothesSelected_P) = Tab(PosterWindowTab.Clothes, "Clothes", Icon.Clothes);
        (_, tabs.ButtonAnims_P, tabs.ButtonAnimsUI_P, tabs.AnimsSelected_P) = Tab(PosterWindowTab.Anims, "Dances", Icon.Dance);
        (_, tabs.ButtonAvatar_P, tabs.ButtonAvatarUI_P, tabs.AvatarSelected_P) = Tab(PosterWindowTab.Avatar, "Avatar", Icon.Avatar);
        tabs.MultiplayerGradient_P = Glow(tabs.ButtonMultiplayerUI_P!);
        root.ProfileView = ConsoleProfileLayout.Build(36);
        tabs.ButtonCloseUI_P = CloseConsoleButton();
        var top = TopBar(tabs.ButtonHamburgUI_P, Wordmark(24), Spacer(), root.ProfileView.Owner, tabs.ButtonCloseUI_P);
        // The first entry of Bar is skipped because the menu button already sits in the top bar.
        // The Ui of each remaining tab is dereferenced, so a tab in Bar whose button was not built
        // above would throw here.
        var bar = FadingAtEnd(ScrollRow([.. tabs.Bar.Skip(1).Select(tab => tab.Ui!.Owner)]).Named("Tab bar").Height(72).Padding(4, 6), Color.Hex(0x11111D))
            .Height(72);
        var posters = root.PostersView = new PostersMediaConsolePortraitComponent();
        var rows = ScrollColumn([.. ConsolePages.Portrait(hub, tabs)]).Named("Pages").Grow();
        // Works on tables that already lie in the rows' column: it changes the inside of the
        // clothes, dances and avatar pages, and their place in the column stays.
        WardrobeTabsLayout.Portrait(hub.PortraitTables, tabs);
        UiRect.Of(rows.Content).Padding = new Edges(Metrics.PageMargin, 8, Metrics.PageMargin, 24);
        rows.With(posters);
        var keyboard = hub.KeyboardPortrait = ConsoleKeyboardLayout.Build("Keyboard", 44);
        // The detail windows share a stack with the rows alone, between the two bars; the pop-up
        // and the keyboard are stacked with the whole column below, and so can reach over the
        // bars.
        var pages = Stack([rows.Owner, .. DetailWindows.Portrait(hub)]).Grow();
        return Stack(Column(top, pages, bar).Gap(0), hub.P_VenuesPopUp!.Table, keyboard.Keyboard).Named(MediaConsoleGraphicsCalibrate.PortraitName).With(tabs)
            .Background(Palette.Backdrop.WithAlpha(0.97f));
    }
}
