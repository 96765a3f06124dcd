namespace Zuno.App;

/// <summary>
/// The live page's filter bar: the status menu, the main filter menu, the 2D and 360 switches and the search. Every choice
/// reloads the live table; the banner keeps what the page's entry gave it.
/// </summary>
public sealed class LiveTableFilters : ListTableFilters
{
    public FilterComponent? AllComponent;
    public FilterComponent? LiveComponent;
    public FilterComponent? UplocimingComponent;
    public FilterComponent? ShowsComponent;
    public FilterComponent? NewLivesComponent;
    public FilterComponent? WatchedLivesComponent;
    public FilterComponent? TrendingLivesComponent;
    public FilterComponent? LikedLivesComponent;
    public FilterComponent? PopularLivesComponent;
    public FilterComponent? RecommendedLivesComponent;

    /// <summary>The statuses, in the menu's order: the server's word (empty for all) and the button's name.</summary>
    public static readonly IReadOnlyList<(string Status, string Component)> Statuses =
        [("", "All"), ("live", "Live"), ("pending", "Upcoming"), ("past", "Shows")];

    /// <summary>The main filters, in the menu's order, with their button names and captions.</summary>
    public static readonly IReadOnlyList<(LiveStreamsFilter Value, string Component, string Caption)> MainFilters =
    [
        (LiveStreamsFilter.recent, "New", "NEW"),
        (LiveStreamsFilter.trending, "Trending", "TRENDING"),
        (LiveStreamsFilter.liked, "Liked", "LIKED"),
        (LiveStreamsFilter.popular, "Popular", "POPULAR"),
        (LiveStreamsFilter.recommended, "Recommended", "RECOMMENDED"),
        (LiveStreamsFilter.watched, "Watched", "WATCHED"),
    ];

    protected override MediaConsoleTableAsync? Table => Hub?.GetTable(GlobalPointTable.LiveTable);

    public override void D2()
    {
        base.D2();
        Hub?.LiveDimension = D2_Image_Selected?.Active == true ? "2D" : "";
        Reload();
    }

    /// <summary>Switches 360 on or off; not while the keyboard is up.</summary>
    public void D360()
    {
        if (!Flip360())
        {
            return;
        }

        Hub?.LiveDimension = D360_Image_Selected?.Active == true ? "360" : "";
        Reload();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        ListenToDimensions(D360);
        var statuses = new[] { AllComponent, LiveComponent, UplocimingComponent, ShowsComponent };
        foreach (var (option, (status, _)) in statuses.Zip(Statuses))
        {
            option?.AddListenerLogic(() => ChooseStatus(status));
        }

        var mains = new[]
        {
            NewLivesComponent, TrendingLivesComponent, LikedLivesComponent, PopularLivesComponent, RecommendedLivesComponent,
            WatchedLivesComponent,
        };
        foreach (var (option, (value, _, _)) in mains.Zip(MainFilters))
        {
            option?.AddListenerLogic(() => ChooseMain(value));
        }
    }

    protected override void UpdateSelectLowFilters()
    {
        var status = Hub?.LiveCategory ?? "";
        MarkLow(Statuses.FirstOrDefault(entry => entry.Status == status && status.Length > 0).Component ?? "All");
    }

    protected override void UpdateSelectMainFilters()
    {
        if (Hub is { } hub && MainFilters.FirstOrDefault(filter => filter.Value == hub.LiveMainfilter) is { Component: { } name } chosen)
        {
            MarkMain(name, chosen.Caption);
        }
    }

    private void ChooseStatus(string status)
    {
        Hub?.LiveCategory = status;
        Categories(likeNeed: false, main: false);
        Reload();
    }

    private void ChooseMain(LiveStreamsFilter filter)
    {
        Hub?.LiveMainfilter = filter;
        Categories(likeNeed: false, main: true);
        Reload();
    }

    private void Reload()
    {
        Hub?.States.LiveTableEnable = false;
        Table?.CheckDataEvent.Invoke();
    }
}
