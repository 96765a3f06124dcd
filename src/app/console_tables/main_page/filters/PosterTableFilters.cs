namespace Zuno.App;

/// <summary>
/// A filter bar of videos: the main filter (ZUNO PICKS, NEW, HOT, POPULAR), the category menu, 2D and 360, and the search.
/// A choice is written into the hub, the flags of the rows that it changes are cleared, and those rows are asked to load
/// again. The main page's and the explore page's bars keep their choices in different fields of the hub.
/// </summary>
public abstract class PosterTableFilters : TableFiltersBase
{
    public FilterComponent? CloseComponent;
    public FilterComponent? AllImageTargetComponent;

    /// <summary>The seven category entries, in the order of <see cref="ConsoleCategories.Main"/>.</summary>
    public List<FilterComponent?> CategoryComponents = [];
    public Label? MainCategories_Text;

    /// <summary>The caption of the category button: the chosen category's name.</summary>
    public Label? LowCategories_Text;
    public FilterComponent? NewPostersComponent;
    public FilterComponent? ZunoPicksComponent;
    public FilterComponent? HotPostersComponent;
    public FilterComponent? PopularPostersComponent;

    /// <summary>Each main filter, with its caption and the name of the entry that marks it.</summary>
    public static readonly IReadOnlyList<(PosterFilter Value, string Caption, string Component)> MainFilters =
    [
        (PosterFilter.featured, "ZUNO PICKS", "Zunopicks"),
        (PosterFilter.recent, "NEW", "New"),
        (PosterFilter.trending, "HOT", "Hot"),
        (PosterFilter.popular, "POPULAR", "Popular"),
    ];

    protected static WorldUI? Hub => WorldUI.Instance;

    /// <summary>The hub's fields of this bar's choices; the category is a server id, or nothing for all.</summary>
    protected abstract PosterFilter MainFilter { get; set; }

    protected abstract string Category { get; set; }

    protected abstract string Dimension { get; set; }

    /// <summary>The row of videos that every choice reloads.</summary>
    protected abstract MediaConsoleTableAsync? PostersRow { get; }

    /// <summary>A second row on the page that a main filter choice reloads too, if the page has one.</summary>
    protected virtual MediaConsoleTableAsync? ArtistsRow => null;

    private static KeyboardManager? Keyboard => Hub?.GetKeyboard();

    private static bool IsKeyboardShown => Keyboard?.Keyboard.ActiveInScene == true;

    /// <summary>Opens the keyboard for the search; in the headset the same button also closes it.</summary>
    public void MoveMenu()
    {
        if (Keyboard is not { } keyboard)
        {
            return;
        }

        if (RuntimeVRLoader.Instance?.VrEnabled == true)
        {
            keyboard.Keyboard.SetActive(!keyboard.Keyboard.ActiveInScene);
            return;
        }

        keyboard.Keyboard.SetActive(true);
        ArtistsRow?.DisableItemsEvent.Invoke();
        PostersRow?.DisableItemsEvent.Invoke();
    }

    /// <summary>Opens or closes a menu; the tiles and the bar are usable exactly while the category menu is closed.</summary>
    public void Categories(bool likeNeed, bool main)
    {
        UpdateSelectLowFilters();
        UpdateSelectMainFilters();
        if (likeNeed)
        {
            if (LowCategoriesContainer?.Active == true)
            {
                ArtistsRow?.EnableItemsEvent.Invoke();
                PostersRow?.EnableItemsEvent.Invoke();
                EnableItems.Invoke();
            }
            else
            {
                ArtistsRow?.DisableItemsEvent.Invoke();
                PostersRow?.DisableItemsEvent.Invoke();
                DiSableItems.Invoke();
            }
        }

        var menu = main ? MainCategoriesContainer : LowCategoriesContainer;
        menu?.SetActive(!menu.Active);
    }

    public override void D2()
    {
        base.D2();
        Dimension = D2_Image_Selected?.Active == true ? "2D" : "";
        ReloadPosters();
    }

    /// <summary>Switches to 360 or back to every video; not while the keyboard is up.</summary>
    public void D360()
    {
        if (IsKeyboardShown)
        {
            return;
        }

        D360_Image?.SetActive(!D360_Image.Active);
        D360_Image_Selected?.SetActive(!D360_Image_Selected.Active);
        D2_Image?.SetActive(true);
        D2_Image_Selected?.SetActive(false);
        Dimension = D360_Image_Selected?.Active == true ? "360" : "";
        ReloadPosters();
    }

    public override void Close()
    {
        ArtistsRow?.EnableItemsEvent.Invoke();
        PostersRow?.EnableItemsEvent.Invoke();
        base.Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SearchGaze?.AddOnClickListener(MoveMenu);
        SearchButton?.Clicked += MoveMenu;
        LowCategoryGaze?.AddOnClickListener(OpenLowMenu);
        LowCategoryButton?.Clicked += OpenLowMenu;
        MainFilterGaze?.AddOnClickListener(OpenMainMenu);
        MainFilterButton?.Clicked += OpenMainMenu;
        D2Gaze?.AddOnClickListener(D2);
        D2Button?.Clicked += D2;
        D360Gaze?.AddOnClickListener(D360);
        D360Button?.Clicked += D360;
        AllImageTargetComponent?.AddListenerLogic(() => ChooseCategory(""));
        foreach (var (option, (_, id)) in CategoryComponents.Zip(ConsoleCategories.Main))
        {
            option?.AddListenerLogic(() => ChooseCategory(id));
        }

        FilterComponent?[] mains = [ZunoPicksComponent, NewPostersComponent, HotPostersComponent, PopularPostersComponent];
        foreach (var (option, (value, _, _)) in mains.Zip(MainFilters))
        {
            option?.AddListenerLogic(() => ChooseMain(value));
        }

        CloseComponent?.AddListenerLogic(Close);
    }

    /// <summary>A search left in the bar when it hides makes both rows load again on their next check.</summary>
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (CurrentRuntimeText.Length > 0)
        {
            ArtistsRow?.changeText = true;
            PostersRow?.changeText = true;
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
        if (MainFilters.FirstOrDefault(filter => filter.Value == MainFilter) is { Component: { } name } chosen)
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

    /// <summary>Clears the flags of the rows that a choice changes: the posters row's, and the artists row's too for a main filter.</summary>
    protected abstract void ClearFlags(bool mainFilter);

    /// <summary>An artists row watches the category too, and sees it at its next load.</summary>
    private void ChooseCategory(string id)
    {
        Category = id;
        Categories(likeNeed: false, main: false);
        ReloadPosters();
    }

    private void ChooseMain(PosterFilter value)
    {
        MainFilter = value;
        Categories(likeNeed: false, main: true);
        ClearFlags(mainFilter: true);
        ArtistsRow?.CheckDataEvent.Invoke();
        PostersRow?.CheckDataEvent.Invoke();
    }

    /// <summary>2D, 360 and a category change only the posters row, so only its flag is cleared.</summary>
    private void ReloadPosters()
    {
        ClearFlags(mainFilter: false);
        PostersRow?.CheckDataEvent.Invoke();
    }
}
