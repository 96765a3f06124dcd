using static Zuno.App.ConsoleKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The landscape console: a rail of tabs down its left side; above the page a bar with the hamburger, the profile and
/// close; the page with its arrows; and the keyboard over its foot.
/// </summary>
internal static class ConsoleLandscapeLayout
{
    public static UiRect Build(WorldUI hub, MediaConsoleLandscapeLeft root, PostersWindowSystem pages)
    {
        var tabs = root.TabsView = new ControllerTabs();
        var hamburg = Tab(PosterWindowTab.Hamburg, "Menu", Icon.Menu, tall: false);
        tabs.Buttons =
        [
            hamburg,
            Tab(PosterWindowTab.None, "Home", Icon.Home),
            Tab(PosterWindowTab.Teleport, "Venues", Icon.Venue),
            Tab(PosterWindowTab.Multiplayer, "People", Icon.Friends),
            Tab(PosterWindowTab.Discover, "Explore", Icon.Explore),
            Tab(PosterWindowTab.Artists, "Artists", Icon.StarOutline),
            Tab(PosterWindowTab.Channels, "Channels", Icon.Channels),
            Tab(PosterWindowTab.LiveStreams, "Live", Icon.Live),
            Tab(PosterWindowTab.MyList, "My list", Icon.HeartOutline),
            Tab(PosterWindowTab.Search, "Search", Icon.Search),
            Tab(PosterWindowTab.Clothes, "Clothes", Icon.Clothes),
            Tab(PosterWindowTab.Anims, "Dances", Icon.Dance),
            Tab(PosterWindowTab.Avatar, "Avatar", Icon.Avatar),
        ];
        root.ProfileView = ConsoleProfileLayout.Build(44);
        var rail = Column([.. tabs.Buttons.Skip(1).Select(tab => tab.Ui!.Height(52).Owner)])
            .Named("Tabs").Gap(0).Centered().Padding(8, 12).Width(88).Background(Color.Hex(0x11111D));
        tabs.ButtonCloseUI = CloseConsoleButton();
        var header = TopBar(hamburg.Ui, Wordmark(24), Spacer(), PlayerMenuWindowLayout.Build(root), root.ProfileView.Owner, tabs.ButtonCloseUI).Height(60).Padding(12, 0);
        (tabs.ArrowLeft, tabs.ArrowLeftUI) = Arrow("Previous page", Icon.ChevronLeft, Anchor.LeftEdge);
        (tabs.ArrowRight, tabs.ArrowRightUI) = Arrow("Next page", Icon.ChevronRight, Anchor.RightEdge);
        hub.LandscapeVRLeftBtn = tabs.ArrowLeftUI;
        hub.LandscapeVRRightBtn = tabs.ArrowRightUI;
        var posters = root.PostersView = new PostersMediaConsoleComponent();
        root.BlockClicksClothesTable = ClothesPageLayouts.ClickBlocker("Block clicks on the page");
        root.BlockClicksMenu = ClothesPageLayouts.ClickBlocker("Block clicks on the menu");
        var details = DetailWindows.Landscape(hub, root);
        var area = Stack([.. ConsolePages.Landscape(hub, posters), tabs.ArrowLeftUI.Owner, tabs.ArrowRightUI.Owner, root.BlockClicksClothesTable])
            .Named("Pages").Grow();
        area.With(posters);
        pages.btnLeft = tabs.ArrowLeftUI.Owner;
        pages.btnRight = tabs.ArrowRightUI.Owner;
        var keyboard = hub.KeyboardLandscape = ConsoleKeyboardLayout.Build("Keyboard", 52);
        root.KeyboardView = keyboard.Component;
        UiRect.Of(keyboard.Keyboard).MaxWidth(760);
        return Stack(Row(Stack(rail, root.BlockClicksMenu).Width(88), Column(header, Stack([area.Owner, .. details]).Grow()).Gap(0).Grow()).Gap(0).Align(Align.Stretch).Clipped(Metrics.SheetRadius), keyboard.Keyboard)
            .Named(MediaConsoleGraphicsCalibrate.LandscapeName).With(tabs)
            .Background(Palette.Backdrop.WithAlpha(0.94f), Metrics.SheetRadius).Border(Palette.Hairline)
            .Shadow(Color.Black.WithAlpha(0.55f), blur: 40, drop: 12).Margin(48, 36);
    }

    private static (GazeTrigger Gaze, Button Button) Arrow(string name, Icon icon, Anchor side)
    {
        var button = RoundButton(name, icon, 48).At(side, new Edges(8, 0, 8, 0));
        var gaze = new GazeTrigger();
        button.With(gaze);
        return (gaze, button);
    }
}
