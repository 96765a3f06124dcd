/*
 * Keeps one load flag per console table, plus two for the detail windows. Most properties write
 * through Set, which stores the flag and, when it becomes true, asks the table in the matching
 * slot to enable its items. The main poster flags have no property here: MainTablePostersEnable
 * writes them and GetStateMainTablePostersEnable reads them, choosing by orientation. The reset
 * methods mostly clear the fields directly, which has the same effect as a setter given false.
 */
namespace Zuno.App;

/// <summary>
/// Whether each table of the console has finished its load. A set flag lets the console close on that page, lets the
/// table skip a repeated load, and switches its filter bar back on.
/// </summary>
public sealed partial class WorldUIStates : Component
{
    private bool exploreBannerEnableUI;
    private bool artistBannerEnableUI;
    private bool venuesBannerEnableUI;
    private bool liveBannerEnableUI;
    /// <summary>
    /// The landscape poster row's flag; portrait uses the four below, where PosterFilter.trending
    /// maps to the Hot one. With any other filter, a portrait read is true only when all four are
    /// set.
    /// </summary>
    private bool mainTablePostersEnableUI;
    private bool mainTablePostersHotPortraitEnableUI;
    private bool mainTablePostersRecentPortraitEnableUI;
    private bool mainTablePostersPopularPortraitEnableUI;
    private bool mainTablePostersFeaturedPortraitEnableUI;
    private bool mainTableVenuesEnableUI;
    private bool mainTableChannelsEnableUI;
    private bool mainTableArtistsEnableUI;
    private bool animationsTableEnableUI;
    private bool explorerTableEnableUI;
    private bool artistTableEnableUI;
    private bool channelTableEnable;
    private bool clothesTableEnableUI;
    private bool liveTableEnableUI;
    private bool venuesTableEnableUI;
    private bool myListTableEnableUI;
    private bool searchTableEnableUI;
    private bool avatarTableEnableUI;
    private bool multiplayerTableEnableUI;
    private bool detailChannelEnableUI;
    private bool detailArtistEnableUI;

    /// <summary>
    /// Belongs to no table; ResetStatesTables clears it together with the flags.
    /// </summary>
    public bool IsInitTables { get; set; }

    /// <summary>
    /// There is no check for an unchanged value, so setting true twice enables the table's items
    /// twice.
    /// </summary>
    public bool ExploreBannerEnable { get => exploreBannerEnableUI; set => Set(ref exploreBannerEnableUI, value, GlobalPointTable.ExploreBanner); }

    public bool ArtistsBannerEnable { get => artistBannerEnableUI; set => Set(ref artistBannerEnableUI, value, GlobalPointTable.ArtistsBanner); }

    public bool VenuesBannerEnable { get => venuesBannerEnableUI; set => Set(ref venuesBannerEnableUI, value, GlobalPointTable.VenuesBanner); }

    public bool liveBannerEnable { get => liveBannerEnableUI; set => Set(ref liveBannerEnableUI, value, GlobalPointTable.LiveBanner); }

    public bool MainTableVenuesEnable { get => mainTableVenuesEnableUI; set => Set(ref mainTableVenuesEnableUI, value, GlobalPointTable.MainTableVenues); }

    public bool MainTableChannelsEnable { get => mainTableChannelsEnableUI; set => Set(ref mainTableChannelsEnableUI, value, GlobalPointTable.MainTableChannels); }

    /// <summary>
    /// MainTableAdrScrollAsync sets this flag whatever its Page is, so the artists rows of the
    /// main, explore and artists pages share it.
    /// </summary>
    public bool MainTableArtistsEnable { get => mainTableArtistsEnableUI; set => Set(ref mainTableArtistsEnableUI, value, GlobalPointTable.MainTableArtists); }

    public bool AnimationsTableEnable { get => animationsTableEnableUI; set => Set(ref animationsTableEnableUI, value, GlobalPointTable.AnimationTable); }

    public bool ExplorerTableEnable { get => explorerTableEnableUI; set => Set(ref explorerTableEnableUI, value, GlobalPointTable.ExplorePosters); }

    public bool ArtistTableEnable { get => artistTableEnableUI; set => Set(ref artistTableEnableUI, value, GlobalPointTable.ArtistsPosters); }

    public bool ChannelTableEnable { get => channelTableEnable; set => Set(ref channelTableEnable, value, GlobalPointTable.ChannelsTable); }

    public bool ClothesTableEnable { get => clothesTableEnableUI; set => Set(ref clothesTableEnableUI, value, GlobalPointTable.ClothesTable); }

    public bool LiveTableEnable { get => liveTableEnableUI; set => Set(ref liveTableEnableUI, value, GlobalPointTable.LiveTable); }

    public bool VenuesTableEnable { get => venuesTableEnableUI; set => Set(ref venuesTableEnableUI, value, GlobalPointTable.VenuesTable); }

    public bool MyListTableEnable { get => myListTableEnableUI; set => Set(ref myListTableEnableUI, value, GlobalPointTable.MyListTable); }

    public bool AvatarTableEnable { get => avatarTableEnableUI; set => Set(ref avatarTableEnableUI, value, GlobalPointTable.AvatarTable); }

    /// <summary>
    /// Does not go through Set because its table is reached through the left landscape console, not
    /// through a GlobalPointTable slot.
    /// </summary>
    public bool SearchTableEnable
    {
        get => searchTableEnableUI;
        set
        {
            searchTableEnableUI = value;
            if (value)
            {
                MediaConsoleLandscapeLeft.Instance?.Posters?.SearchTableAdrScrollAsync?.EnableItemsButton();
            }
        }
    }

    /// <summary>
    /// Only stored; setting it enables no table's items.
    /// </summary>
    public bool MultiplayerTableEnable { get => multiplayerTableEnableUI; set => multiplayerTableEnableUI = value; }

    /// <summary>The channel detail window's flag. The detail windows switch their own items on when they come.</summary>
    public bool DetailChannelEnableUI { get => detailChannelEnableUI; set => detailChannelEnableUI = value; }

    public bool DetailArtistEnableUI { get => detailArtistEnableUI; set => detailArtistEnableUI = value; }

    /// <summary>
    /// Read afresh on each use, so a rotation changes which poster flags are consulted. 1 is
    /// portrait and 3 landscape; for other values MainTablePostersEnable changes nothing, while
    /// reads return the landscape flag.
    /// </summary>
    private static int Orientation => GUI_ViewComponent.ScreenOrientationApp;

    /// <summary>Setting a flag also switches the filter bar of its table back on; clearing it only stores it.</summary>
    private static void Set(ref bool flag, bool value, GlobalPointTable slot)
    {
        // Stored before the table is called, so anything that call runs already reads the new
        // value.
        flag = value;
        if (value)
        {
            // With no hub or no table in the slot, the flag stays set and nothing is enabled.
            WorldUI.Instance?.GetTable(slot)?.EnableItemsButton();
        }
    }
}
