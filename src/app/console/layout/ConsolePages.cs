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
        tables[GlobalPointTable.ChannelsTable] = StandInPage(new ChannelTableAdrScrollAsync(), "Channels", "Channels will appear here.", Icon.Channels);
        tables[GlobalPointTable.LiveTable] = StandInPage(new LiveTableAdrScrollAsync(), "Live", "Live streams will appear here.", Icon.Live);
        tables[GlobalPointTable.MyListTable] = StandInPage(new MyListTableAdrScrollAsync(), "My list", "The videos you like will be kept here.", Icon.HeartOutline);
        tables[GlobalPointTable.ClothesTable] = StandInPage(new ClothesTableAdrScrollAsync(), "Clothes", "Outfits to try on will appear here.", Icon.Clothes);
        tables[GlobalPointTable.AnimationTable] = StandInPage(new AnimationsTableAdrScrollAsync(), "Dances", "Dances and poses will appear here.", Icon.Dance);
        tables[GlobalPointTable.AvatarTable] = StandInPage(new AvatarTableAdrScrollAsync(), "Avatar", "Your avatar's editor will appear here.", Icon.Avatar);
        tables[GlobalPointTable.HamburgTable] = HamburgLayout.Build();
        hub.EmptyTable = StandInPage(new EmptyTableAdrScrollAsync(), "Artists", "", Icon.StarOutline);
        hub.VenuesPopUp = VenuePageLayouts.LandscapePlaces();
        posters.SearchTableAdrScrollAsync = StandInPage(new SearchTableAdrScrollAsync(), "Search", "What you search for will be listed here.", Icon.Search);

        return [.. tables.Values.Where(table => table.Table.Parent is null).Select(table => table.Table), hub.EmptyTable.Table,
            hub.VenuesPopUp.Table, posters.SearchTableAdrScrollAsync.Table];
    }

    public static List<SceneObject> Portrait(WorldUI hub, ControllerTabsPortrait tabs)
    {
        var tables = hub.PortraitTables;
        tables[GlobalPointTable.VenuesBanner] = VenuePageLayouts.PortraitBanner();
        tables[GlobalPointTable.VenuesTable] = VenuePageLayouts.PortraitVenues();
        tables[GlobalPointTable.MainTableArtists] = MainPageLayouts.PortraitRow(new MainTableAdrScrollAsync(), "Featured artists", PosterTileLayouts.StarTileKey, "No artists match", Icon.StarOutline, PosterWindowTab.None);
        tables[GlobalPointTable.MainTableVenues] = VenuePageLayouts.MainPageVenues(tabs.MoreMainTableVenuesBtn = SeeAll("venues"));
        tables[GlobalPointTable.MainTableChannels] = StandInRow(new ChannelTableAdrScrollAsync { Page = PosterWindowState.Main }, "Channels", "Channels will appear here.", Icon.Channels, tabs.MoreMainTableChannelsBtn = SeeAll("channels"));
        hub.P_MainTablePosterFeatured = MainPageLayouts.PortraitRow(new P_MainTablePoster_Featured_AdrScrollAsync(), "Zuno picks", PosterTileLayouts.TileKey<P_Featured_PosterItemController>(), "No videos match", Icon.Movie, PosterWindowTab.None, bar: new P_MainTableFilter());
        hub.P_MainTablePosterPopular = MainPageLayouts.PortraitRow(new P_MainTablePoster_Popular_AdrScrollAsync(), "Popular", PosterTileLayouts.TileKey<P_Popular_PosterItemController>(), "No videos match", Icon.Movie, PosterWindowTab.None);
        hub.P_MainTablePosterRecent = MainPageLayouts.PortraitRow(new P_MainTablePoster_Recent_AdrScrollAsync(), "New", PosterTileLayouts.TileKey<P_Recent_PosterItemController>(), "No videos match", Icon.Movie, PosterWindowTab.None);
        hub.P_MainTablePosterHot = MainPageLayouts.PortraitRow(new P_MainTablePoster_Hot_AdrScrollAsync(), "Hot", PosterTileLayouts.TileKey<P_Hot_PosterItemController>(), "No videos match", Icon.Movie, PosterWindowTab.None);
        tables[GlobalPointTable.ExploreBanner] = ExplorePageLayouts.Banner(PosterWindowState.Discoverss);
        tables[GlobalPointTable.ExplorePosters] = ExplorePageLayouts.Portrait();
        tables[GlobalPointTable.ExploreArtists] = MainPageLayouts.PortraitRow(new MainTableAdrScrollAsync { Page = PosterWindowState.Discoverss }, "Featured artists", PosterTileLayouts.StarTileKey, "No artists match", Icon.StarOutline, PosterWindowTab.Discover);
        tables[GlobalPointTable.ArtistsBanner] = ExplorePageLayouts.Banner(PosterWindowState.Artists);
        tables[GlobalPointTable.ArtistsPosters] = ArtistsPageLayouts.Portrait();
        tables[GlobalPointTable.ArtistsArtists] = MainPageLayouts.PortraitRow(new MainTableAdrScrollAsync { Page = PosterWindowState.Artists }, "More artists", PosterTileLayouts.StarTileKey, "No artists match", Icon.StarOutline, PosterWindowTab.Artists);
        tables[GlobalPointTable.LiveBanner] = StandInRow(new P_BannerLivesAdrScrollAsync(), "Live now", "Streams on air will appear here.", Icon.Live);
        tables[GlobalPointTable.LiveTable] = StandInRow(new P_LiveTableAdrScrollAsync(), "All streams", "Live streams will appear here.", Icon.Live);
        tables[GlobalPointTable.ChannelsTable] = StandInPage(new ChannelTableAdrScrollAsync(), "Channels", "Channels will appear here.", Icon.Channels, PortraitPageHeight);
        tables[GlobalPointTable.MyListTable] = StandInPage(new P_MyListTableAdrScrollAsync(), "My list", "The videos you like will be kept here.", Icon.HeartOutline, PortraitPageHeight);
        tables[GlobalPointTable.ClothesTable] = StandInPage(new P_ClothesTableAdrScrollAsync(), "Clothes", "Outfits to try on will appear here.", Icon.Clothes, PortraitPageHeight);
        tables[GlobalPointTable.AnimationTable] = StandInPage(new AnimationsTableAdrScrollAsync(), "Dances", "Dances and poses will appear here.", Icon.Dance, PortraitPageHeight);
        tables[GlobalPointTable.AvatarTable] = StandInPage(new AvatarTableAdrScrollAsync(), "Avatar", "Your avatar's editor will appear here.", Icon.Avatar, PortraitPageHeight);
        tables[GlobalPointTable.HamburgTable] = HamburgLayout.Build();
        hub.P_VenuesPopUp = VenuePageLayouts.PortraitPlaces();
        // The rows of every page lie in one column in the order that they read; each page shows only its own.
        MediaConsoleTableAsync[] order =
        [
            tables[GlobalPointTable.VenuesBanner], tables[GlobalPointTable.VenuesTable], hub.P_MainTablePosterFeatured,
            tables[GlobalPointTable.MainTableVenues], hub.P_MainTablePosterPopular, tables[GlobalPointTable.MainTableChannels],
            hub.P_MainTablePosterRecent, hub.P_MainTablePosterHot, tables[GlobalPointTable.MainTableArtists],
            tables[GlobalPointTable.ExploreBanner], tables[GlobalPointTable.ExplorePosters], tables[GlobalPointTable.ExploreArtists],
            tables[GlobalPointTable.ArtistsBanner], tables[GlobalPointTable.ArtistsPosters], tables[GlobalPointTable.ArtistsArtists],
            tables[GlobalPointTable.LiveBanner], tables[GlobalPointTable.LiveTable], tables[GlobalPointTable.ChannelsTable],
            tables[GlobalPointTable.MyListTable], tables[GlobalPointTable.ClothesTable], tables[GlobalPointTable.AnimationTable],
            tables[GlobalPointTable.AvatarTable], tables[GlobalPointTable.HamburgTable],
        ];
        return [.. order.Select(table => table.Table)];
    }
}
