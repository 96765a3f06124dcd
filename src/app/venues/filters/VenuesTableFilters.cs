namespace Zuno.App;

/// <summary>
/// The venues page's filter bar: a main menu, a kind menu and the search. The filters are kept in the hub and only start the
/// list again from its first venue, since the server does not filter venues by them; the search is sent.
/// </summary>
public sealed class VenuesTableFilters : ListTableFilters
{
    public FilterComponent? NewPostersComponent;
    public FilterComponent? ZunoPicksComponent;
    public FilterComponent? HotPostersComponent;
    public FilterComponent? GemsPostersComponent;
    public FilterComponent? AirdropPostersComponent;
    public FilterComponent? AllComponent;
    public FilterComponent? ActiveComponent;
    public FilterComponent? RelaxComponent;
    public FilterComponent? SportComponent;
    public FilterComponent? MoviesComponent;

    /// <summary>Each main filter, with its caption and the name of the button that marks it.</summary>
    public static readonly IReadOnlyList<(VenuesMainFilter Value, string Caption, string Component)> MainFilters =
    [
        (VenuesMainFilter.newroom, "NEW", "New"),
        (VenuesMainFilter.featured, "ZUNO PICKS", "Zunopicks"),
        (VenuesMainFilter.hot, "HOT", "Hot"),
        (VenuesMainFilter.gems, "GEMS", "Gems"),
        (VenuesMainFilter.airdrop, "AIRDROP", "AirDrop"),
    ];

    public static readonly IReadOnlyList<(VenuesDownFilter Value, string Component)> LowFilters =
    [
        (VenuesDownFilter.all, "All"),
        (VenuesDownFilter.active, "Active"),
        (VenuesDownFilter.relax, "Relax"),
        (VenuesDownFilter.sport, "Sport"),
        (VenuesDownFilter.movies, "Movies"),
    ];

    protected override MediaConsoleTableAsync? Table => VenuesTable;

    protected override string? HeadsetKeyboardLog => "[VenuesTableFilters] Open Keyboard VR... {0} || {1}";

    private static MediaConsoleTableAsync? VenuesTable => Hub?.GetTable(GlobalPointTable.VenuesTable);

    protected override void OnCreated()
    {
        base.OnCreated();
        var mains = new[] { NewPostersComponent, ZunoPicksComponent, HotPostersComponent, GemsPostersComponent, AirdropPostersComponent };
        foreach (var (option, (value, _, _)) in mains.Zip(MainFilters))
        {
            option?.AddListenerLogic(() => ChooseMain(value));
        }

        var lows = new[] { AllComponent, ActiveComponent, RelaxComponent, SportComponent, MoviesComponent };
        foreach (var (option, (value, _)) in lows.Zip(LowFilters))
        {
            option?.AddListenerLogic(() => ChooseLow(value));
        }
    }

    protected override void UpdateSelectLowFilters()
    {
        if (Hub is { } hub && LowFilters.FirstOrDefault(filter => filter.Value == hub.VenuesDownFilter) is { Component: { } name })
        {
            ActiveLowFilterElements(name);
        }
    }

    protected override void UpdateSelectMainFilters()
    {
        if (Hub is { } hub && MainFilters.FirstOrDefault(filter => filter.Value == hub.VenuesMainFilter) is { Component: { } name } chosen)
        {
            ActiveMainFilterElements(name);
            MainCategories_Text?.Text = chosen.Caption;
        }
    }

    /// <summary>Choosing clears the page's flag first, so that even the option already chosen loads the list again.</summary>
    private void ChooseMain(VenuesMainFilter value)
    {
        Hub?.VenuesMainFilter = value;
        Categories(likeNeed: false, main: true);
        Reload();
    }

    private void ChooseLow(VenuesDownFilter value)
    {
        Hub?.VenuesDownFilter = value;
        Categories(likeNeed: false, main: false);
        Reload();
    }

    private static void Reload()
    {
        Hub?.States.VenuesTableEnable = false;
        VenuesTable?.CheckDataEvent.Invoke();
    }
}
