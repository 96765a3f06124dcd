/*
 * Holds the build steps that ConsolePages runs through the layouts of the page rows. Each step
 * asks a layout class for finished tables and stores them on the build's hub, or for search on its
 * posters component, where ConsolePages reads them back. A table goes either into a slot of
 * LandscapeTables or PortraitTables, or into a named property of the hub. The order of the steps
 * does not set the order on screen in portrait; that comes from the list in ConsolePages.Portrait.
 */
using static Zuno.App.ConsoleKit;

namespace Zuno.App;

/// <summary>Each page's layouts in each orientation: they build the page's tables and register them with the hub.</summary>
internal static class ConsolePageLayouts
{
    /// <summary>A portrait page lies in the rows' column, so its word that nothing is there needs a height of its own.</summary>
    private const float PortraitPageHeight = 560;

    public static void VenuesLandscape(ConsoleBuild build) =>
        build.Hub.LandscapeTables[GlobalPointTable.VenuesTable] = VenuePageLayouts.LandscapeVenues();

    public static void VenuesPortrait(ConsoleBuild build)
    {
        build.Hub.PortraitTables[GlobalPointTable.VenuesBanner] = VenuePageLayouts.PortraitBanner();
        build.Hub.PortraitVenuesTableAdrScrollAsync = VenuePageLayouts.PortraitVenues();
    }

    public static void MainLandscape(ConsoleBuild build)
    {
        // One call builds both tables. Should the layout nest one in the other,
        // ConsolePages.Landscape lists only the outer one, as it passes over tables with a parent.
        var tables = build.Hub.LandscapeTables;
        (tables[GlobalPointTable.MainTableArtists], tables[GlobalPointTable.MainTablePosters]) = MainPageLayouts.Landscape();
    }

    public static void MainPortrait(ConsoleBuild build)
    {
        var hub = build.Hub;
        // Tabs is set only on the portrait build; run for landscape, this step would throw at the
        // first button stored on tabs below.
        var tabs = build.Tabs!;
        // Leaves Page at its default, unlike the artist rows of the explore and artists pages,
        // which use the same table class and set Page to tell themselves apart.
        hub.PortraitMainTableAdrScrollAsync = MainPageLayouts.PortraitRow(new MainTableAdrScrollAsync(), "Featured artists", PosterTileLayouts.StarTileKey, "No artists match", Icon.StarOutline, PosterWindowTab.None);
        // The button is made, stored on tabs and passed on in one expression, so the one in the
        // row and the one that the tabs know are the same object.
        hub.PortraitMainTableVenuesAdrScrollAsync = VenuePageLayouts.MainPageVenues(tabs.MoreMainTableVenuesBtn = SeeAll("venues"));
        hub.PortraitTables[GlobalPointTable.MainTableChannels] = ConsoleChannelLayouts.MainPageRow(tabs.MoreMainTableChannelsBtn = SeeAll("channels"));
        // Of the four poster rows only this one gets a filter bar. Each of the four pairs its own
        // table class with a tile key taken from the matching item controller type, so the two
        // have to be changed together.
        hub.PortraitMainTableFeaturedAdrScrollAsync = MainPageLayouts.PortraitRow(new P_MainTablePoster_Featured_AdrScrollAsync(), "Zuno picks", PosterTileLayouts.TileKey<P_Featured_PosterItemController>(), "No videos match", Icon.Movie, PosterWindowTab.None, bar: new P_MainTableFilter());
        hub.PortraitMainTablePopularAdrScrollAsync = MainPageLayouts.PortraitRow(new P_MainTablePoster_Popular_AdrScrollAsync(), "Popular", PosterTileLayouts.TileKey<P_Popular_PosterItemController>(), "No videos match", Icon.Movie, PosterWindowTab.None);
        hub.PortraitMainTableRecentAdrScrollAsync = MainPageLayouts.PortraitRow(new P_MainTablePoster_Recent_AdrScrollAsync(), "New", PosterTileLayouts.TileKey<P_Recent_PosterItemController>(), "No videos match", Icon.Movie, PosterWindowTab.None);
        hub.PortraitMainTableHotAdrScrollAsync = MainPageLayouts.PortraitRow(new P_MainTablePoster_Hot_AdrScrollAsync(), "Hot", PosterTileLayouts.TileKey<P_Hot_PosterItemController>(), "No videos match", Icon.Movie, PosterWindowTab.None);
    }

    public static void ExploreLandscape(ConsoleBuild build) =>
        build.Hub.LandscapeTables[GlobalPointTable.ExplorePosters] = ExplorePageLayouts.Landscape();

    public static void ExplorePortrait(ConsoleBuild build)
    {
        var hub = build.Hub;
        // The artists page uses the same Banner builder; the page state passed in is what tells
        // the two banners apart.
        hub.portraitBannerExplorerDiscoveryAdrScrollAsync = ExplorePageLayouts.Banner(PosterWindowState.Discoverss);
        hub.PortraitDiscoveryTableAdrScrollAsync = ExplorePageLayouts.Portrait();
        hub.PortraitArtistsDiscoveryAdrScrollAsync = MainPageLayouts.PortraitRow(new MainTableAdrScrollAsync { Page = PosterWindowState.Discoverss }, "Featured artists", PosterTileLayouts.StarTileKey, "No artists match", Icon.StarOutline, PosterWindowTab.Discover);
    }

    public static void ArtistsLandscape(ConsoleBuild build) =>
        build.Hub.LandscapeTables[GlobalPointTable.ArtistsPosters] = ArtistsPageLayouts.Landscape();

    public static void ArtistsPortrait(ConsoleBuild build)
    {
        var hub = build.Hub;
        hub.PortraitArtistsBannerAdrScrollAsync = ExplorePageLayouts.Banner(PosterWindowState.Artists);
        hub.PortraitArtistsTableAdrScrollAsync = ArtistsPageLayouts.Portrait();
        hub.PortraitArtistsTableArtistsAdrScrollAsync = MainPageLayouts.PortraitRow(new MainTableAdrScrollAsync { Page = PosterWindowState.Artists }, "More artists", PosterTileLayouts.StarTileKey, "No artists match", Icon.StarOutline, PosterWindowTab.Artists);
    }

    public static void ChannelsLandscape(ConsoleBuild build) =>
        build.Hub.LandscapeTables[GlobalPointTable.ChannelsTable] = ConsoleChannelLayouts.Page(portrait: false);

    public static void ChannelsPortrait(ConsoleBuild build) =>
        build.Hub.PortraitTables[GlobalPointTable.ChannelsTable] = ConsoleChannelLayouts.Page(portrait: true);

    /// <summary>
    /// Set through a property of the hub, while the portrait live page fills two slots, its banner
    /// and its table.
    /// </summary>
    public static void LiveLandscape(ConsoleBuild build) => build.Hub.LivesTableAdrScrollAsync = ConsoleLiveLayouts.Page();

    public static void LivePortrait(ConsoleBuild build)
    {
        build.Hub.PortraitTables[GlobalPointTable.LiveBanner] = ConsoleLiveLayouts.Banner();
        build.Hub.PortraitTables[GlobalPointTable.LiveTable] = ConsoleLiveLayouts.PortraitTable();
    }

    public static void MyListLandscape(ConsoleBuild build) =>
        build.Hub.LandscapeTables[GlobalPointTable.MyListTable] = ConsoleMyListLayouts.Page();

    public static void MyListPortrait(ConsoleBuild build) =>
        build.Hub.PortraitTables[GlobalPointTable.MyListTable] = ConsoleMyListLayouts.PortraitPage();

    public static void ClothesLandscape(ConsoleBuild build) =>
        build.Hub.LandscapeTables[GlobalPointTable.ClothesTable] = ClothesPageLayouts.Landscape();

    public static void ClothesPortrait(ConsoleBuild build) =>
        build.Hub.PortraitTables[GlobalPointTable.ClothesTable] = ClothesPageLayouts.Portrait(PortraitPageHeight);

    public static void AnimationsLandscape(ConsoleBuild build) =>
        build.Hub.LandscapeTables[GlobalPointTable.AnimationTable] = AnimationPageLayouts.Landscape();

    /// <summary>
    /// Set by property, yet WardrobeTabsLayout and the list in ConsolePages.Portrait look this page
    /// up as AnimationTable in PortraitTables, so the property has to lead to that slot.
    /// </summary>
    public static void AnimationsPortrait(ConsoleBuild build) =>
        build.Hub.PortraitAnimationsTableAdrScrollAsync = AnimationPageLayouts.Portrait(PortraitPageHeight);

    public static void AvatarLandscape(ConsoleBuild build) =>
        build.Hub.LandscapeTables[GlobalPointTable.AvatarTable] = AvatarPageLayouts.Landscape();

    public static void AvatarPortrait(ConsoleBuild build) =>
        build.Hub.PortraitTables[GlobalPointTable.AvatarTable] = AvatarPageLayouts.Portrait(PortraitPageHeight);

    public static void MenuLandscape(ConsoleBuild build) => build.Hub.LandscapeTables[GlobalPointTable.HamburgTable] = HamburgLayout.Build();

    /// <summary>
    /// A second call to Build rather than a shared page, as both orientations stand in the scene
    /// together and a table can lie under only one parent.
    /// </summary>
    public static void MenuPortrait(ConsoleBuild build) => build.Hub.PortraitTables[GlobalPointTable.HamburgTable] = HamburgLayout.Build();

    public static void PeopleLandscape(ConsoleBuild build) => build.Hub.MultiplayerAsync = UsersTableLayout.Landscape();

    /// <summary>
    /// ConsolePages.Portrait adds this table after its ordered rows and reads it without a null
    /// check, so this step cannot be left out.
    /// </summary>
    public static void PeoplePortrait(ConsoleBuild build) => build.Hub.PortraitMultiplayerAsync = UsersTableLayout.Portrait();

    /// <summary>
    /// Posters is null on the portrait build, so this step works for landscape only;
    /// ConsolePages.Landscape reads the table back from posters once its loop is done.
    /// </summary>
    public static void SearchLandscape(ConsoleBuild build) => build.Posters!.SearchTableAdrScrollAsync = ConsoleSearchLayouts.Page();
}
