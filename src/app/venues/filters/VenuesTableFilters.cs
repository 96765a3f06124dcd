namespace Zuno.App;

/// <summary>
/// The venues page's filter bar: a main menu, a kind menu and the search. The filters are kept in the hub and only start the
/// list again from its first venue, since the server does not filter venues by them; the search is sent.
/// </summary>
public sealed class VenuesTableFilters : TableFiltersBase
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
    public FilterComponent? CloseComponent;
    public Label? MainCategories_Text;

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

    private static WorldUI? Hub => WorldUI.Instance;

    private static MediaConsoleTableAsync? VenuesTable => Hub?.GetTable(GlobalPointTable.VenuesTable);

    /// <summary>Opens the keyboard for the search; in the headset the same button also closes it.</summary>
    public void MoveMenu() => OpenSearchKeyboard(() => VenuesTable?.DisableItemsEvent.Invoke());

    /// <summary>Opens or closes a menu; the tiles and the bar are usable exactly while the kind menu is closed.</summary>
    public void Categories(bool likeNeed, bool main)
    {
        UpdateSelectLowFilters();
        UpdateSelectMainFilters();
        var isLowOpen = LowCategoriesContainer?.Active == true;
        Log.Info($"[VenuesTableFilters] {isLowOpen}");
        if (likeNeed)
        {
            if (isLowOpen)
            {
                VenuesTable?.EnableItemsEvent.Invoke();
                EnableItems.Invoke();
            }
            else
            {
                VenuesTable?.DisableItemsEvent.Invoke();
                DiSableItems.Invoke();
            }
        }

        var menu = main ? MainCategoriesContainer : LowCategoriesContainer;
        menu?.SetActive(!menu.Active);
    }

    public override void Close()
    {
        VenuesTable?.EnableItemsEvent.Invoke();
        base.Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SearchGaze?.AddOnClickListener(MoveMenu);
        SearchButton?.Clicked += MoveMenu;
        LowCategoryGaze?.AddOnClickListener(OpenLowMenu);
        LowCategoryButton?.Clicked += OpenLowMenu;
        MainFilterButton?.Clicked += OpenMainMenu;
        MainFilterGaze?.AddOnClickListener(OpenMainMenu);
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

        CloseComponent?.AddListenerLogic(Close);
    }

    /// <summary>A search left in the bar when it hides makes the table load again on its next check.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (CurrentRuntimeText.Length > 0 && VenuesTable is { } table)
        {
            table.changeText = true;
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

    private void OpenLowMenu()
    {
        if (!IsKeyboardShown)
        {
            Categories(likeNeed: true, main: false);
        }
    }

    private void OpenMainMenu()
    {
        if (!IsKeyboardShown)
        {
            Categories(likeNeed: true, main: true);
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
