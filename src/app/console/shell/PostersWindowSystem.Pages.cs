namespace Zuno.App;

// Which tables each page shows and loads, and the page arrows of the headset view.
public sealed partial class PostersWindowSystem
{
    /// <summary>The slots shown per page; the first group only in portrait.</summary>
    private static readonly (GlobalPointTable Slot, PosterWindowState Page, bool PortraitOnly)[] Shown =
    [
        (GlobalPointTable.ArtistsBanner, PosterWindowState.Artists, true),
        (GlobalPointTable.ArtistsArtists, PosterWindowState.Artists, true),
        (GlobalPointTable.VenuesBanner, PosterWindowState.Teleport, true),
        (GlobalPointTable.LiveBanner, PosterWindowState.LiveStreams, true),
        (GlobalPointTable.ExploreBanner, PosterWindowState.Discoverss, true),
        (GlobalPointTable.ExploreArtists, PosterWindowState.Discoverss, true),
        (GlobalPointTable.MainTableVenues, PosterWindowState.Main, true),
        (GlobalPointTable.MainTableChannels, PosterWindowState.Main, true),
        (GlobalPointTable.MyListTable, PosterWindowState.MyList, false),
        (GlobalPointTable.ClothesTable, PosterWindowState.Clothes, false),
        (GlobalPointTable.AvatarTable, PosterWindowState.Avatar, false),
        (GlobalPointTable.ArtistsPosters, PosterWindowState.Artists, false),
        (GlobalPointTable.VenuesTable, PosterWindowState.Teleport, false),
        (GlobalPointTable.LiveTable, PosterWindowState.LiveStreams, false),
        (GlobalPointTable.AnimationTable, PosterWindowState.Anims, false),
        (GlobalPointTable.ExplorePosters, PosterWindowState.Discoverss, false),
        (GlobalPointTable.MainTablePosters, PosterWindowState.Main, false),
        (GlobalPointTable.MainTableArtists, PosterWindowState.Main, false),
        (GlobalPointTable.HamburgTable, PosterWindowState.Hamburg, false),
        (GlobalPointTable.ChannelsTable, PosterWindowState.Channels, false),
    ];

    /// <summary>
    /// The tab of a page. A chat line is typed over the page that is open, so its tab stays: were it the main page's, the
    /// bars would turn the page to the main page and hide the keyboard before a word was typed.
    /// </summary>
    private static PosterWindowTab TabOf(PosterWindowState page, PosterWindowTab open) => page switch
    {
        PosterWindowState.Chat => open,
        PosterWindowState.Multiplayer => PosterWindowTab.Multiplayer,
        PosterWindowState.Teleport => PosterWindowTab.Teleport,
        PosterWindowState.Artists => PosterWindowTab.Artists,
        PosterWindowState.LiveStreams => PosterWindowTab.LiveStreams,
        PosterWindowState.Channels => PosterWindowTab.Channels,
        PosterWindowState.MyList => PosterWindowTab.MyList,
        PosterWindowState.Search => PosterWindowTab.Search,
        PosterWindowState.Discoverss => PosterWindowTab.Discover,
        PosterWindowState.Clothes => PosterWindowTab.Clothes,
        PosterWindowState.Anims => PosterWindowTab.Anims,
        PosterWindowState.Avatar => PosterWindowTab.Avatar,
        PosterWindowState.Hamburg => PosterWindowTab.Hamburg,
        _ => PosterWindowTab.None,
    };

    /// <summary>The slots that a page loads, in order, for the orientation in force.</summary>
    private static GlobalPointTable[] Loaded(PosterWindowState page) => (page, IsPortrait) switch
    {
        (PosterWindowState.Teleport, true) => [GlobalPointTable.VenuesBanner, GlobalPointTable.VenuesTable],
        (PosterWindowState.Teleport, false) => [GlobalPointTable.VenuesTable],
        (PosterWindowState.Artists, true) => [GlobalPointTable.ArtistsPosters, GlobalPointTable.ArtistsBanner, GlobalPointTable.ArtistsArtists],
        (PosterWindowState.Artists, false) => [GlobalPointTable.ArtistsPosters],
        (PosterWindowState.LiveStreams, true) => [GlobalPointTable.LiveBanner, GlobalPointTable.LiveTable],
        (PosterWindowState.LiveStreams, false) => [GlobalPointTable.LiveTable],
        (PosterWindowState.Main or PosterWindowState.None, true) =>
            [GlobalPointTable.MainTableArtists, GlobalPointTable.MainTableVenues, GlobalPointTable.MainTableChannels],
        (PosterWindowState.Main or PosterWindowState.None, false) => [GlobalPointTable.MainTablePosters, GlobalPointTable.MainTableArtists],
        (PosterWindowState.Channels, _) => [GlobalPointTable.ChannelsTable],
        (PosterWindowState.MyList, _) => [GlobalPointTable.MyListTable],
        (PosterWindowState.Discoverss, true) => [GlobalPointTable.ExplorePosters, GlobalPointTable.ExploreArtists, GlobalPointTable.ExploreBanner],
        (PosterWindowState.Discoverss, false) => [GlobalPointTable.ExplorePosters],
        (PosterWindowState.Clothes, _) => [GlobalPointTable.ClothesTable],
        (PosterWindowState.Anims, _) => [GlobalPointTable.AnimationTable],
        _ => [],
    };

    /// <summary>The table that the page arrows page, per page.</summary>
    private static MediaConsoleTableAsync? PagedTable(WorldUI hub) => hub.State switch
    {
        PosterWindowState.Teleport => hub.GetTable(GlobalPointTable.VenuesTable),
        PosterWindowState.Artists => hub.GetTable(GlobalPointTable.ArtistsPosters),
        PosterWindowState.LiveStreams => hub.GetTable(GlobalPointTable.LiveTable),
        PosterWindowState.Main => hub.GetTable(GlobalPointTable.MainTablePosters),
        PosterWindowState.Channels => hub.GetTable(GlobalPointTable.ChannelsTable),
        PosterWindowState.MyList => hub.GetTable(GlobalPointTable.MyListTable),
        PosterWindowState.Search => MediaConsoleLandscapeLeft.Instance?.Posters?.SearchTableAdrScrollAsync,
        PosterWindowState.Discoverss => hub.GetTable(GlobalPointTable.ExplorePosters),
        PosterWindowState.Clothes => hub.GetTable(GlobalPointTable.ClothesTable),
        PosterWindowState.Anims => hub.GetTable(GlobalPointTable.AnimationTable),
        _ => null,
    };

    /// <summary>Shows the page's tables and hides the others, and marks its tab.</summary>
    private void ApplyPage(PosterWindowState page)
    {
        var hub = Hub;
        MediaConsoleLandscapeLeft.Instance?.Posters?.SearchTableAdrScrollAsync?.Table.SetActive(page == PosterWindowState.Search);
        foreach (var (slot, shownOn, portraitOnly) in Shown)
        {
            if (!portraitOnly || IsPortrait)
            {
                hub.GetTable(slot)?.Table.SetActive(page == shownOn);
            }
        }

        if (IsPortrait)
        {
            foreach (var filter in (PosterFilter[])[PosterFilter.featured, PosterFilter.recent, PosterFilter.trending])
            {
                hub.GetTable(GlobalPointTable.MainTablePosters, filter)?.Table.SetActive(page == PosterWindowState.Main);
            }
        }

        hub.MultiplayerAsync?.Table.SetActive(page == PosterWindowState.Multiplayer && !IsPortrait);
        hub.PortraitMultiplayerAsync?.Table.SetActive(page == PosterWindowState.Multiplayer && IsPortrait);
        hub.Tab = TabOf(page, hub.Tab);
        windowState = page;
    }

    private void UpdatePosterList(PosterWindowState page)
    {
        var hub = Hub;
        if (!hub.States.IsInitTables)
        {
            InitTables();
            hub.States.IsInitTables = true;
        }

        if (page == PosterWindowState.Search)
        {
            hub.GetKeyboard()?.ActivateKeyboard(false, false);
            return;
        }

        if (page == PosterWindowState.Multiplayer)
        {
            hub.GetMultiplayerTable()?.UpdateMultiplayerTable();
            return;
        }

        foreach (var slot in Loaded(page))
        {
            hub.GetTable(slot)?.CheckDataEvent.Invoke();
        }

        if (page is PosterWindowState.Main or PosterWindowState.None && IsPortrait)
        {
            foreach (var filter in (PosterFilter[])[PosterFilter.popular, PosterFilter.recent, PosterFilter.trending, PosterFilter.featured])
            {
                hub.GetTable(GlobalPointTable.MainTablePosters, filter)?.CheckDataEvent.Invoke();
            }
        }
    }

    /// <summary>The detail windows' arrows page the artist window's strip, and only while it is the target.</summary>
    public static void MoveDetailsRightClickHandler()
    {
        Log.Info($"[PosterWindowSystem] MoveDetailsRightClickHandler {Hub.TargetWindow}");
        if (Hub.TargetWindow == Window.DetailArtists)
        {
            Hub.GetDetailArtist()?.SetNextGroup();
        }
    }

    public static void MoveDetailsLeftClickHandler()
    {
        Log.Info($"[PosterWindowSystem] MoveDetailsLeftClickHandler {Hub.TargetWindow}");
        if (Hub.TargetWindow == Window.DetailArtists)
        {
            Hub.GetDetailArtist()?.SetPrevGroup();
        }
    }

    private void MoveRightClickHandler() => PagedTable(Hub)?.SetNextGroup();

    private void MoveLeftClickHandler() => PagedTable(Hub)?.SetPrevGroup();
}
