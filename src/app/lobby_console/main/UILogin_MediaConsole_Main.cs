namespace Zuno.App;

/// <summary>The Main tab: rows of artists, venues, channels and content, and one search over the four content rows.</summary>
public sealed class UILogin_MediaConsole_Main : Component
{
    public UILogin_MediaConsole_Stars stars = null!;
    public UILogin_MediaConsole_Venues venues = null!;
    public Button btn_Venues = null!;
    public UILogin_MediaConsole_Explore zuno_pick = null!;
    public Button btn_Zuno_pick = null!;
    public UILogin_MediaConsole_Explore hot = null!;
    public Button btn_Hot = null!;
    public UILogin_MediaConsole_Explore popular = null!;
    public Button btn_Popular = null!;
    public UILogin_MediaConsole_Explore recent = null!;
    public Button btn_Recent = null!;
    public UILogin_MediaConsole_Channels channels = null!;
    public Button btn_Channels = null!;
    public Button btn_Explore = null!;
    public Button btn_ShowKeyboard = null!;
    public UILogin_Keyboard keyboard = null!;

    /// <summary>The search pill's text: the search in force, or its hint.</summary>
    public Label txt_Search = null!;
    public Color searchTypedColor;
    public Color searchHintColor;
    public SearchNotice searchNotice = null!;

    /// <summary>Says once, for the four content rows, that a search found nothing in any of them.</summary>
    public ListStatus nothingMatches = null!;

    /// <summary>The four content rows that the search filters, each of which folds while it finds nothing.</summary>
    public SearchedRow[] searchedRows = [];
    private string search = "";

    public const string SearchHint = "Search videos";

    public UILogin_MediaConsole mediaConsole => UILogin_MediaConsole.Instance;

    public void ShowKeyboard()
    {
        keyboard.SetListenerEnter(Search);
        keyboard.input = search;
        keyboard.Show(false);
    }

    private void OpenExplore(string? filter)
    {
        if (filter is not null && mediaConsole.tab_explore.GetBelow<UILogin_MediaConsole_Explore>(includeInactive: true)?.mainFilters is { } choice)
        {
            choice.ShowChosen(filter);
        }


        mediaConsole.toggle_explore.IsOn = true;
    }

    public void Search(string msg)
    {
        search = msg.Trim();
        txt_Search.Text = search.Length > 0 ? search : SearchHint;
        txt_Search.Color = search.Length > 0 ? searchTypedColor : searchHintColor;
        searchNotice.Show(search);
        foreach (var row in searchedRows)
        {
            // A row keeps its look until the new search's answer for it arrives.
            row.Found = null;
        }

        ShowWhatMatches();
        foreach (var row in new[] { zuno_pick, popular, recent, hot })
        {
            row.Search(msg).Forget();
        }
    }

    /// <summary>A row folds while the search finds nothing in it; when no row found anything, the tab says so once.</summary>
    private void Counted(SearchedRow row, int items)
    {
        row.Found = items;
        row.Fold(search.Length > 0 && items == 0);
        ShowWhatMatches();
    }

    private void ShowWhatMatches()
    {
        if (search.Length > 0 && searchedRows.All(row => row.Found == 0))
        {
            nothingMatches.ShowEmpty(search);
        }
        else
        {
            nothingMatches.Hide();
        }
    }

    protected override void OnCreated()
    {
        btn_Venues.Clicked += () => mediaConsole.toggle_venues.IsOn = true;
        // A row's "See all" opens Explore on that row's own list.
        foreach (var (button, row) in new[] { (btn_Zuno_pick, zuno_pick), (btn_Popular, popular), (btn_Recent, recent), (btn_Hot, hot) })
        {
            button.Clicked += () => OpenExplore(row.mainFilter);
        }

        btn_Explore.Clicked += () => mediaConsole.toggle_explore.IsOn = true;

        btn_Channels.Clicked += () => mediaConsole.toggle_channels.IsOn = true;
        btn_ShowKeyboard.Clicked += ShowKeyboard;
        searchNotice.Cleared += () => Search("");
        foreach (var row in searchedRows)
        {
            row.List.Counted += items => Counted(row, items);
        }
    }
}
