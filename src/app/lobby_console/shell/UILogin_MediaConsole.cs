/*
 * Switches the lobby between its tabs and opens the detail pages over them. OnCreated wires the
 * buttons and toggles, and OnStart runs the start-up sequence, which ends by opening InitialTab
 * through ChangeTab, the same method a toggle calls when it turns on. Tiles reach the detail pages
 * through the static Show methods, which go by way of Instance. The public references have to be
 * set before OnCreated runs, as it uses the buttons, the profile and the menu without null checks.
 */
namespace Zuno.App;

/// <summary>
/// The lobby console of the login scene: its tab bar and pages, the menu, the detail pages and the player, the keyboard and
/// the loading overlay. It opens once sign-in is done, and leaves for a venue.
/// </summary>
public sealed partial class UILogin_MediaConsole : Component
{
    private static UILogin_MediaConsole? instance { get => Held.instance; set => Held.instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public UILogin_MediaConsole? instance { get; set; }
    }

    public ETabsMediaConsole InitialTab = ETabsMediaConsole.Main;
    public LoadingMediaConsoleComponent Loader = null!;
    public Button btn_GoVenue = null!;
    public Image img_Avatar2D = null!;
    public Toggle toggle_main = null!;
    public SceneObject tab_Main = null!;
    public Toggle toggle_venues = null!;
    public Toggle toggle_stars = null!;
    public Toggle toggle_channels = null!;
    public Toggle toggle_explore = null!;
    public Toggle toggle_live = null!;
    public SceneObject tab_venues = null!;
    public SceneObject tab_stars = null!;
    public SceneObject tab_channels = null!;
    public SceneObject tab_explore = null!;
    public SceneObject tab_live = null!;
    public Toggle toggle_Multiplayer = null!;
    /// <summary>
    /// Null when the lobby has no avatar tab; the loops over Toggles and Pages pass over a missing
    /// entry.
    /// </summary>
    public Toggle? toggle_avatar;
    public Toggle toggle_favorite = null!;
    public UILogin_MediaConsole_Multiplayer tab_Multiplayer = null!;
    public SceneObject? tab_avatar;
    public SceneObject tab_favorite = null!;
    public Toggle toggle_HamburgMenu = null!;
    public SceneObject tab_HamburgMenu = null!;
    public UILogin_MediaConsole_DetailsChannel detailsChannel = null!;
    public UILogin_MediaConsole_DetailsVideo detailsVideo = null!;
    public UILogin_MediaConsole_DetailsStar detailsStar = null!;
    public UILogin_MediaConsole_VideoPlayer videoPlayer = null!;
    public UILogin_Venue_Locations locationsVenue = null!;
    public UILogin_Keyboard keyboard = null!;
    public LobbyProfile profile = null!;
    public Button btn_Profile = null!;
    /// <summary>
    /// Set by Init and read at the end of OnCreated, which leaves the console hidden while this is
    /// false.
    /// </summary>
    public bool _init;
    public ETabsMediaConsole CurrentTab;

    /// <summary>
    /// Searches the stage again when the kept console is gone or none was kept yet. Inactive
    /// objects are included, because OnCreated hides the console until Init and the static calls
    /// have to find it even then.
    /// </summary>
    public static UILogin_MediaConsole Instance =>
        instance = instance.IfAlive() ?? Stage.Find<UILogin_MediaConsole>(includeInactive: true)!;

    public void Init()
    {
        // Set before the activation: should OnCreated run only now, it ends with SetActive(_init)
        // and would hide the console again.
        _init = true;
        Owner.SetActive(true);
    }

    public static void ShowDetailsStar(ArtistsContent artist) => Instance.detailsStar.ShowDetails(artist);

    public static void ShowDetailsChannel(Channel channel) => Instance.detailsChannel.ShowDetails(channel);

    public static void ShowDetailsVideo(PosterContent content) => Instance.detailsVideo.ShowDetails(content);

    public static void ShowDetailsVenue(DoorContent venue) => Instance.locationsVenue.ShowDetails(venue);

    /// <summary>
    /// Choosing the current tab again still does all of this, so it also closes an open detail page
    /// and clears the keyboard.
    /// </summary>
    public void ChangeTab(ETabsMediaConsole tab)
    {
        if (MultiplayerSettings.Instance.useMultiplayer && LobbyRelay.IsInRoom)
        {
            // Not awaited, so the tab changes at once while the room is being left.
            LobbyRelay.LeaveRoom().Forget();
        }

        videoPlayer.Hide().Forget();
        detailsStar.Hide();
        detailsVideo.Hide();
        detailsChannel.Hide();
        locationsVenue.Hide();
        profile.Hide();
        foreach (var (value, page) in Pages())
        {
            // With Stars chosen, the comparison is true for tab_stars and false for the other
            // pages, so one pass both shows and hides.
            page?.SetActive(tab == value);
        }

        tab_HamburgMenu.SetActive(false);
        keyboard.Hide();
        keyboard.ClearInput();
        CurrentTab = tab;
        Log.Info($"[UILogin_MediaConsole] OpenTab({tab})");
    }

    protected override void OnCreated()
    {
        btn_GoVenue.Clicked += GoDefaultVenue;
        btn_Profile.Clicked += profile.Show;
        foreach (var (value, toggle) in Toggles())
        {
            toggle?.Changed += isOn =>
            {
                // Turning off is ignored, or the toggle being left would open its own tab again.
                if (isOn)
                {
                    ChangeTab(value);
                }
            };
        }

        toggle_HamburgMenu.Changed += tab_HamburgMenu.SetActive;
        Owner.SetActive(_init);
    }

    protected override void OnStart() => StartUp().Forget();

    private IEnumerable<(ETabsMediaConsole Tab, Toggle? Toggle)> Toggles() =>
    [
        (ETabsMediaConsole.Main, toggle_main), (ETabsMediaConsole.Venues, toggle_venues),
        (ETabsMediaConsole.Stars, toggle_stars), (ETabsMediaConsole.Channels, toggle_channels),
        (ETabsMediaConsole.Explore, toggle_explore), (ETabsMediaConsole.Live, toggle_live),
        (ETabsMediaConsole.Multiplayer, toggle_Multiplayer), (ETabsMediaConsole.Avatar, toggle_avatar),
        (ETabsMediaConsole.Favorite, toggle_favorite),
    ];

    /// <summary>
    /// A tab needs an entry both here and in Toggles: with a toggle but no page, ChangeTab would
    /// hide the other pages and show nothing in their place.
    /// </summary>
    private IEnumerable<(ETabsMediaConsole Tab, SceneObject? Page)> Pages() =>
    [
        (ETabsMediaConsole.Main, tab_Main), (ETabsMediaConsole.Venues, tab_venues), (ETabsMediaConsole.Stars, tab_stars),
        (ETabsMediaConsole.Channels, tab_channels), (ETabsMediaConsole.Explore, tab_explore),
        (ETabsMediaConsole.Live, tab_live), (ETabsMediaConsole.Multiplayer, tab_Multiplayer?.Owner),
        (ETabsMediaConsole.Avatar, tab_avatar), (ETabsMediaConsole.Favorite, tab_favorite),
    ];
}
