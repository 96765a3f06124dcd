namespace Zuno.App;

// The portrait console's tables of the main, explore and artists pages by their own names. The main page's four poster
// rows are held here; the others are the tables of their slots, so that a slot and its name never disagree.
public sealed partial class WorldUI
{
    public MediaConsoleTableAsync? PortraitMainTableFeaturedAdrScrollAsync;
    public MediaConsoleTableAsync? PortraitMainTableHotAdrScrollAsync;
    public MediaConsoleTableAsync? PortraitMainTablePopularAdrScrollAsync;
    public MediaConsoleTableAsync? PortraitMainTableRecentAdrScrollAsync;

    /// <summary>The featured artists under the main page's rows.</summary>
    public MediaConsoleTableAsync? PortraitMainTableAdrScrollAsync
    {
        get => PortraitTables.GetValueOrDefault(GlobalPointTable.MainTableArtists);
        set => SetPortraitTable(GlobalPointTable.MainTableArtists, value);
    }

    public MediaConsoleTableAsync? portraitBannerExplorerDiscoveryAdrScrollAsync
    {
        get => PortraitTables.GetValueOrDefault(GlobalPointTable.ExploreBanner);
        set => SetPortraitTable(GlobalPointTable.ExploreBanner, value);
    }

    public MediaConsoleTableAsync? PortraitDiscoveryTableAdrScrollAsync
    {
        get => PortraitTables.GetValueOrDefault(GlobalPointTable.ExplorePosters);
        set => SetPortraitTable(GlobalPointTable.ExplorePosters, value);
    }

    /// <summary>The featured artists under the explore page's videos.</summary>
    public MediaConsoleTableAsync? PortraitArtistsDiscoveryAdrScrollAsync
    {
        get => PortraitTables.GetValueOrDefault(GlobalPointTable.ExploreArtists);
        set => SetPortraitTable(GlobalPointTable.ExploreArtists, value);
    }

    public MediaConsoleTableAsync? PortraitArtistsBannerAdrScrollAsync
    {
        get => PortraitTables.GetValueOrDefault(GlobalPointTable.ArtistsBanner);
        set => SetPortraitTable(GlobalPointTable.ArtistsBanner, value);
    }

    public MediaConsoleTableAsync? PortraitArtistsTableAdrScrollAsync
    {
        get => PortraitTables.GetValueOrDefault(GlobalPointTable.ArtistsPosters);
        set => SetPortraitTable(GlobalPointTable.ArtistsPosters, value);
    }

    /// <summary>The featured artists under the artists page's table.</summary>
    public MediaConsoleTableAsync? PortraitArtistsTableArtistsAdrScrollAsync
    {
        get => PortraitTables.GetValueOrDefault(GlobalPointTable.ArtistsArtists);
        set => SetPortraitTable(GlobalPointTable.ArtistsArtists, value);
    }

    /// <summary>The four poster rows of the portrait main page, in the order Featured, Hot, Recent, Popular.</summary>
    public IEnumerable<MediaConsoleTableAsync?> PortraitMainPosterRows =>
    [
        PortraitMainTableFeaturedAdrScrollAsync, PortraitMainTableHotAdrScrollAsync, PortraitMainTableRecentAdrScrollAsync,
        PortraitMainTablePopularAdrScrollAsync,
    ];

    /// <summary>Tells the main page's panels the room the player is in; the landscape page has no such panels.</summary>
    public void UpdateRoomInfoPortrait()
    {
        if (Orientation != Portrait)
        {
            return;
        }

        foreach (var row in PortraitMainPosterRows.OfType<MainTablePosterAdrScrollAsync>())
        {
            row.PortraitPosterInfoController?.UpdateInfoRoom();
        }
    }

    private void SetPortraitTable(GlobalPointTable slot, MediaConsoleTableAsync? table) => SetSlot(PortraitTables, slot, table);
}
