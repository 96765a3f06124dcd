/*
 * Assembles the lobby as one hidden canvas around a single UILogin_MediaConsole. Build creates the
 * console first; the helpers then return views and also store the controls they make in its
 * fields, so the order of calls matters. The pages that take a keyboard share one instance, which
 * lies above them. The console joins the canvas only once its views and toggles are in place.
 */
using static Zuno.App.LobbyKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The lobby: the top bar with the menu, the wordmark, the go-to-venue button and the avatar; the tab pages; the icon tab bar;
/// and the detail pages, the player and the keyboard over everything.
/// </summary>
public static class LobbyLayout
{
    private const int Order = 10;

    public static SceneObject Build()
    {
        UILogin_Player.Define();
        var console = new UILogin_MediaConsole();
        var keyboard = console.keyboard = ControlsLayout.Keyboard();
        var popup = ControlsLayout.Popup();
        console.tab_Main = MainTabLayout.Build(keyboard);
        console.tab_venues = TabLayouts.Venues(keyboard);
        console.tab_stars = TabLayouts.Stars(keyboard);
        console.tab_channels = TabLayouts.Channels(keyboard);
        console.tab_explore = TabLayouts.Explore(keyboard);
        console.tab_live = TabLayouts.Live(keyboard);
        console.tab_Multiplayer = FriendsLayout.Build(keyboard, popup);
        console.tab_favorite = FavoritesLayout.Build(keyboard);
        console.tab_avatar = AvatarTabLayout.Build(keyboard);
        // Same order as the items in Tabs. The friends tab is held as a component, so its Owner
        // stands in for the page.
        var pages = new[]
        {
            console.tab_Main, console.tab_venues, console.tab_stars, console.tab_channels, console.tab_explore, console.tab_live,
            console.tab_Multiplayer.Owner, console.tab_avatar, console.tab_favorite,
        };
        // The pages share one stack, so a page left active here would take the same space as the
        // chosen one.
        Array.ForEach(pages, page => page.SetActive(false));
        // Has to come before Menu, which reads the menu toggle that TopBar creates.
        var screen = Column(TopBar(console), Stack(pages).Grow(), Tabs(console)).Gap(0);
        console.detailsVideo = VideoLayouts.Details();
        console.videoPlayer = VideoLayouts.Player(keyboard);
        console.detailsStar = StarLayouts.Details(keyboard);
        console.detailsChannel = ChannelLayouts.Details(keyboard);
        console.locationsVenue = VenueLayouts.Locations();
        console.profile = LobbyProfileLayout.Build();
        console.Loader = Loader();
        // Later children lie over earlier ones: the player covers the detail pages, the keyboard
        // and popup stay reachable above the player, and the loader covers everything. The session
        // belongs here because LobbyRelay.Connect, when not connected, returns false without a
        // MultiplayerSession instance.
        return OverlayCanvas("Lobby", Order, Backdrop(
                screen, console.tab_HamburgMenu = Menu(console),
                console.locationsVenue, console.detailsStar, console.detailsChannel, console.detailsVideo, console.videoPlayer,
                console.profile.Owner, keyboard, popup, console.Loader))
            .With(console).With(new MultiplayerSession()).Hidden();
    }

    private static UiRect TopBar(UILogin_MediaConsole console)
    {
        console.toggle_HamburgMenu = IconToggle("Menu", Icon.Menu, Icon.Close, Palette.Text);
        console.img_Avatar2D = OwnAvatarPicture(36);
        // The picture is 36 wide, but the button around it takes the full touch size.
        console.btn_Profile = Tappable("Your profile", console.img_Avatar2D.Owner).Size(Metrics.TouchSize);

        // In the bar the way into a venue is in reach on every tab and in any window, and covers no row or link.
        console.btn_GoVenue = PrimaryButton("Go to venue", Icon.Ticket).Radius(Box.Round).Height(40);
        // Needs the Kit prefix, since the plain name would find this class's own TopBar, which
        // takes a console.
        return Kit.TopBar(console.toggle_HamburgMenu, Wordmark(24), Spacer(), console.btn_GoVenue, console.btn_Profile.Margin(6, 0));
    }

    /// <summary>
    /// These toggles are also how other code changes tabs: LobbyProfile.EditAvatar, for example,
    /// turns on toggle_avatar.
    /// </summary>
    private static UiRect Tabs(UILogin_MediaConsole console) => TabBar(
        console.toggle_main = TabItem("Home", Icon.Home),
        console.toggle_venues = TabItem("Venues", Icon.Venue),
        console.toggle_stars = TabItem("Artists", Icon.StarOutline),
        console.toggle_channels = TabItem("Channels", Icon.Channels),
        console.toggle_explore = TabItem("Explore", Icon.Explore),
        console.toggle_live = TabItem("Live", Icon.Live),
        console.toggle_Multiplayer = TabItem("Friends", Icon.Friends),
        console.toggle_avatar = TabItem("Avatar", Icon.Avatar),
        console.toggle_favorite = TabItem("My list", Icon.HeartOutline));

    /// <summary>
    /// The panel gets the top bar's toggle as its Switch, so that a tap on the dimmer turns the
    /// menu button off, and so does closing the panel by other means. The name label stays unset
    /// here, as LobbyMenu fills it each time the panel is enabled.
    /// </summary>
    private static SceneObject Menu(UILogin_MediaConsole console)
    {
        var picture = OwnAvatarPicture(56);
        var name = SectionText().Lines(1);
        var lobbyMenu = new LobbyMenu { Switch = console.toggle_HamburgMenu, UserName = name };
        return Stack(
                lobbyMenu.Dismiss = Dimmer(),
                SidePanel(
                    Row(picture, TwoLines(name, CaptionText("Signed in"))).Padding(12),
                    Divider().Margin(12, 8),
                    lobbyMenu.Profile = MenuRow("Profile", Icon.Account),
                    lobbyMenu.Liked = MenuRow("What I like", Icon.HeartOutline),
                    lobbyMenu.Venue = MenuRow("Enter a venue", Icon.Ticket),
                    Spacer()))
            .Named("Menu panel").With(lobbyMenu).Hidden().Owner;
    }

    /// <summary>
    /// The overlay's text is made first because the cover is built around it; the component and its
    /// system then sit on the same hidden object.
    /// </summary>
    private static LoadingMediaConsoleComponent Loader()
    {
        var overlay = new LoadingMediaConsoleComponent { Text = BodyText().Muted().Centered() };
        return LoadingCover(overlay.Text).With(overlay).With(new LoadingMediaConsoleSystem()).Hidden()
            .Owner.Require<LoadingMediaConsoleComponent>();
    }
}
