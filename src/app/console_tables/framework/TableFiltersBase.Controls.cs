/*
 * Fills the gaps in a filter bar's controls, gathers its drop-down buttons and dims or restores
 * it. FillInStandIns must run before the controls are used, and OnCreated calls it first. Collect
 * then fills each menu's list, and only when both succeed are EnableButtons and DisableButtons
 * attached to EnableItems and DiSableItems. From then on those events drive SetLook and the
 * headset's page arrows.
 */
namespace Zuno.App;

// The bar's stand-ins, its drop-down buttons, and its dimming while the table loads.
public abstract partial class TableFiltersBase
{
    private const float DimmedAlpha = 0.5f;

    private IEnumerable<Button?> Buttons => [D2Button, D360Button, SearchButton, LowCategoryButton, MainFilterButton];

    private IEnumerable<SceneObject?> Pictures => [D2_Image, D2_Image_Selected, D360_Image, D360_Image_Selected];

    private void FillInStandIns()
    {
        // Without a hub or its EmptyBtn, missing controls stay null, which later code skips.
        if (WorldUI.Instance is not { EmptyBtn: { } standIn } hub)
        {
            return;
        }

        var (gaze, button) = (standIn.Get<GazeTrigger>(), standIn.Get<Button>());
        D2_Image ??= standIn;
        D2_Image_Selected ??= standIn;
        D360_Image ??= standIn;
        D360_Image_Selected ??= standIn;
        (D2Gaze, D360Gaze, SearchGaze, LowCategoryGaze, MainFilterGaze) =
            (D2Gaze ?? gaze, D360Gaze ?? gaze, SearchGaze ?? gaze, LowCategoryGaze ?? gaze, MainFilterGaze ?? gaze);
        (D2Button, D360Button, SearchButton, LowCategoryButton, MainFilterButton) =
            (D2Button ?? button, D360Button ?? button, SearchButton ?? button, LowCategoryButton ?? button, MainFilterButton ?? button);
        SearchText ??= hub.EmptyText;
    }

    /// <summary>
    /// Gathers the buttons under a drop-down's second child. A child without a filter button stops the bar's set-up
    /// there, and the bar is then left unbound, as a broken scene would leave it.
    /// </summary>
    private static bool Collect(SceneObject? container, Action<List<FilterComponent>> store, Action selectionChanged)
    {
        if (container is not { Children.Count: > 1 })
        {
            return true;
        }

        var list = new List<FilterComponent>();
        // Stored before it is filled, so selectionChanged finds it through the field; if the
        // second of three children has no filter button, the list keeps one entry and
        // selectionChanged never runs.
        store(list);
        foreach (var child in container.Children[1].Children)
        {
            if (child.Get<FilterComponent>() is not { } button)
            {
                return false;
            }

            list.Add(button);
            button.UpdateData();
        }

        selectionChanged();
        return true;
    }

    private void EnableButtons()
    {
        Log.Info("[TableFiltersBase] EnableButtons start");
        SetLook(1, interactable: true);
        EnableLeftRightButtons(true);
        Log.Info("[TableFiltersBase] EnableButtons end");
    }

    private void DisableButtons()
    {
        SetLook(DimmedAlpha, interactable: false);
        EnableLeftRightButtons(false);
    }

    private void SetLook(float alpha, bool interactable)
    {
        foreach (var picture in Pictures.OfType<SceneObject>().Distinct())
        {
            // With no Visual the right-hand side is not evaluated either, so the forced read
            // cannot fail.
            picture.Get<Visual>()?.Color = picture.Get<Visual>()!.Color.WithAlpha(alpha);
        }

        foreach (var button in Buttons.OfType<Button>())
        {
            button.Interactable = interactable;
        }
    }
}
