/*
 * Shows which of three pages is selected and switches their gaze buttons on or off, but decides
 * nothing itself: the click listeners and the choice belong to the caller. Init comes first,
 * preparing the buttons and clearing the marks. States are then written through SelectorMarks,
 * which skips a missing object or a state that already holds, so the setters may be called
 * repeatedly at little cost.
 */
namespace Zuno.App;

/// <summary>A selector of three pages, all videos, favourites and watched, each with a gaze button and a selected mark.</summary>
public sealed class PageContentView : Component
{
    public GazeTrigger? _allVideosButton;
    public GazeTrigger? _favoriteButton;
    public GazeTrigger? _watchedButton;
    public SceneObject? _allVideosSelectedMark;
    public SceneObject? _favoriteSelectedMark;
    public SceneObject? _watchedSelectedMark;

    public void Init()
    {
        _allVideosButton?.Init();
        _favoriteButton?.Init();
        _watchedButton?.Init();
        ResetAllSelected();
    }

    public void ResetAllSelected()
    {
        ResetAllVideosSelected();
        ResetFavoriteSelected();
        ResetWatchedSelected();
    }

    public void ResetAllVideosSelected() => SetAllVideosSelected(false);

    public void ResetFavoriteSelected() => SetFavoriteSelected(false);

    public void ResetWatchedSelected() => SetWatchedSelected(false);

    /// <summary>
    /// Setting one mark leaves the other two as they are. To move the selection, call
    /// ResetAllSelected first and then set the new page's mark, or two marks show at once.
    /// </summary>
    public void SetAllVideosSelected(bool value) => SelectorMarks.Show(_allVideosSelectedMark, value);

    public void SetFavoriteSelected(bool value) => SelectorMarks.Show(_favoriteSelectedMark, value);

    public void SetWatchedSelected(bool value) => SelectorMarks.Show(_watchedSelectedMark, value);

    public void EnableAllTriggers() => SetAllTriggers(true);

    public void DisabledAllTriggers() => SetAllTriggers(false);

    public void SetAllVideosTrigger(bool value) => SelectorMarks.Enable(_allVideosButton, value);

    public void SetFavoriteTrigger(bool value) => SelectorMarks.Enable(_favoriteButton, value);

    public void SetWatchedTrigger(bool value) => SelectorMarks.Enable(_watchedButton, value);

    private void SetAllTriggers(bool value)
    {
        SetAllVideosTrigger(value);
        SetFavoriteTrigger(value);
        SetWatchedTrigger(value);
    }
}
