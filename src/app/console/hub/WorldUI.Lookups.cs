namespace Zuno.App;

// What the hub hands out for the current orientation: nothing for an orientation that is neither portrait nor landscape.
public sealed partial class WorldUI
{
    /// <summary>The landscape table of each slot that has one.</summary>
    public Dictionary<GlobalPointTable, MediaConsoleTableAsync> LandscapeTables = [];

    /// <summary>
    /// The portrait table of each slot that has one; the main page's poster slot is the four rows below, and the venue
    /// slots the two tables named below.
    /// </summary>
    public Dictionary<GlobalPointTable, MediaConsoleTableAsync> PortraitTables = [];

    /// <summary>The portrait venues page, which lists the venues in the server's order.</summary>
    public P_VenuesTableAdrScrollAsync? PortraitVenuesTableAdrScrollAsync;

    /// <summary>The portrait main page's row of venues, the current one first.</summary>
    public VenuesTableAdrScrollAsync? PortraitMainTableVenuesAdrScrollAsync;

    /// <summary>The table with no behaviour that landscape hands out for the artists rows it lacks.</summary>
    public MediaConsoleTableAsync? EmptyTable;

    public MediaConsoleTableAsync? VenuesPopUp;
    public MediaConsoleTableAsync? P_VenuesPopUp;

    public KeyboardManager? KeyboardLandscape;
    public KeyboardManager? KeyboardPortrait;

    public ControllerDetailContent? DetailPoster;
    public ControllerDetailContent? PortraitDetailPoster;

    public ControllerDetailChannelBase? DetailChannelLandscape;
    public ControllerDetailChannelBase? DetailChannelPortrait;
    public ControllerDetailBase? DetailArtistLandscape;
    public ControllerDetailBase? DetailArtistPortrait;

    /// <summary>Stand-ins that filter bars use for the controls they lack.</summary>
    public SceneObject? EmptyBtn;
    public Label? EmptyText;

    /// <summary>The landscape arrows that page in the headset view; filter bars switch them.</summary>
    public Button? LandscapeVRLeftBtn;
    public Button? LandscapeVRRightBtn;

    public MediaConsoleTableAsync? GetTable(GlobalPointTable slot, PosterFilter filter = PosterFilter.popular) => Orientation switch
    {
        Portrait when slot == GlobalPointTable.MainTablePosters => filter switch
        {
            PosterFilter.featured => PortraitMainTableFeaturedAdrScrollAsync,
            PosterFilter.recent => PortraitMainTableRecentAdrScrollAsync,
            PosterFilter.popular => PortraitMainTablePopularAdrScrollAsync,
            _ => PortraitMainTableHotAdrScrollAsync,
        },
        Portrait when slot == GlobalPointTable.VenuesTable => PortraitVenuesTableAdrScrollAsync,
        Portrait when slot == GlobalPointTable.MainTableVenues => PortraitMainTableVenuesAdrScrollAsync,
        Portrait => PortraitTables.GetValueOrDefault(slot),
        Landscape when slot is GlobalPointTable.ExploreArtists or GlobalPointTable.ArtistsArtists => EmptyTable,
        Landscape => LandscapeTables.GetValueOrDefault(slot),
        _ => null,
    };

    public MediaConsoleTableAsync? GetPopUp(GlobalPointPopUp slot) => (Orientation, slot) switch
    {
        (Portrait, _) => P_VenuesPopUp,
        (Landscape, GlobalPointPopUp.VenuesTablePopUp) => VenuesPopUp,
        _ => null,
    };

    public KeyboardManager? GetKeyboard() => ForOrientation(KeyboardPortrait, KeyboardLandscape);

    public ControllerDetailContent? GetDetailPoster() => GetDetailPosterToOrient(Orientation);

    public ControllerDetailContent? GetDetailPosterToOrient(int orientation) => orientation switch
    {
        Portrait => PortraitDetailPoster,
        Landscape => DetailPoster,
        _ => null,
    };

    public ControllerDetailChannelBase? GetDetailChannel() => ForOrientation(DetailChannelPortrait, DetailChannelLandscape);

    public ControllerDetailBase? GetDetailArtist() => ForOrientation(DetailArtistPortrait, DetailArtistLandscape);

    private static T? ForOrientation<T>(T? portrait, T? landscape)
        where T : class => Orientation switch
        {
            Portrait => portrait,
            Landscape => landscape,
            _ => null,
        };
}
