namespace Zuno.App;

/// <summary>
/// A content row of the Main tab as the search sees it. While a search finds nothing in it, the row folds away with its
/// heading (the banner with its page dots), so that an empty row never sits among rows that found something; the tab says once that nothing matches.
/// </summary>
public sealed class SearchedRow(UILogin_MediaConsole_Explore list, SceneObject? besides, UiRect strip)
{
    // The row folds by its height alone: turning it off would make it load again when it comes back.
    private readonly float height = strip.MinHeight;

    public UILogin_MediaConsole_Explore List => list;

    /// <summary>How many items the search in force found here; unknown until its first window arrives.</summary>
    public int? Found { get; set; }

    public bool IsFolded { get; private set; }

    public void Fold(bool folded)
    {
        IsFolded = folded;
        besides?.SetActive(!folded);
        strip.MinHeight = folded ? 0 : height;
        if (folded)
        {
            list.status?.Hide();
        }
    }
}
