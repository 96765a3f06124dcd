/*
 * Builds the whole landscape console as one tree of controls and, on the way, hands its parts to
 * the objects that drive them. Build first fills the ControllerTabs with tab and arrow buttons,
 * then lays out the rail, header, pages, detail windows and keyboard around them. The order
 * matters, because later rows take their controls from fields that earlier lines set. Hub, root
 * and page system end up holding references into the same tree, so switching a control through one
 * of them shows in the others.
 */
using static Zuno.App.ConsoleKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The landscape console: a rail of tabs down its left side; above the page a bar with the hamburger, the profile and
/// close; the page between its arrows, which take room beside it only while they show; and the keyboard over its foot.
/// </summary>
internal static class ConsoleLandscapeLayout
{
    public static UiRect Build(WorldUI hub, MediaConsoleLandscapeLeft root, PostersWindowSystem pages)
    {
        var tabs = root.TabsView = new ControllerTabs();
        (_, tabs.ButtonHamburg, tabs.ButtonHamburgUI, tabs.HamburgSelected) = Tab(PosterWindowTab.Hamburg, "Menu", Icon.Menu, tall: false);
        (_, tabs.ButtonMainTable, tabs.ButtonMainTableUI, tabs.MainTableSelected) = Tab(PosterWindowTab.None, "Home", Icon.Home);
        (_, tabs.ButtonTeleport, tabs.ButtonTeleportUI, tabs.TeleportSelected) = Tab(PosterWindowTab.Teleport, "Venues", Icon.Venue);
        (_, tabs.ButtonMultiplayer, tabs.ButtonMultiplayerUI, tabs.MultiplayerSelected) = Tab(PosterWindowTab.Multiplayer, "People", Icon.Friends);
        (_, tabs.ButtonDiscover, tabs.ButtonDiscoverUI, tabs.DiscoverSelected) = Tab(PosterWindowTab.Discover, "Explore", Icon.Explore);
        (_, tabs.ButtonArtists, tabs.ButtonArtistsUI, tabs.ArtistsSelected) = Tab(PosterWindowTab.Artists, "Artists", Icon.StarOutline);
        (_, tabs.ButtonChannels, tabs.ButtonChannelsUI, tabs.ChannelsSelected) = Tab(PosterWindowTab.Channels, "Channels", Icon.Channels);
        (_, tabs.ButtonLiveStreams, tabs.ButtonLiveStreamsUI, tabs.LiveStreamSelected) = Tab(PosterWindowTab.LiveStreams, "Live", Icon.Live);
        (_, tabs.ButtonMyList, tabs.ButtonMyListUI, tabs.MyListSelected) = Tab(PosterWindowTab.MyList, "My list", Icon.HeartOutline);
        (_, tabs.ButtonSearch, tabs.ButtonSearchUI, tabs.SearchSelected) = Tab(PosterWindowTab.Search, "Search", Icon.Search);
        (_, tabs.ButtonClothes, tabs.ButtonClothesUI, tabs.ClothesSelected) = Tab(PosterWindowTab.Clothes, "Clothes", Icon.Clothes);
        (_, tabs.ButtonAnims, tabs.ButtonAnimsUI, tabs.AnimsSelected) = Tab(PosterWindowTab.Anims, "Dances", Icon.Dance);
        (_, tabs.ButtonAvatar, tabs.ButtonAvatarUI, tabs.AvatarSelected) = Tab(PosterWindowTab.Avatar, "Avatar", Icon.Avatar);
        // Needs the People tab built above, since the glow becomes that button's first child and
        // so lies behind its pill.
        tabs.MultiplayerGradient = Glow(tabs.ButtonMultiplayerUI!);
        (tabs.ButtonHomeMainTable, tabs.ButtonHomeMainTableUI) = HomeWordmark();
        root.ProfileView = ConsoleProfileLayout.Build(44);
        // Skips the first rail entry; the menu button stands in the header instead. Height 52
        // replaces the 60 that Tab gives a tall button, and the width of 88 less 8 of padding on
        // each side leaves the 72 of a tab.
        var rail = Column([.. tabs.Rail.Skip(1).Select(tab => tab.Ui!.Height(52).Owner)])
            .Named("Tabs").Gap(0).Centered().Padding(8, 12).Width(88).Background(Color.Hex(0x11111D));
        tabs.ButtonCloseUI = CloseConsoleButton();
        var header = TopBar(tabs.ButtonHamburgUI, tabs.ButtonHomeMainTableUI, Spacer(), PlayerMenuWindowLayout.Build(root), root.ProfileView.Owner, tabs.ButtonCloseUI).Height(60).Padding(12, 0);
        (tabs.ArrowLeft, tabs.ArrowLeftUI) = Arrow("Previous page", Icon.ChevronLeft);
        (tabs.ArrowRight, tabs.ArrowRightUI) = Arrow("Next page", Icon.ChevronRight);
        (tabs.ArrowDetailsLeft, tabs.ArrowDetailsLeftUI) = Arrow("Previous videos", Icon.ChevronLeft);
        (tabs.ArrowDetailsRight, tabs.ArrowDetailsRightUI) = Arrow("Next videos", Icon.ChevronRight);
        // The detail arrows start switched off, whereas the page arrows are left to WorldUI, which
        // switches them through the same tabs object.
        tabs.ArrowDetailsLeftUI.Owner.SetActive(false);
        tabs.ArrowDetailsRightUI.Owner.SetActive(false);
        hub.LandscapeVRLeftBtn = tabs.ArrowLeftUI;
        hub.LandscapeVRRightBtn = tabs.ArrowRightUI;
        var posters = root.PostersView = new PostersMediaConsoleComponent();
        root.BlockClicksClothesTable = ClothesPageLayouts.ClickBlocker("Block clicks on the page");
        root.BlockClicksMenu = ClothesPageLayouts.ClickBlocker("Block clicks on the menu");
        var details = DetailWindows.Landscape(hub, root);
        // The blocker comes last in the stack so that it lies over the pages; the detail windows
        // are stacked above this area and stay outside it.
        var area = Stack([.. ConsolePages.Landscape(hub, posters), root.BlockClicksClothesTable]).Named("Pages").Grow();
        WardrobeTabsLayout.Landscape(hub.LandscapeTables, tabs);
        area.With(posters);
        // The detail arrows lie under the detail window's strip, apart from the page arrows, which page the page beneath it.
        var detailArrows = Row(tabs.ArrowDetailsLeftUI.Owner, Spacer().Owner, tabs.ArrowDetailsRightUI.Owner).Named("Detail arrows").Padding(Metrics.PageMargin, 0);
        var shown = Column(Stack([area.Owner, .. details]).Grow(), detailArrows).Gap(0).Grow();
        // Shares one row with the arrows, so the page widens when they are switched off and
        // narrows when they return.
        var paged = Row(tabs.ArrowLeftUI.Owner, shown.Owner, tabs.ArrowRightUI.Owner).Gap(4).Align(Align.Stretch).Padding(4, 0);
        pages.btnLeft = tabs.ArrowLeftUI.Owner;
        pages.btnRight = tabs.ArrowRightUI.Owner;
        // The sheet comes back hidden and anchored to the bottom edge. With keys 52 high, its
        // smiles block sits 72 above the sheet's foot.
        var keyboard = hub.KeyboardLandscape = ConsoleKeyboardLayout.Build("Keyboard", 52);
        root.KeyboardView = keyboard.Component;
        UiRect.Of(keyboard.Keyboard).MaxWidth(760);
        // The keyboard is the last child, over rail and page, and outside the clipped row. The
        // menu blocker shares an 88 wide stack with the rail, so it covers the tabs alone.
        return Stack(Row(Stack(rail, root.BlockClicksMenu).Width(88), Column(header, paged.Grow()).Gap(0).Grow()).Gap(0).Align(Align.Stretch).Clipped(Metrics.SheetRadius), keyboard.Keyboard)
            .Named(MediaConsoleGraphicsCalibrate.LandscapeName).With(tabs)
            .Background(Palette.Backdrop.WithAlpha(0.94f), Metrics.SheetRadius).Border(Palette.Hairline)
            .Shadow(Color.Black.WithAlpha(0.55f), blur: 40, drop: 12).Margin(48, 36);
    }

    /// <summary>
    /// The trigger is attached to the button's own object, so switching the owner of either one
    /// hides the whole arrow.
    /// </summary>
    private static (GazeTrigger Gaze, Button Button) Arrow(string name, Icon icon)
    {
        var button = RoundButton(name, icon, 48).AlignSelf(Align.Center);
        var gaze = new GazeTrigger();
        button.With(gaze);
        return (gaze, button);
    }
}
