namespace Zuno.App;

/// <summary>The favourites tab: the user's liked channels, videos and artists, and their recommended and watched videos.</summary>
public sealed class UILogin_MediaConsole_MyList : Component
{
    public Toggle tgl_Channels = null!;
    public Toggle tgl_Recommended = null!;
    public Toggle tgl_Favorites = null!;
    public Toggle tgl_Watched = null!;
    public Toggle tgl_MyStars = null!;
    public Button btn_Search = null!;
    public UILogin_Keyboard keyboard = null!;
    public UILogin_MediaConsole_Channels channels = null!;
    public UILogin_MediaConsole_Explore explore = null!;
    public UILogin_MediaConsole_Stars stars = null!;

    private (UILogin_MediaConsole_Content List, string Filter)? shown;
    private bool wasHidden;

    public void ShowChannels(string filter) => Show(channels, filter);

    public void ShowExplore(string filter)
    {
        explore.SetEmptyText(filter switch
        {
            "watched" => "Videos you play in the lobby or in a venue show up here",
            "recomended" => "Videos picked for you show up here",
            _ => "Videos you like show up here",
        });
        Show(explore, filter);
    }

    public void ShowStars(string filter) => Show(stars, filter);

    public void ShowKeyboard()
    {
        keyboard.SetListenerEnter(Search);
        keyboard.Show(false);
    }

    public void Search(string text)
    {
        foreach (var list in new UILogin_MediaConsole_Content[] { channels, explore, stars })
        {
            if (list.Owner.ActiveInScene)
            {
                list.Search(text).Forget();
            }
        }
    }

    protected override void OnCreated()
    {
        When(tgl_Channels, () => ShowChannels("liked"));
        When(tgl_Recommended, () => ShowExplore("recomended"));
        When(tgl_Favorites, () => ShowExplore("liked"));
        When(tgl_Watched, () => ShowExplore("watched"));
        When(tgl_MyStars, () => ShowStars("liked"));
        btn_Search.Clicked += ShowKeyboard;
        ShowExplore("liked");
    }

    // Likes and plays made elsewhere since the tab was last shown belong in its lists, so the chosen one loads again.
    protected override void OnEnabled()
    {
        if (wasHidden && shown is var (list, filter))
        {
            list.UpdatingFilter(filter).Forget();
        }
    }

    protected override void OnDisabled() => wasHidden = true;

    private static void When(Toggle toggle, Action show) => toggle.Changed += isOn =>
    {
        if (isOn)
        {
            show();
        }
    };

    /// <summary>
    /// Only the chosen list is enabled and shown. Its own reload on showing is superseded by the one with the new filter.
    /// </summary>
    private void Show(UILogin_MediaConsole_Content chosen, string filter)
    {
        foreach (var list in new UILogin_MediaConsole_Content[] { channels, explore, stars })
        {
            list.Enabled = list == chosen;
            list.Owner.SetActive(list == chosen);
        }

        shown = (chosen, filter);
        chosen.UpdatingFilter(filter).Forget();
    }
}
