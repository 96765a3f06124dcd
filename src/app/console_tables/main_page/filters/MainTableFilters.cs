/*
 * Keeps the bar's choices in the hub, where the base class reads and writes them through these
 * properties; after a choice it calls ClearFlags, then asks the rows to check their data.
 */
namespace Zuno.App;

/// <summary>The landscape main page's filter bar, over its row of videos and its row of featured artists.</summary>
public sealed class MainTableFilters : PosterTableFilters
{
    protected override PosterFilter MainFilter
    {
        // With no hub this gives trending, which the bar captions HOT, and the setter does
        // nothing.
        get => Hub?.MainTableMainfilter ?? PosterFilter.trending;
        set => Hub?.MainTableMainfilter = value;
    }

    protected override string Category
    {
        get => Hub?.MainTableLowCategory ?? "";
        set => Hub?.MainTableLowCategory = value;
    }

    protected override string Dimension
    {
        get => Hub?.MainTableDimension ?? "";
        set => Hub?.MainTableDimension = value;
    }

    protected override IEnumerable<MediaConsoleTableAsync?> Rows => [Hub?.GetTable(GlobalPointTable.MainTablePosters)];

    protected override IEnumerable<MediaConsoleTableAsync?> MainFilterRows => [Hub?.GetTable(GlobalPointTable.MainTableArtists)];

    protected override void ClearFlags(bool mainFilter)
    {
        Hub?.States.MainTablePostersEnable(false, PosterFilter.featured);
        // Only a main filter choice reloads MainFilterRows, so a category, 2D or 360 change leaves
        // the artists' flag as it is.
        if (mainFilter)
        {
            Hub?.States.MainTableArtistsEnable = false;
        }
    }
}
