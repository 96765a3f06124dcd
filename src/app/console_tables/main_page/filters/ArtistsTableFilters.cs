/*
 * Describes the artists page's filter choices to its base class and ties them to the console's
 * state. The chosen filter and category are kept in the hub, not in the bar, so each read reflects
 * what the hub holds now. ClearFlags drops the load flag of the table that Rows returns.
 */
namespace Zuno.App;

/// <summary>The artists page's filter bar: which artists (ZUNO PICKS, ALL, RECENTLY, TRENDING, POPULAR), a category, the search.</summary>
public sealed class ArtistsTableFilters : ChoiceTableFilters<ArtistsFilter>
{
    public FilterComponent? ZunopicksFComponent;
    public FilterComponent? AllFComponent;
    public FilterComponent? RecentlyFComponent;
    public FilterComponent? TrendFComponent;
    public FilterComponent? PopularFComponent;

    public static readonly IReadOnlyList<(ArtistsFilter Value, string Caption, string Component)> MainFilters =
    [
        (ArtistsFilter.featured, "ZUNO PICKS", "Zunopicks"),
        (ArtistsFilter.all, "ALL", "All"),
        (ArtistsFilter.recent, "RECENTLY", "Recently"),
        (ArtistsFilter.trending, "TRENDING", "Trending"),
        (ArtistsFilter.popular, "POPULAR", "Popular"),
    ];

    protected override IReadOnlyList<(ArtistsFilter Value, string Caption, string Component)> MainFilterList => MainFilters;

    /// <summary>
    /// Listed in the same order as MainFilters; an unassigned button gives a null entry.
    /// </summary>
    protected override IEnumerable<FilterComponent?> MainFilterEntries =>
        [ZunopicksFComponent, AllFComponent, RecentlyFComponent, TrendFComponent, PopularFComponent];

    protected override ArtistsFilter MainFilter
    {
        // Without a hub this reads as featured, the first choice in MainFilters, and a write is
        // dropped.
        get => Hub?.ArtistMainfilter ?? ArtistsFilter.featured;
        set => Hub?.ArtistMainfilter = value;
    }

    protected override string Category
    {
        get => Hub?.ArtistCategory ?? "";
        set => Hub?.ArtistCategory = value;
    }

    protected override IEnumerable<MediaConsoleTableAsync?> Rows => [Hub?.GetTable(GlobalPointTable.ArtistsPosters)];

    /// <summary>
    /// Both kinds of change clear the same flag, so mainFilter is ignored; clearing does not enable
    /// the table's items.
    /// </summary>
    protected override void ClearFlags(bool mainFilter) => Hub?.States.ArtistTableEnable = false;
}
