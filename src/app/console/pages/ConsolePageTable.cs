/*
 * Describes the console's pages as data to be looked up by page or by tab. Of and OfTab scan Rows
 * from the top and return the first match, or null. RowFlag goes on from the tab's row to the flag
 * stored there for one kind of shared table, and IsRowLoaded reads that flag from the states it is
 * given. No loaded state is kept here: a flag is a pair of delegates over a WorldUIStates passed
 * in at each call, and a paged table is a delegate that looks the table up when it is called.
 */
namespace Zuno.App;

/// <summary>
/// The console's pages, one row each, in the order in which their tables are built. The shell's tab and page switches,
/// the loads, the rows' swipe gate, the page arrows, the search and the loaded flags all read their page here.
/// </summary>
internal static class ConsolePageTable
{
    /// <summary>
    /// Built once, when the type is initialised. The delegates are only stored then, so no WorldUI
    /// or WorldUIStates has to exist yet. Each Page and Tab named here is named in one row; a
    /// repeat added lower down would not be found by Of or OfTab, which stop at the first match.
    /// PosterWindowTab.None is the main page's tab, not a missing one: OfTab(None) gives the Main
    /// row, whereas RowFlag answers null for a null tab without searching. A property that a row
    /// leaves out keeps ConsolePageRow's own default. Readonly guards the array reference, not its
    /// elements.
    /// </summary>
    public static readonly ConsolePageRow[] Rows =
    [
        new()
        {
            // Flag and the Venues entry of RowFlags both use VenuesTableEnable, so a venues table
            // that sets its row flag under this tab marks the whole page as loaded too. The same
            // kind leads elsewhere under another tab: RowFlag(Teleport, Venues) reaches
            // VenuesTableEnable, RowFlag(None, Venues) reaches MainTableVenuesEnable, and
            // RowFlag(Discover, Venues) is null, which IsRowLoaded reports as false. The portrait
            // banner has no entry under Banner, so it has no flag of its own here. Paged names the
            // table and not the banner, and the landscape list leaves the banner out.
            Page = PosterWindowState.Teleport,
            Tab = PosterWindowTab.Teleport,
            Landscape = [GlobalPointTable.VenuesTable],
            Portrait = [GlobalPointTable.VenuesBanner, GlobalPointTable.VenuesTable],
            Paged = Slot(GlobalPointTable.VenuesTable),
            Arrows = ConsoleArrows.HeadsetWithoutPlaces,
            Flag = Flag(states => states.VenuesTableEnable, (states, value) => states.VenuesTableEnable = value),
            RowFlags = new Dictionary<ConsoleRowKind, ConsoleFlag>
            {
                [ConsoleRowKind.Venues] = Flag(states => states.VenuesTableEnable, (states, value) => states.VenuesTableEnable = value),
            },
            LandscapeLayout = ConsolePageLayouts.VenuesLandscape,
            PortraitLayout = ConsolePageLayouts.VenuesPortrait,
        },
        new()
        {
            Page = PosterWindowState.Main,
            Tab = PosterWindowTab.None,
            Landscape = [GlobalPointTable.MainTablePosters, GlobalPointTable.MainTableArtists],
            Portrait = [GlobalPointTable.MainTableArtists, GlobalPointTable.MainTableVenues, GlobalPointTable.MainTableChannels],
            FilterRows = true,
            Paged = Slot(GlobalPointTable.MainTablePosters),
            Arrows = ConsoleArrows.Headset,

            // The main page may close once its artists and its first poster row are in.
            Flag = Flag(
                states => states.MainTableArtistsEnable && states.GetStateMainTablePostersEnable(PosterFilter.featured),
                (states, value) => states.MainTablePostersEnable(value, PosterFilter.featured)),
            RowFlags = new Dictionary<ConsoleRowKind, ConsoleFlag>
            {
                [ConsoleRowKind.Artists] = Flag(states => states.MainTableArtistsEnable, (states, value) => states.MainTableArtistsEnable = value),
                [ConsoleRowKind.Channels] = Flag(states => states.MainTableChannelsEnable, (states, value) => states.MainTableChannelsEnable = value),
                [ConsoleRowKind.Venues] = Flag(states => states.MainTableVenuesEnable, (states, value) => states.MainTableVenuesEnable = value),
            },
            LandscapeLayout = ConsolePageLayouts.MainLandscape,
            PortraitLayout = ConsolePageLayouts.MainPortrait,
        },
        new()
        {
            Page = PosterWindowState.Discoverss,
            Tab = PosterWindowTab.Discover,
            Landscape = [GlobalPointTable.ExplorePosters],
            Portrait = [GlobalPointTable.ExplorePosters, GlobalPointTable.ExploreArtists, GlobalPointTable.ExploreBanner],
            Paged = Slot(GlobalPointTable.ExplorePosters),
            Arrows = ConsoleArrows.Headset,
            Flag = Flag(states => states.ExplorerTableEnable, (states, value) => states.ExplorerTableEnable = value),
            RowFlags = new Dictionary<ConsoleRowKind, ConsoleFlag>
            {
                [ConsoleRowKind.Artists] = Flag(states => states.ExplorerTableEnable, (states, value) => states.ExplorerTableEnable = value),
                [ConsoleRowKind.Banner] = Flag(states => states.ExploreBannerEnable, (states, value) => states.ExploreBannerEnable = value),
            },
            LandscapeLayout = ConsolePageLayouts.ExploreLandscape,
            PortraitLayout = ConsolePageLayouts.ExplorePortrait,
        },
        new()
        {
            Page = PosterWindowState.Artists,
            Tab = PosterWindowTab.Artists,
            Landscape = [GlobalPointTable.ArtistsPosters],
            Portrait = [GlobalPointTable.ArtistsPosters, GlobalPointTable.ArtistsBanner, GlobalPointTable.ArtistsArtists],
            Paged = Slot(GlobalPointTable.ArtistsPosters),
            Arrows = ConsoleArrows.Headset,
            Flag = Flag(states => states.ArtistTableEnable, (states, value) => states.ArtistTableEnable = value),
            RowFlags = new Dictionary<ConsoleRowKind, ConsoleFlag>
            {
                [ConsoleRowKind.Artists] = Flag(states => states.ArtistTableEnable, (states, value) => states.ArtistTableEnable = value),
                [ConsoleRowKind.Banner] = Flag(states => states.ArtistsBannerEnable, (states, value) => states.ArtistsBannerEnable = value),
            },
            LandscapeLayout = ConsolePageLayouts.ArtistsLandscape,
            PortraitLayout = ConsolePageLayouts.ArtistsPortrait,
        },
        new()
        {
            Page = PosterWindowState.Channels,
            Tab = PosterWindowTab.Channels,
            Landscape = [GlobalPointTable.ChannelsTable],
            Portrait = [GlobalPointTable.ChannelsTable],
            Paged = Slot(GlobalPointTable.ChannelsTable),
            Arrows = ConsoleArrows.Headset,
            Flag = Flag(states => states.ChannelTableEnable, (states, value) => states.ChannelTableEnable = value),
            RowFlags = new Dictionary<ConsoleRowKind, ConsoleFlag>
            {
                [ConsoleRowKind.Channels] = Flag(states => states.ChannelTableEnable, (states, value) => states.ChannelTableEnable = value),
            },
            LandscapeLayout = ConsolePageLayouts.ChannelsLandscape,
            PortraitLayout = ConsolePageLayouts.ChannelsPortrait,
        },
        new()
        {
            Page = PosterWindowState.LiveStreams,
            Tab = PosterWindowTab.LiveStreams,
            Landscape = [GlobalPointTable.LiveTable],
            Portrait = [GlobalPointTable.LiveBanner, GlobalPointTable.LiveTable],
            Paged = Slot(GlobalPointTable.LiveTable),
            Arrows = ConsoleArrows.Headset,
            Flag = Flag(states => states.LiveTableEnable, (states, value) => states.LiveTableEnable = value),
            LandscapeLayout = ConsolePageLayouts.LiveLandscape,
            PortraitLayout = ConsolePageLayouts.LivePortrait,
        },
        new()
        {
            Page = PosterWindowState.MyList,
            Tab = PosterWindowTab.MyList,
            Landscape = [GlobalPointTable.MyListTable],
            Portrait = [GlobalPointTable.MyListTable],
            Paged = Slot(GlobalPointTable.MyListTable),
            Arrows = ConsoleArrows.Headset,
            Flag = Flag(states => states.MyListTableEnable, (states, value) => states.MyListTableEnable = value),
            LandscapeLayout = ConsolePageLayouts.MyListLandscape,
            PortraitLayout = ConsolePageLayouts.MyListPortrait,
        },
        new()
        {
            Page = PosterWindowState.Clothes,
            Tab = PosterWindowTab.Clothes,
            Landscape = [GlobalPointTable.ClothesTable],
            Portrait = [GlobalPointTable.ClothesTable],
            Paged = Slot(GlobalPointTable.ClothesTable),
            Arrows = ConsoleArrows.HeadsetWhenLoaded,
            Flag = Flag(states => states.ClothesTableEnable, (states, value) => states.ClothesTableEnable = value),
            LandscapeLayout = ConsolePageLayouts.ClothesLandscape,
            PortraitLayout = ConsolePageLayouts.ClothesPortrait,
        },
        new()
        {
            Page = PosterWindowState.Anims,
            Tab = PosterWindowTab.Anims,
            Landscape = [GlobalPointTable.AnimationTable],
            Portrait = [GlobalPointTable.AnimationTable],
            Paged = Slot(GlobalPointTable.AnimationTable),
            Arrows = ConsoleArrows.Headset,
            Flag = Flag(states => states.AnimationsTableEnable, (states, value) => states.AnimationsTableEnable = value),
            LandscapeLayout = ConsolePageLayouts.AnimationsLandscape,
            PortraitLayout = ConsolePageLayouts.AnimationsPortrait,
        },
        new()
        {
            Page = PosterWindowState.Avatar,
            Tab = PosterWindowTab.Avatar,
            Landscape = [GlobalPointTable.AvatarTable],
            Portrait = [GlobalPointTable.AvatarTable],
            LoadsOnShow = false,
            Arrows = ConsoleArrows.Never,
            Flag = Flag(states => states.AvatarTableEnable, (states, value) => states.AvatarTableEnable = value),
            LandscapeLayout = ConsolePageLayouts.AvatarLandscape,
            PortraitLayout = ConsolePageLayouts.AvatarPortrait,
        },
        new()
        {
            Page = PosterWindowState.Hamburg,
            Tab = PosterWindowTab.Hamburg,
            Landscape = [GlobalPointTable.HamburgTable],
            Portrait = [GlobalPointTable.HamburgTable],
            LoadsOnShow = false,
            Arrows = ConsoleArrows.Never,
            LandscapeLayout = ConsolePageLayouts.MenuLandscape,
            PortraitLayout = ConsolePageLayouts.MenuPortrait,
        },
        new()
        {
            Page = PosterWindowState.Multiplayer,
            Tab = PosterWindowTab.Multiplayer,
            LoadsOnShow = false,
            Flag = Flag(states => states.MultiplayerTableEnable, (states, value) => states.MultiplayerTableEnable = value),
            LandscapeLayout = ConsolePageLayouts.PeopleLandscape,
            PortraitLayout = ConsolePageLayouts.PeoplePortrait,
        },
        new()
        {
            Page = PosterWindowState.Search,
            Tab = PosterWindowTab.Search,
            Paged = hub => MediaConsoleLandscapeLeft.Instance?.Posters?.SearchTableAdrScrollAsync,
            Arrows = ConsoleArrows.Headset,
            Flag = Flag(states => states.SearchTableEnable, (states, value) => states.SearchTableEnable = value),
            LandscapeLayout = ConsolePageLayouts.SearchLandscape,
        },

        // The chat is typed over the page that is open; its flag is the channel table's, which a reset of the chat clears.
        new()
        {
            Page = PosterWindowState.Chat,
            LoadsOnShow = false,
            Flag = Flag(states => states.ChannelTableEnable, (states, value) => states.ChannelTableEnable = value),
        },
    ];

    /// <summary>The row of a page, or none for the pages that are not pages of tables (none, the start page's stand-in).</summary>
    public static ConsolePageRow? Of(PosterWindowState page) => Rows.FirstOrDefault(row => row.Page == page);

    /// <summary>The row of a marked tab, or none for the places pop-up's container.</summary>
    public static ConsolePageRow? OfTab(PosterWindowTab tab) => Rows.FirstOrDefault(row => row.Tab == tab);

    /// <summary>The flag that a shared table of this kind sets while the tab is marked, or none on a tab without it.</summary>
    public static ConsoleFlag? RowFlag(PosterWindowTab? tab, ConsoleRowKind kind) =>
        tab is { } marked ? OfTab(marked)?.RowFlags.GetValueOrDefault(kind) : null;

    /// <summary>Whether the flag of that kind of the marked tab is set; false on a tab without one.</summary>
    public static bool IsRowLoaded(PosterWindowTab? tab, ConsoleRowKind kind, WorldUIStates? states) =>
        states is not null && RowFlag(tab, kind) is { } flag && flag.Get(states);

    /// <summary>The main page's four poster rows of the portrait console, one per filter.</summary>
    public static readonly PosterFilter[] PortraitPosterFilters = [PosterFilter.popular, PosterFilter.recent, PosterFilter.trending, PosterFilter.featured];

    /// <summary>
    /// Returns a delegate that remembers the slot and asks the hub for its table at each call, not
    /// while Rows is being built, when the tables may not exist. Paged =
    /// Slot(GlobalPointTable.LiveTable), for instance, runs
    /// hub.GetTable(GlobalPointTable.LiveTable) each time Paged is invoked. The result can be null,
    /// so a caller has to check it before paging. The Search row writes its own delegate instead:
    /// it ignores the hub and goes through MediaConsoleLandscapeLeft.Instance, giving null while
    /// that instance or its Posters is absent. Rows such as Avatar and Hamburg set no Paged at all.
    /// </summary>
    private static Func<WorldUI, MediaConsoleTableAsync?> Slot(GlobalPointTable slot) => hub => hub.GetTable(slot);

    /// <summary>
    /// Pairs a reader with a writer; in the rows, the Flag on the left of the equals sign is the
    /// row's property and the one on the right is this method. Neither delegate checks its states
    /// for null, which is why IsRowLoaded does so before calling Get. The two need not mirror each
    /// other: on the Main row the writer sets just the featured posters, while the reader also
    /// wants MainTableArtistsEnable. With that still false, writing true leaves the reader at false
    /// until the Artists row flag is set as well. Flags over one property change together, as those
    /// of Channels and Chat do.
    /// </summary>
    private static ConsoleFlag Flag(Func<WorldUIStates, bool> get, Action<WorldUIStates, bool> set) => new(get, set);
}
