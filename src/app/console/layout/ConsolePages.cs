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
        tables[GlobalPointTable.MainTableArtists] = StandInPage(new MainTableAdrScrollAsync(), "Home", "Featured videos and artists will appear here.", Icon.Home);
        tables[GlobalPointTable.MainTablePosters] = StandInRow(new MainTablePosterAdrScrollAsync(), "Featured", "Videos picked for this venue will appear here.", Icon.Movie);
        tables[GlobalPointTable.ExplorePosters] = StandInPage(new DiscoveryTableAdrScrollAsync(), "Explore", "Videos by category will appear here.", Icon.Explore);
        tables[GlobalPointTable.ArtistsPosters] = StandInPage(new ArtistsTableAdrScrollAsync(), "Artists", "The artists' pages will appear here.", Icon.StarOutline);
        tables[GlobalPointTable.ChannelsTable] = ConsoleChannelLayouts.Page(portrait: false);
        tables[GlobalPointTable.LiveTable] = ConsoleLiveLayouts.Page();
        tables[GlobalPointTable.MyListTable] = ConsoleMyListLayouts.Page();
        tables[GlobalPointTable.ClothesTable] = ClothesPageLayouts.Landscape();
        tables[GlobalPointTable.AnimationTable] = AnimationPageLayouts.Landscape();
        tables[GlobalPointTable.AvatarTable] = AvatarPageLayouts.Landscape();
        tables[GlobalPointTable.HamburgTable] = HamburgLayout.Build();
        hub.MultiplayerAsync = UsersTableLayout.Landscape();
        hub.EmptyTable = StandInPage(new EmptyTableAdrScrollAsync(), "Artists", "", Icon.StarOutline);
        hub.VenuesPopUp = VenuePageLayouts.LandscapePlaces();
        posters.SearchTableAdrScrollAsync = ConsoleSearchLayouts.Page();

        // The landscape main page is one page: its poster row lies inside the artists row's page.
        tables[GlobalPointTable.MainTableArtists].Table.AddChild(tables[GlobalPointTable.MainTablePosters].Table);
        return [.. tables.Values.Where(table => table.Table.Parent is null).Select(table => table.Table), hub.EmptyTable.Table,
            hub.VenuesPopUp.Table, posters.SearchTableAdrScrollAsync.Table, hub.MultiplayerAsync.Table];
    }

    public static List<SceneObject> Portrait(WorldUI hub, ControllerTabsPortrait tabs)
    {
        var tables = hub.PortraitTables;
        tables[GlobalPointTable.VenuesBanner] = VenuePageLayouts.PortraitBanner();
        tables[GlobalPointTable.VenuesTable] = VenuePageLayouts.PortraitVenues();
        tables[GlobalPointTable.MainTableArtists] = StandInRow(new MainTableAdrScrollAsync(), "Artists", "Featured artists will appear here.", Icon.StarOutline);
        tables[GlobalPointTable.MainTableVenues] = VenuePageLayouts.MainPageVenues(tabs.MoreMainTableVenuesBtn = SeeAll("venues"));
        tables[GlobalPointTable.MainTableChannels] = ConsoleChannelLayouts.MainPageRow(tabs.MoreMainTableChannelsBtn = SeeAll("channels"));
        hub.P_MainTablePosterFeatured = StandInRow(new P_MainTablePoster_Featured_AdrScrollAsync(), "Featured", "Videos picked for this venue will appear here.", Icon.Movie);
        hub.P_MainTablePosterPopular = StandInRow(new P_MainTablePoster_Popular_AdrScrollAsync(), "Popular", "The most watched videos will appear here.", Icon.Movie);
        hub.P_MainTablePosterRecent = StandInRow(new P_MainTablePoster_Recent_AdrScrollAsync(), "Recent", "The newest videos will appear here.", Icon.Movie);
        hub.P_MainTablePosterHot = StandInRow(new P_MainTablePoster_Hot_AdrScrollAsync(), "Trending", "What people watch now will appear here.", Icon.Movie);
        tables[GlobalPointTable.ExploreBanner] = StandInRow(new P_BannerExplorerAdrScrollAsync(), "Explore", "Picks by category will appear here.", Icon.Explore);
        tables[GlobalPointTable.ExplorePosters] = StandInRow(new P_DiscoveryTableAdrScrollAsync(), "Videos", "Videos by category will appear here.", Icon.Movie);
        tables[GlobalPointTable.ExploreArtists] = StandInRow(new MainTableAdrScrollAsync { Page = PosterWindowState.Discoverss }, "Artists", "Artists of the category will appear here.", Icon.StarOutline);
        tables[GlobalPointTable.ArtistsBanner] = StandInRow(new P_BannerExplorerAdrScrollAsync { Page = PosterWindowState.Artists }, "Artists", "Featured artists will appear here.", Icon.StarOutline);
        tables[GlobalPointTable.ArtistsPosters] = StandInRow(new P_ArtistsTableAdrScrollAsync(), "Their videos", "The artists' videos will appear here.", Icon.Movie);
        tables[GlobalPointTable.ArtistsArtists] = StandInRow(new MainTableAdrScrollAsync { Page = PosterWindowState.Artists }, "More artists", "More artists will appear here.", Icon.StarOutline);
        tables[GlobalPointTable.LiveBanner] = ConsoleLiveLayouts.Banner();
        tables[GlobalPointTable.LiveTable] = ConsoleLiveLayouts.PortraitTable();
        tables[GlobalPointTable.ChannelsTable] = ConsoleChannelLayouts.Page(portrait: true);
        tables[GlobalPointTable.MyListTable] = ConsoleMyListLayouts.PortraitPage();
        tables[GlobalPointTable.ClothesTable] = ClothesPageLayouts.Portrait(PortraitPageHeight);
        tables[GlobalPointTable.AnimationTable] = AnimationPageLayouts.Portrait(PortraitPageHeight);
        tables[GlobalPointTable.AvatarTable] = AvatarPageLayouts.Portrait(PortraitPageHeight);
        tables[GlobalPointTable.HamburgTable] = HamburgLayout.Build();
        hub.P_VenuesPopUp = VenuePageLayouts.PortraitPlaces();
        hub.PortraitMultiplayerAsync = UsersTableLayout.Portrait();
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
        return [.. order.Select(table => table.Table), hub.PortraitMultiplayerAsync.Table];
    }
}
