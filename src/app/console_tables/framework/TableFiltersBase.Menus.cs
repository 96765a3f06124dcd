namespace Zuno.App;

// The two drop-downs of a bar: each opens from its button or its gaze, never while the keyboard is up, and the tiles wait
// while the low one is open.
public abstract partial class TableFiltersBase
{
    /// <summary>Opens or closes a menu; the tiles and the bar are usable exactly while the low menu is closed.</summary>
    protected void ToggleMenu(bool likeNeed, bool main)
    {
        UpdateSelectLowFilters();
        UpdateSelectMainFilters();
        if (likeNeed)
        {
            var isUsable = LowCategoriesContainer?.Active == true;
            SetTilesUsable(isUsable);
            (isUsable ? EnableItems : DiSableItems).Invoke();
        }

        var menu = main ? MainCategoriesContainer : LowCategoriesContainer;
        menu?.SetActive(!menu.Active);
    }

    /// <summary>Lets the tiles that the bar drives be used, or holds them back while a menu covers them.</summary>
    protected virtual void SetTilesUsable(bool isUsable)
    {
    }

    /// <summary>Opens the menus from their buttons and gazes.</summary>
    protected void ListenToMenus()
    {
        LowCategoryGaze?.AddOnClickListener(OpenLowMenu);
        LowCategoryButton?.Clicked += OpenLowMenu;
        MainFilterGaze?.AddOnClickListener(OpenMainMenu);
        MainFilterButton?.Clicked += OpenMainMenu;
    }

    private void OpenLowMenu()
    {
        if (!IsKeyboardShown)
        {
            ToggleMenu(likeNeed: true, main: false);
        }
    }

    private void OpenMainMenu()
    {
        if (!IsKeyboardShown)
        {
            ToggleMenu(likeNeed: true, main: true);
        }
    }
}
