namespace Zuno.App;

/// <summary>
/// A paged list of the lobby: a sliding window of tiles in a scroll view. It loads its first window when it opens, again when
/// a filter or the search changes, and, with dynamic loading, one more page when the user pulls past either end.
/// </summary>
public abstract partial class UILogin_MediaConsole_Content : Component
{
    private const float RetrySeconds = 5;

    public bool AutoUpload = true;
    public bool DynamicLoading;
    public int NumberPagesLoaded = 6;
    public int NumberElementsPerPage = 1;
    public string? mainFilter;
    public string? categoryFilter;
    public string? search;
    public SceneObject parentContent = null!;
    public ScrollView scrollRect = null!;
    public Button? btn_ShowKeyboard;

    /// <summary>Says that the list is filtered by a search, and clears it.</summary>
    public SearchNotice? searchNotice;

    private string? emptyText;
    public UILogin_Keyboard? keyboard;
    public UILogin_MediaConsole_Filters? mainFilters;
    public UILogin_MediaConsole_Filters? categoriesFilter;
    public bool IsStarted;
    public bool isLoading;
    public float offset_X = 0.1f;
    public float offset_Y = 0.1f;
    public float delay = 0.8f;
    public int offset_index;

    /// <summary>The list's loading, empty and failed looks, where the layout gives it them.</summary>
    public ListStatus? status;

    /// <summary>A first window arrived, with this many items.</summary>
    public event Action<int>? Counted;

    // Every first-window load takes a new number, and a reply is used only while its number is the newest.
    private int loadNumber;
    private bool replacesWindow;
    private double? failedAt;

    public UILogin_MediaConsole_Banner? banner => Owner.Get<UILogin_MediaConsole_Banner>();

    protected static ManagerServerCommunication Server => GameSystem.ServerCommunication;

    /// <summary>Whether pulling past an end asks for a page; a list that always comes whole says no.</summary>
    protected virtual bool PagesAtEdges => DynamicLoading;

    /// <summary>Asks the server for a page, and adds its tiles at the end or at the start.</summary>
    public abstract Task<Transform[]?> AddNewPosters(bool isRight, int page, int count);

    public async Task LoadInitialPosters()
    {
        isLoading = true;
        var number = ++loadNumber;
        replacesWindow = true;
        if (parentContent.Children.Count == 0)
        {
            status?.ShowLoading();
        }

        await AddNewPosters(true, 0, NumberPagesLoaded * NumberElementsPerPage);
        if (number == loadNumber)
        {
            isLoading = false;
        }
    }

    public Task UpdatingFilter(string? value)
    {
        mainFilter = value;
        ScrollToStart();
        return LoadInitialPosters();
    }

    public Task UpdatingCategory(string? value)
    {
        categoryFilter = value;
        ScrollToStart();
        return LoadInitialPosters();
    }

    /// <summary>A list in a new order starts at its top, where the new order begins.</summary>
    private void ScrollToStart()
    {
        scrollRect.X = 0;
        scrollRect.Y = 1;
    }

    public Task Search(string? msg)
    {
        search = msg;
        searchNotice?.Show(msg);
        return LoadInitialPosters();
    }

    /// <summary>Opens the keyboard on the search in force, so that it can be changed rather than typed again.</summary>
    public void ShowKeyboard()
    {
        if (keyboard is null)
        {
            return;
        }

        keyboard.SetListenerEnter(text => Search(text).Forget());
        keyboard.input = search ?? "";
        keyboard.Show(false);
    }

    /// <summary>What the list says when it has nothing and no search is in force.</summary>
    public void SetEmptyText(string text)
    {
        emptyText = text;
        status?.EmptyText = text;
    }

    /// <summary>After a first window arrived: an empty result of a search says so, rather than that the list has nothing.</summary>
    private void ShowCount(int items)
    {
        if (status is not null)
        {
            emptyText ??= status.EmptyText;
            status.EmptyText = string.IsNullOrWhiteSpace(search) ? emptyText : $"Nothing matches “{search.Trim()}”";
            status.ShowCount(items);
        }

        Counted?.Invoke(items);
    }

    public void RemovePoster(int index)
    {
        if (parentContent.Children.Count > index)
        {
            parentContent.Children[index].Destroy();
            banner?.RemovePage();
        }
    }

    protected virtual void SetUpList()
    {
        categoriesFilter?.event_filter_updated += value => UpdatingCategory(value).Forget();
        mainFilters?.event_filter_updated += value => UpdatingFilter(value).Forget();
        btn_ShowKeyboard?.Clicked += ShowKeyboard;
        searchNotice?.Cleared += () => Search("").Forget();
        if (DynamicLoading)
        {
            scrollRect.Scrolled += position => Scrolling(position).Forget();
        }

        status?.Retry?.Clicked += () => LoadInitialPosters().Forget();
    }

    protected virtual async Task OpenList()
    {
        if (!AutoUpload)
        {
            return;
        }

        if (mainFilters is not null)
        {
            mainFilter = mainFilters.GetChooseFilter();
        }

        await LoadInitialPosters();
        IsStarted = true;
    }

    protected override void OnCreated() => SetUpList();

    protected override void OnStart() => OpenList().Forget();

    protected override void OnEnabled()
    {
        if (IsStarted)
        {
            OpenList().Forget();
        }
    }

    /// <summary>A list that could not load tries again by itself, so that it mends when the server is back.</summary>
    protected override void OnUpdate()
    {
        if (failedAt is { } since && Clock.Time - since > RetrySeconds && !isLoading)
        {
            failedAt = null;
            LoadInitialPosters().Forget();
        }
    }

    protected override void OnDisabled() => failedAt = null;
}
