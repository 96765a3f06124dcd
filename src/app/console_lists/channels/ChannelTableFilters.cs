/*
 * Turns presses on the channels bar into changes of the hub's main filter and extra sorting, then
 * has the channels table act on them. OnCreated ties each option to ChooseMain, ChooseSort or
 * ChooseOrder, which write the hub first, then call Categories, clear ChannelTableEnable and raise
 * the table's event last. The two Update methods go the other way and derive the marked options
 * from the hub's values. The option fields have to be set before OnCreated runs.
 */
namespace Zuno.App;

/// <summary>
/// The channels page's filter bar: the main filter menu, the sort menu and the search. "Time -" and "Time +" only put the
/// channels shown in order; the other choices load the page again.
/// </summary>
public sealed class ChannelTableFilters : ListTableFilters
{
    public FilterComponent? CategoryPopularComponent;
    public FilterComponent? CategoryTimeMComponent;
    public FilterComponent? CategoryTimePComponent;
    public FilterComponent? CategoryRecentComponent;
    public FilterComponent? CategoryZunoComponent;
    public FilterComponent? ZunopicksComponent;
    public FilterComponent? LikedComponent;
    public FilterComponent? TrendingComponent;
    public FilterComponent? PopularComponent;

    /// <summary>The main filters, in the menu's order, with their button names and captions.</summary>
    public static readonly IReadOnlyList<(ChannelFilter Value, string Component, string Caption)> MainFilters =
    [
        (ChannelFilter.trending, "Trending", "TRENDING"),
        (ChannelFilter.liked, "Liked", "LIKED"),
        (ChannelFilter.popular, "Popular", "POPULAR"),
        (ChannelFilter.featured, "Zuno Picks", "ZUNO PICKS"),
    ];

    /// <summary>The sort menu's buttons, in its order.</summary>
    public static readonly IReadOnlyList<string> Sortings = ["Popular", "Zuno Picks", "Recent Shows", "Time -", "Time +"];

    /// <summary>
    /// Looked up anew on each use; without a hub it is null and the events raised through it are
    /// skipped.
    /// </summary>
    protected override MediaConsoleTableAsync? Table => Hub?.GetTable(GlobalPointTable.ChannelsTable);

    protected override void OnCreated()
    {
        base.OnCreated();
        // An option still null here silently gets no listener; ConsoleChannelLayouts.Bar fills all
        // nine before the bar is put on its page.
        TrendingComponent?.AddListenerLogic(() => ChooseMain(ChannelFilter.trending));
        LikedComponent?.AddListenerLogic(() => ChooseMain(ChannelFilter.liked));
        PopularComponent?.AddListenerLogic(() => ChooseMain(ChannelFilter.popular));
        ZunopicksComponent?.AddListenerLogic(() => ChooseMain(ChannelFilter.featured));
        // The null keeps the hub's extra sorting as it is, while the next two options reset it to
        // none.
        CategoryPopularComponent?.AddListenerLogic(() => ChooseSort(ChannelFilter.popular, null));
        CategoryZunoComponent?.AddListenerLogic(() => ChooseSort(ChannelFilter.featured, ChannelExtraSorting.none));
        CategoryRecentComponent?.AddListenerLogic(() => ChooseSort(ChannelFilter.recent, ChannelExtraSorting.none));
        CategoryTimeMComponent?.AddListenerLogic(() => ChooseOrder(ChannelExtraSorting.timeM));
        CategoryTimePComponent?.AddListenerLogic(() => ChooseOrder(ChannelExtraSorting.timeP));
    }

    protected override void UpdateSelectLowFilters()
    {
        if (Hub is not { } hub)
        {
            return;
        }

        // The time orders are matched first and win over the main filter: timeM with popular marks
        // "Time -". With trending and no time order, no arm fits and null is passed.
        MarkLow((hub.ChannelsExtraSorting, hub.ChannelsMainfilter) switch
        {
            (ChannelExtraSorting.timeM, _) => "Time -",
            (ChannelExtraSorting.timeP, _) => "Time +",
            (_, ChannelFilter.popular) => "Popular",
            (_, ChannelFilter.featured) => "Zuno Picks",
            (_, ChannelFilter.recent) => "Recent Shows",
            _ => null,
        });
    }

    protected override void UpdateSelectMainFilters()
    {
        // Without a match FirstOrDefault gives a tuple with a null Component, which the pattern
        // rejects. So recent, which "Recent Shows" sets but MainFilters lacks, never reaches
        // MarkMain.
        if (Hub is { } hub && MainFilters.FirstOrDefault(filter => filter.Value == hub.ChannelsMainfilter) is { Component: { } name } chosen)
        {
            MarkMain(name, chosen.Caption);
        }
    }

    private void ChooseMain(ChannelFilter filter)
    {
        Hub?.ChannelsMainfilter = filter;
        Categories(likeNeed: false, main: true);
        Hub?.States.ChannelTableEnable = false;
        Table?.CheckDataEvent.Invoke();
    }

    private void ChooseSort(ChannelFilter filter, ChannelExtraSorting? sorting)
    {
        Hub?.ChannelsMainfilter = filter;
        if (sorting is { } order)
        {
            Hub?.ChannelsExtraSorting = order;
        }

        Categories(likeNeed: false, main: false);
        Hub?.States.ChannelTableEnable = false;
        Table?.CheckDataEvent.Invoke();
    }

    private void ChooseOrder(ChannelExtraSorting sorting)
    {
        Hub?.ChannelsExtraSorting = sorting;
        Categories(likeNeed: false, main: false);
        Hub?.States.ChannelTableEnable = false;
        // Raises another event than the filter choices do, as the main filter is untouched and
        // only the order changes.
        Table?.CustomCheckDataEvent.Invoke();
    }
}
