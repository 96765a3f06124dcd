/*
 * Remembers the last seen value of ten hub filters so that a check request can log which of them
 * differ. InitTable calls TakeSnapshots for a silent baseline, and CheckDataRoutine calls
 * CompareSnapshots just before it asks FailLoad. The comparison returns nothing, so it has no say
 * in whether the table loads.
 */
namespace Zuno.App;

// Copies of the hub's filters; the base only logs which of them changed. Each table keeps its own for its reset decisions.
public abstract partial class MediaConsoleTableAsync
{
    private string OldFilterCategory { get; set; } = "";

    private string OldFilterDimension { get; set; } = "";

    private PosterFilter OldFilterMainFilter { get; set; }

    private VenuesMainFilter OldVenuesMainFilter { get; set; }

    private VenuesDownFilter OldVenuesDownFilter { get; set; }

    private string OldDiscoveryFilterCategory { get; set; } = "";

    private string OldLiveFilterCategory { get; set; } = "";

    private string OldDiscoveryFilterDimension { get; set; } = "";

    private ChannelFilter OldChannelFilterCategory { get; set; }

    private ChannelExtraSorting OldChannelExtraSorting { get; set; }

    /// <summary>
    /// Without a hub the copies keep their initial values, so the first comparison that finds one
    /// logs each filter that differs from those.
    /// </summary>
    private void TakeSnapshots()
    {
        if (Hub is not { } hub)
        {
            return;
        }

        OldFilterCategory = hub.MainTableLowCategory;
        OldFilterDimension = hub.MainTableDimension;
        OldFilterMainFilter = hub.MainTableMainfilter;
        OldVenuesMainFilter = hub.VenuesMainFilter;
        OldVenuesDownFilter = hub.VenuesDownFilter;
        // Kept as description text, not as the filter value; CompareSnapshots has to convert the
        // same way or the two would not compare.
        OldDiscoveryFilterCategory = hub.DiscoveryCategoryDownFilter.GetDescription();
        OldLiveFilterCategory = hub.LiveCategory;
        OldDiscoveryFilterDimension = hub.DiscoveryDimension;
        OldChannelFilterCategory = hub.ChannelsMainfilter;
        OldChannelExtraSorting = hub.ChannelsExtraSorting;
    }

    private void CompareSnapshots()
    {
        if (Hub is not { } hub)
        {
            return;
        }

        // Note hands back the current value, which becomes the new baseline, so one change is
        // logged once. A filter moved away and back between two checks logs nothing.
        OldFilterCategory = Note(OldFilterCategory, hub.MainTableLowCategory, "UpdateMain");
        Log.Info("[MediaConsoleTableAsync] 1");
        OldDiscoveryFilterCategory = Note(OldDiscoveryFilterCategory, hub.DiscoveryCategoryDownFilter.GetDescription(), "UpdateDiscovers");
        OldLiveFilterCategory = Note(OldLiveFilterCategory, hub.LiveCategory, "UpdateLives");
        OldChannelFilterCategory = Note(OldChannelFilterCategory, hub.ChannelsMainfilter, "UpdateChannels Filter");
        OldChannelExtraSorting = Note(OldChannelExtraSorting, hub.ChannelsExtraSorting, "UpdateChannels ExtraSorting");
        Log.Info("[MediaConsoleTableAsync] 2");
        OldFilterDimension = Note(OldFilterDimension, hub.MainTableDimension, "UpdateMainTable Dimension");
        OldFilterMainFilter = Note(OldFilterMainFilter, hub.MainTableMainfilter, "UpdateMainTable mainfilter");
        OldDiscoveryFilterDimension = Note(OldDiscoveryFilterDimension, hub.DiscoveryDimension, "UpdateDiscovery Dimension");
        Log.Info("[MediaConsoleTableAsync] 3");
        OldVenuesMainFilter = Note(OldVenuesMainFilter, hub.VenuesMainFilter, "UpdateVenues mainFilter");
        OldVenuesDownFilter = Note(OldVenuesDownFilter, hub.VenuesDownFilter, "UpdateVenues downFilter");
    }

    /// <summary>
    /// Compares by the type's default equality, which also accepts null on either side: "a" against
    /// "b" logs the change and returns "b", while "a" against "a" returns "a" silently.
    /// </summary>
    private static T Note<T>(T old, T current, string change)
    {
        if (!EqualityComparer<T>.Default.Equals(old, current))
        {
            Log.Info($"[MediaConsoleTableAsync] {change}");
        }

        return current;
    }
}
