/*
 * Drives the filter bar by writing to shared state on WorldUI and raising events on the animation
 * table, which does the loading itself. Choosing a kind stores it on the hub, flips the category
 * container, clears the table's enabled flag and then raises CheckDataEvent. The page compares the
 * hub's kind with the one it last saw to notice the change. Opening the menu or the keyboard can
 * disable the tiles, and Close enables them again.
 */
namespace Zuno.App;

/// <summary>The animations page's filter bar: the kind drop-down (dances or relax poses) and the search.</summary>
public sealed class AnimationsTableAdrScrollFilters : TableFiltersBase
{
    public FilterComponent? CloseComponent;
    public Label? MainCategories_Text;
    public FilterComponent? DancingComponent;
    public FilterComponent? YogaComponent;

    private static WorldUI? Hub => WorldUI.Instance;

    private static MediaConsoleTableAsync? AnimationTable => Hub?.GetTable(GlobalPointTable.AnimationTable, PosterFilter.popular);

    private static KeyboardManager? Keyboard => Hub?.GetKeyboard();

    public void MoveMenu()
    {
        if (Keyboard is not { } keyboard)
        {
            return;
        }

        // In VR a press toggles the keyboard and leaves the tiles alone; outside VR it only opens
        // the keyboard and disables the tiles.
        if (RuntimeVRLoader.Instance?.VrEnabled == true)
        {
            keyboard.Keyboard.SetActive(!keyboard.Keyboard.ActiveInScene);
            return;
        }

        keyboard.Keyboard.SetActive(true);
        AnimationTable?.DisableItemsEvent.Invoke();
    }

    public void Categories(bool likeNeed, bool main)
    {
        UpdateSelectMainFilters();
        if (likeNeed)
        {
            AnimationTable?.DisableItemsEvent.Invoke();
            DiSableItems.Invoke();
        }

        // This flips the container instead of setting a state, so Choose closes the menu only
        // because it is open when a kind is picked.
        MainCategoriesContainer?.SetActive(!MainCategoriesContainer.Active);
    }

    public override void Close()
    {
        AnimationTable?.EnableItemsEvent.Invoke();
        EnableItems.Invoke();
        MainCategoriesContainer?.SetActive(!MainCategoriesContainer.Active);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        SearchGaze?.AddOnClickListener(MoveMenu);
        SearchButton?.Clicked += MoveMenu;
        MainFilterButton?.Clicked += OpenMenu;
        MainFilterGaze?.AddOnClickListener(OpenMenu);
        DancingComponent?.AddListenerLogic(() => Choose(AnimationsType.Dancing));
        YogaComponent?.AddListenerLogic(() => Choose(AnimationsType.Yoga));
        CloseComponent?.AddListenerLogic(Close);
    }

    /// <summary>Opened from the HUD's dance or yoga button, a loaded page loads once more for the kind asked for.</summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The flag is cleared at the end of this method, so later visits stop here until it is set
        // again.
        if (!StartupTableState)
        {
            return;
        }

        Log.Info($"[AnimationsTableAdrScrollFilters] {Hub?.AnimationsType}");
        if (Hub?.States.AnimationsTableEnable == true)
        {
            Log.Info("[AnimationsTableAdrScrollFilters] RESTART TABLE");
            Hub.States.AnimationsTableEnable = false;
            AnimationTable?.CheckDataEvent.Invoke();
        }

        UpdateSelectMainFilters();
        StartupTableState = false;
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (CurrentRuntimeText.Length > 0 && AnimationTable is { } table)
        {
            // The page's FailLoad returns false while changeText is set, just as it does for a
            // non-empty search.
            table.changeText = true;
        }
    }

    protected override void UpdateSelectMainFilters()
    {
        var name = Hub?.AnimationsType switch
        {
            AnimationsType.Dancing => "Dancing",
            AnimationsType.Yoga => "Yoga",
            _ => null,
        };
        if (name is not null)
        {
            ActiveMainFilterElements(name);
            MainCategories_Text?.Text = name;
        }
    }

    private void OpenMenu()
    {
        // A missing keyboard counts as not shown, so the menu still opens then.
        if (Keyboard?.Keyboard.ActiveInScene != true)
        {
            Categories(likeNeed: true, main: false);
        }
    }

    private void Choose(AnimationsType kind)
    {
        // The kind is stored first because Categories words the label from it and the table check
        // compares it with the previous kind.
        Hub?.AnimationsType = kind;
        Categories(likeNeed: false, main: false);
        Hub?.States.AnimationsTableEnable = false;
        AnimationTable?.CheckDataEvent.Invoke();
    }
}
