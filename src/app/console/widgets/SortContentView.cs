/*
 * Holds the marks and gaze buttons for choosing between two sort orders; the sorting and the click
 * listeners are left to the caller. Init prepares the buttons and clears both marks, after which
 * marks and triggers change independently through SelectorMarks, which tolerates unset fields.
 */
namespace Zuno.App;

/// <summary>A selector of two sort orders, by date and by name, each with a gaze button and a selected mark.</summary>
public sealed class SortContentView : Component
{
    public GazeTrigger? _sortByDateButton;
    public GazeTrigger? _sortByNameButton;
    public SceneObject? _sortByDateSelectedMark;
    public SceneObject? _sortByNameSelectedMark;

    public void Init()
    {
        _sortByDateButton?.Init();
        _sortByNameButton?.Init();
        ResetAllSelected();
    }

    public void ResetAllSelected()
    {
        ResetSoryByDateSelected();
        ResetSortByNameSelected();
    }

    public void ResetSoryByDateSelected() => SetSortByDateSelected(false);

    public void ResetSortByNameSelected() => SetSortByNameSelected(false);

    /// <summary>
    /// The two marks do not exclude each other here: the caller clears the name mark when it sets
    /// this one. A mark says nothing about its trigger, which stays as SetSortByDateTrigger left
    /// it.
    /// </summary>
    public void SetSortByDateSelected(bool value) => SelectorMarks.Show(_sortByDateSelectedMark, value);

    public void SetSortByNameSelected(bool value) => SelectorMarks.Show(_sortByNameSelectedMark, value);

    public void EnableAllTriggers() => SetAllTriggers(true);

    public void DisabledAllTriggers() => SetAllTriggers(false);

    public void SetSortByDateTrigger(bool value) => SelectorMarks.Enable(_sortByDateButton, value);

    public void SetSortByNameTrigger(bool value) => SelectorMarks.Enable(_sortByNameButton, value);

    private void SetAllTriggers(bool value)
    {
        SetSortByDateTrigger(value);
        SetSortByNameTrigger(value);
    }
}
