namespace Zuno.App;

// The two drop-downs of a bar, each opened from its button or its gaze, never while the keyboard is up, the tiles waiting
// while the low one is open; and the 2D and 360 switches of a bar that has both.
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
        MainCategoriesContainer?.GetAbove<ClosesOnPressAway>()?.Closed += MenuPressedAway;
        LowCategoriesContainer?.GetAbove<ClosesOnPressAway>()?.Closed += MenuPressedAway;
    }

    /// <summary>A menu closed by a press beside it gives the bar and the tiles back, as choosing in it would.</summary>
    private void MenuPressedAway()
    {
        if (LowCategoriesContainer?.Active != true)
        {
            SetTilesUsable(true);
            EnableItems.Invoke();
        }
    }

    /// <summary>Switches 2D and 360 from their buttons and gazes.</summary>
    protected void ListenToDimensions(Action d360)
    {
        D2Gaze?.AddOnClickListener(D2);
        D2Button?.Clicked += D2;
        D360Gaze?.AddOnClickListener(d360);
        D360Button?.Clicked += d360;
    }

    /// <summary>Flips the 360 picture and clears the 2D one; false, with nothing changed, while the keyboard is up.</summary>
    protected bool Flip360()
    {
        if (IsKeyboardShown)
        {
            return false;
        }

        D360_Image?.SetActive(!D360_Image.Active);
        D360_Image_Selected?.SetActive(!D360_Image_Selected.Active);
        D2_Image?.SetActive(true);
        D2_Image_Selected?.SetActive(false);
        return true;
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
