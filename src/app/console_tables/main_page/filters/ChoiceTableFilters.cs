namespace Zuno.App;

/// <summary>
/// A filter bar with a main filter menu, a category menu and the search. A choice is written into the hub, the flags of
/// the rows that it changes are cleared, and those rows are asked to load again. The bars of the pages differ in their
/// main filters, in the hub's fields that keep their choices and in the rows that they reload.
/// </summary>
public abstract class ChoiceTableFilters<TFilter> : TableFiltersBase
    where TFilter : struct, Enum
{
    public FilterComponent? CloseComponent;
    public FilterComponent? AllImageTargetComponent;

    public FilterComponent? ConcertsImageTargetComponent;
    public FilterComponent? ClubImageTargetComponent;
    public FilterComponent? ClassicalImageTargetComponent;
    public FilterComponent? ComedyImageTargetComponent;
    public FilterComponent? TravelImageTargetComponent;
    public FilterComponent? SportImageTargetComponent;
    public FilterComponent? ScienceImageTargetComponent;
    public Label? MainCategories_Text;

    /// <summary>The caption of the category button: the chosen category's name.</summary>
    public Label? LowCategories_Text;

    /// <summary>The seven category entries, in the order of <see cref="ConsoleCategories.Main"/>.</summary>
    public IReadOnlyList<FilterComponent?> CategoryComponents
    {
        get =>
        [
            ConcertsImageTargetComponent, ClubImageTargetComponent, ClassicalImageTargetComponent, ComedyImageTargetComponent,
            TravelImageTargetComponent, SportImageTargetComponent, ScienceImageTargetComponent,
        ];
        set => (ConcertsImageTargetComponent, ClubImageTargetComponent, ClassicalImageTargetComponent, ComedyImageTargetComponent,
            TravelImageTargetComponent, SportImageTargetComponent, ScienceImageTargetComponent) =
            (value[0], value[1], value[2], value[3], value[4], value[5], value[6]);
    }

    protected static WorldUI? Hub => WorldUI.Instance;

    /// <summary>The main filters, with their captions and the names of the entries that mark them.</summary>
    protected abstract IReadOnlyList<(TFilter Value, string Caption, string Component)> MainFilterList { get; }

    /// <summary>The entries of the main filter menu, in the order of <see cref="MainFilterList"/>.</summary>
    protected abstract IEnumerable<FilterComponent?> MainFilterEntries { get; }

    /// <summary>The hub's fields of this bar's choices; the category is a server id, or nothing for all.</summary>
    protected abstract TFilter MainFilter { get; set; }

    protected abstract string Category { get; set; }

    /// <summary>The rows that every choice reloads.</summary>
    protected abstract IEnumerable<MediaConsoleTableAsync?> Rows { get; }

    /// <summary>Other rows of the page that a main filter choice reloads first.</summary>
    protected virtual IEnumerable<MediaConsoleTableAsync?> MainFilterRows => [];

    /// <summary>Every row of the page whose tiles the bar makes rest while a menu or the keyboard is up.</summary>
    protected virtual IEnumerable<MediaConsoleTableAsync?> PageRows => [.. MainFilterRows, .. Rows];

    /// <summary>What the bar's lines begin with.</summary>
    protected virtual string LogTag => $"[{GetType().Name}]";

    /// <summary>Opens the keyboard for the search; in the headset the same button also closes it.</summary>
    public void MoveMenu()
    {
        Log.Info($"{LogTag} Search start...");
        OpenSearchKeyboard(() => Raise(PageRows, row => row.DisableItemsEvent));
    }

    /// <summary>Opens or closes a menu; the tiles and the bar are usable exactly while the category menu is closed.</summary>
    public void Categories(bool likeNeed, bool main) => ToggleMenu(likeNeed, main);

    protected override void SetTilesUsable(bool isUsable)
    {
        Raise(PageRows, row => isUsable ? row.EnableItemsEvent : row.DisableItemsEvent);
        Log.Info(LogTag + (isUsable ? " Categories::LowCategoriesContainer::true" : " Categories::LowCategoriesContainer::false"));
    }

    public override void Close()
    {
        Raise(PageRows, row => row.EnableItemsEvent);
        base.Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SearchGaze?.AddOnClickListener(MoveMenu);
        SearchButton?.Clicked += MoveMenu;
        ListenToMenus();
        AllImageTargetComponent?.AddListenerLogic(() => ChooseCategory(""));
        foreach (var (option, (_, id)) in CategoryComponents.Zip(ConsoleCategories.Main))
        {
            option?.AddListenerLogic(() => ChooseCategory(id));
        }

        foreach (var (option, (value, _, _)) in MainFilterEntries.Zip(MainFilterList))
        {
            option?.AddListenerLogic(() => ChooseMain(value));
        }

        CloseComponent?.AddListenerLogic(Close);
    }

    /// <summary>A search left in the bar when it hides makes the rows load again on their next check.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (CurrentRuntimeText.Length > 0)
        {
            foreach (var row in PageRows.OfType<MediaConsoleTableAsync>())
            {
                row.changeText = true;
            }
        }
    }

    protected override void UpdateSelectLowFilters()
    {
        var name = ConsoleCategories.ComponentOf(Category);
        ActiveLowFilterElements(name);
        LowCategories_Text?.Text = name == ConsoleCategories.All ? "Category" : name;
    }

    protected override void UpdateSelectMainFilters()
    {
        var chosen = MainFilterList.Where(filter => EqualityComparer<TFilter>.Default.Equals(filter.Value, MainFilter)).ToList();
        if (chosen is [var (_, caption, name)])
        {
            ActiveMainFilterElements(name);
            MainCategories_Text?.Text = caption;
        }
    }

    /// <summary>Clears the flags of the rows that a choice changes: the first row's, and the second's too for a main filter.</summary>
    protected abstract void ClearFlags(bool mainFilter);

    /// <summary>2D, 360 and a category change only the rows of videos, so only their flags are cleared.</summary>
    protected void ReloadPosters()
    {
        ClearFlags(mainFilter: false);
        Raise(Rows, row => row.CheckDataEvent);
    }

    /// <summary>An artists row watches the category too, and sees it at its next load.</summary>
    private void ChooseCategory(string id)
    {
        Category = id;
        Categories(likeNeed: false, main: false);
        ReloadPosters();
    }

    private void ChooseMain(TFilter value)
    {
        MainFilter = value;
        Categories(likeNeed: false, main: true);
        ClearFlags(mainFilter: true);
        Raise([.. MainFilterRows, .. Rows], row => row.CheckDataEvent);
    }

    private static void Raise(IEnumerable<MediaConsoleTableAsync?> rows, Func<MediaConsoleTableAsync, ConsoleEvent> which)
    {
        foreach (var row in rows.OfType<MediaConsoleTableAsync>().ToList())
        {
            which(row).Invoke();
        }
    }
}
