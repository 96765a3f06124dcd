/*
 * Sets a group's alpha, pointer blocking and interactivity from one flag.
 */
namespace Zuno.App;

/// <summary>Shows or hides a group, together with its input.</summary>
public static class HelperCanvasGroup
{
    /// <summary>
    /// An exact comparison: a group halfway through a fade, at 0.5, counts as not enabled.
    /// </summary>
    public static bool IsEnabled(this UiGroup group) => group.Alpha == 1;

    public static void SetActive(this UiGroup group, bool isActive)
    {
        group.Alpha = isActive ? 1 : 0;
        group.BlocksPointer = isActive;
        group.Interactable = isActive;
    }

    public static void Show(this UiGroup group) => group.SetActive(true);

    public static void Hide(this UiGroup group) => group.SetActive(false);
}
