using Zuno.App.Tools;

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
        return LoadInitialPosters();
    }

    public Task UpdatingCategory(string? value)
    {
        categoryFilter = value;
        return LoadInitialPosters();
    }

    public Task Search(string? msg)
    {
        search = msg;
        return LoadInitialPosters();
    }

    public void ShowKeyboard()
    {
        keyboard?.SetListenerEnter(text => Search(text).Forget());
        keyboard?.Owner.SetActive(true);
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

    /// <summary>
    /// The page fill that every list shares: the reply's records become tiles made from the template, and the tiles then get
    /// their covers one after another. A reply that a newer first-window load has overtaken is dropped.
    /// </summary>
    protected async Task<Transform[]?> FillPage<TRecord, TTile>(
        bool isRight, Func<Task<ListResponse<TRecord>?>> request, TTile template, Func<TRecord, string?> cover,
        Texture? defaultPicture)
        where TTile : Component, ILobbyTile<TRecord>
    {
        var reply = await Fetch(request);
        if (reply is null)
        {
            return null;
        }

        var tiles = new List<TTile>();
        var before = parentContent.Children.Count;
        foreach (var record in reply)
        {
            if (before >= NumberPagesLoaded)
            {
                RemovePoster(isRight ? 0 : parentContent.Children.Count - 1);
            }

            var tile = template.Owner.Copy(parentContent).Require<TTile>();
            tile.Owner.SetActive(true);
            tile.Init(record);
            if (!isRight)
            {
                tile.Owner.MoveToFirst();
            }

            tiles.Add(tile);
        }

        status?.Hide();
        var transforms = tiles.Select(tile => tile.Transform).ToArray();
        await GiveCovers(tiles, reply, cover, defaultPicture);
        return transforms;
    }

    /// <summary>
    /// Sends a page's request and says how it went. Gives the records to add, or nothing when there are none, when the
    /// request failed, or when a newer first-window load has overtaken it.
    /// </summary>
    protected async Task<TRecord[]?> Fetch<TRecord>(Func<Task<ListResponse<TRecord>?>> request)
    {
        var (number, isFirstWindow) = (loadNumber, replacesWindow);
        var reply = await request();
        if (number != loadNumber || IsDestroyed)
        {
            return null;
        }

        replacesWindow = false;
        return TakeReply(reply, isFirstWindow) ? reply!.data : null;
    }

    /// <summary>Says how the reply went. True when it brought records to add.</summary>
    private bool TakeReply<TRecord>(ListResponse<TRecord>? reply, bool isFirstWindow)
    {
        var failed = reply is null || reply.IsError || reply.data is null;
        if (isFirstWindow && !failed)
        {
            while (parentContent.Children.Count > 0)
            {
                RemovePoster(0);
            }

            offset_index = 0;
        }

        if (failed && isFirstWindow)
        {
            failedAt = Clock.Time;
            if (parentContent.Children.Count == 0)
            {
                status?.ShowFailed();
            }
            else
            {
                Toast.Show("We couldn't refresh this list. Check your connection.", Icon.Offline);
            }
        }
        else if (isFirstWindow)
        {
            status?.ShowCount(reply!.data!.Length);
        }

        return !failed && reply!.data!.Length > 0;
    }

    private async Task GiveCovers<TRecord, TTile>(
        List<TTile> tiles, TRecord[] records, Func<TRecord, string?> cover, Texture? defaultPicture)
        where TTile : Component, ILobbyTile<TRecord>
    {
        for (var index = 0; index < tiles.Count; index++)
        {
            var tile = tiles[index];
            var picture = await Cover(cover(records[index]), defaultPicture);
            if (!tile.IsDestroyed)
            {
                tile.SetImagePoster(picture.Texture);
                banner?.AddPage();
            }
        }
    }

    /// <summary>A cover from the disk cache. A record without an address gets the default picture.</summary>
    internal static async Task<(Texture? Texture, bool Fetched)> Cover(string? address, Texture? defaultPicture)
    {
        if (string.IsNullOrEmpty(address))
        {
            Log.Warning("[UILogin_MediaConsole_Content] A record has no cover address.");
            return (defaultPicture, false);
        }

        return (await URL.Instance.GetTexture2DFromURLCacheAsync(address), true);
    }

    /// <summary>The horizontal cover, or the vertical one where that is missing.</summary>
    protected static string? CoverOf(string? horizontal, string? vertical) =>
        string.IsNullOrEmpty(horizontal) ? vertical : horizontal;
}
