using static Zuno.App.ConsoleKit;

namespace Zuno.App;

/// <summary>The tables of every slot, for one orientation, registered with the hub.</summary>
internal static class ConsolePages
{
    /// <summary>A portrait page lies in the rows' column, so its word that nothing is there needs a height of its own.</summary>
    private const float PortraitPageHeight = 560;

    public static List<SceneObject> Landscape(WorldUI hub, PostersMediaConsoleComponent posters)
    {
        var tables = hub.LandscapeTables;
        tables[GlobalPointTable.VenuesTable] = VenuePageLayouts.LandscapeVenues();
        (tables[GlobalPointTable.MainTableArtists], tables[GlobalPointTable.MainTablePosters]) = MainPageLayouts.Landscape();
        tables[GlobalPointTable.ExplorePosters] = ExplorePageLayouts.Landscape();
        tables[GlobalPointTable.ArtistsPosters] = ArtistsPageLayouts.Landscape();
        tables[GlobalPointTable.ChannelsTable] = ConsoleChannelLayouts.Page(portrait: false);
        hub.LivesTableAdrScrollAsync = ConsoleLiveLayouts.Page();
        tables[GlobalPointTable.MyListTable] = ConsoleMyListLayouts.Page();
        tables[GlobalPointTable.ClothesTable] = ClothesPageLayouts.Landscape();
        tables[GlobalPointTable.AnimationTable] = AnimationPageLayouts.Landscape();
        tables[GlobalPointTable.AvatarTable] = AvatarPageLayouts.Landscape();
        tables[GlobalPointTable.HamburgTable] = HamburgLayout.Build();
        hub.MultiplayerAsync = UsersTableLayout.Landscape();
        hub.EmptyTable = StandInPage(new EmptyTableAdrScrollAsync(), "Artists", "", Icon.StarOutline);
        hub.VenuesPopUp = VenuePageLayouts.LandscapePlaces();
        posters.SearchTableAdrScrollAsync = ConsoleSearchLayouts.Page();

        return [.. tables.Values.Where(table => table.Table.Parent is null).Select(table => table.Table), hub.EmptyTable.Table,
            hub.VenuesPopUp.Table, posters.SearchTableAdrScrollAsync.Table, hub.MultiplayerAsync.Table];
    }

    public static List<SceneObject> Portrait(WorldUI hub, ControllerTabsPortrait tabs)
    {
        var tables = hub.PortraitTables;
        tables[GlobalPointTable.VenuesBanner] = VenuePageLayouts.PortraitBanner();
        hub.PortraitVenuesTableAdrScrollAsync = VenuePageLayouts.PortraitVenues();
        hub.PortraitMainTableAdrScrollAsync = MainPageLayouts.PortraitRow(new MainTableAdrScrollAsync(), "Featured artists", PosterTileLayouts.StarTileKey, "No artists match", Icon.StarOutline, PosterWindowTab.None);
        hub.PortraitMainTableVenuesAdrScrollAsync = VenuePageLayouts.MainPageVenues(tabs.MoreMainTableVenuesBtn = SeeAll("venues"));
        tables[GlobalPointTable.MainTableChannels] = ConsoleChannelLayouts.MainPageRow(tabs.MoreMainTableChannelsBtn = SeeAll("channels"));
        hub.PortraitMainTableFeaturedAdrScrollAsync = MainPageLayouts.PortraitRow(new P_MainTablePoster_Featured_AdrScrollAsync(), "Zuno picks", PosterTileLayouts.TileKey<P_Featured_PosterItemController>(), "No videos match", Icon.Movie, PosterWindowTab.None, bar: new P_MainTableFilter());
        hub.PortraitMainTablePopularAdrScrollAsync = MainPageLayouts.PortraitRow(new P_MainTablePoster_Popular_AdrScrollAsync(), "Popular", PosterTileLayouts.TileKey<P_Popular_PosterItemController>(), "No videos match", Icon.Movie, PosterWindowTab.None);
        hub.PortraitMainTableRecentAdrScrollAsync = MainPageLayouts.PortraitRow(new P_MainTablePoster_Recent_AdrScrollAsync(), "New", PosterTileLayouts.TileKey<P_Recent_PosterItemController>(), "No videos match", Icon.Movie, PosterWindowTab.None);
        hub.PortraitMainTableHotAdrScrollAsync = MainPageLayouts.PortraitRow(new P_MainTablePoster_Hot_AdrScrollAsync(), "Hot", PosterTileLayouts.TileKey<P_Hot_PosterItemController>(), "No videos match", Icon.Movie, PosterWindowTab.None);
        hub.portraitBannerExplorerDiscoveryAdrScrollAsync = ExplorePageLayouts.Banner(PosterWindowState.Discoverss);
        hub.PortraitDiscoveryTableAdrScrollAsync = ExplorePageLayouts.Portrait();
        hub.PortraitArtistsDiscoveryAdrScrollAsync = MainPageLayouts.PortraitRow(new MainTableAdrScrollAsync { Page = PosterWindowState.Discoverss }, "Featured artists", PosterTileLayouts.StarTileKey, "No artists match", Icon.StarOutline, PosterWindowTab.Discover);
        hub.PortraitArtistsBannerAdrScrollAsync = ExplorePageLayouts.Banner(PosterWindowState.Artists);
        hub.PortraitArtistsTableAdrScrollAsync = ArtistsPageLayouts.Portrait();
        hub.PortraitArtistsTableArtistsAdrScrollAsync = MainPageLayouts.PortraitRow(new MainTableAdrScrollAsync { Page = PosterWindowState.Artists }, "More artists", PosterTileLayouts.StarTileKey, "No artists match", Icon.StarOutline, PosterWindowTab.Artists);
        tables[GlobalPointTable.LiveBanner] = ConsoleLiveLayouts.Banner();
        tables[GlobalPointTable.LiveTable] = ConsoleLiveLayouts.PortraitTable();
        tables[GlobalPointTable.ChannelsTable] = ConsoleChannelLayouts.Page(portrait: true);
        tables[GlobalPointTable.MyListTable] = ConsoleMyListLayouts.PortraitPage();
        tables[GlobalPointTable.ClothesTable] = ClothesPageLayouts.Portrait(PortraitPageHeight);
        hub.PortraitAnimationsTableAdrScrollAsync = AnimationPageLayouts.Portrait(PortraitPageHeight);
        tables[GlobalPointTable.AvatarTable] = AvatarPageLayouts.Portrait(PortraitPageHeight);
        tables[GlobalPointTable.HamburgTable] = HamburgLayout.Build();
        hub.P_VenuesPopUp = VenuePageLayouts.PortraitPlaces();
        hub.PortraitMultiplayerAsync = UsersTableLayout.Portrait();
        // The rows of every page lie in one column in the order that they read; each page shows only its own.
        MediaConsoleTableAsync[] order =
        [
            tables[GlobalPointTable.VenuesBanner], hub.PortraitVenuesTableAdrScrollAsync, hub.PortraitMainTableFeaturedAdrScrollAsync,
            hub.PortraitMainTableVenuesAdrScrollAsync, hub.PortraitMainTablePopularAdrScrollAsync, tables[GlobalPointTable.MainTableChannels],
            hub.PortraitMainTableRecentAdrScrollAsync, hub.PortraitMainTableHotAdrScrollAsync, tables[GlobalPointTable.MainTableArtists],
            tables[GlobalPointTable.ExploreBanner], tables[GlobalPointTable.ExplorePosters], tables[GlobalPointTable.ExploreArtists],
            tables[GlobalPointTable.ArtistsBanner], tables[GlobalPointTable.ArtistsPosters], tables[GlobalPointTable.ArtistsArtists],
            tables[GlobalPointTable.LiveBanner], tables[GlobalPointTable.LiveTable], tables[GlobalPointTable.ChannelsTable],
            tables[GlobalPointTable.MyListTable], tables[GlobalPointTable.ClothesTable], tables[GlobalPointTable.AnimationTable],
            tables[GlobalPointTable.AvatarTable], tables[GlobalPointTable.HamburgTable],
        ];
        return [.. order.Select(table => table.Table), hub.PortraitMultiplayerAsync.Table];
    }
}
