namespace Zuno.App;

/// <summary>
/// A row of featured artists: the landscape main page's, and in portrait those of the main, explore and artists pages.
/// All ask for the same list; the flag they keep follows the tab shown.
/// </summary>
public sealed class MainTableAdrScrollAsync : ReplyWindowTableAsync<ArtistsContent>
{
    /// <summary>The page that the row loads on.</summary>
    public PosterWindowState Page = PosterWindowState.Main;
    public SceneObject? PupUp;
    public SceneObject? LoadingCircle;
    public ListStatus? Status;
    public string OldCategory = "";

    protected override PosterWindowState PageState => Page;

    protected override bool Ready
    {
        get => ConsolePageTable.IsRowLoaded(Hub?.Tab, ConsoleRowKind.Artists, States);
        set => SetupEnable(value);
    }

    /// <summary>Marks the row loaded, or not, in the flag of the tab shown; on any other tab it does nothing.</summary>
    public void SetupEnable(bool value)
    {
        if (States is not { } states)
        {
            return;
        }

        ConsolePageTable.RowFlag(Hub?.Tab, ConsoleRowKind.Artists)?.Set(states, value);

        if (value)
        {
            if (_tableBlocks.Count > 0)
            {
                Status?.ShowCount(_tableBlocks.Count);
            }
            else
            {
                Status?.ShowEmpty();
            }
        }
    }

    public override void SetActivePopUp(bool isActive) => PupUp?.SetActive(isActive);

    public override void SetActiveLoadingCircle(bool isActive) => LoadingCircle?.SetActive(isActive);

    public override void SetNextGroup()
    {
        Log.Info($"{Tag} SetNextGroup Started");
        base.SetNextGroup();
        if (IsVR)
        {
            Log.Info($"{Tag} SetNextGroup Finaly");
        }
    }

    public override void SetPrevGroup()
    {
        Log.Info($"{Tag} SetPrevGroup Started");
        var page = IndexPageCount;
        base.SetPrevGroup();
        if (IndexPageCount != page)
        {
            Log.Info($"{Tag} SetPrevGroup Finaly");
        }
    }

    /// <summary>The headset always loads; otherwise the row skips a load when the flag of the tab shown says it is loaded.</summary>
    protected override bool FailLoad()
    {
        var loaded = base.FailLoad();
        if (IsVR)
        {
            return false;
        }

        var tab = Hub?.Tab;
        Log.Info($"{tab}");
        var line = tab switch
        {
            PosterWindowTab.Discover => "<color=aqua>PosterWindowTab.Discover ",
            PosterWindowTab.Artists => "<color=aqua>PosterWindowTab.Artists ",
            PosterWindowTab.None => "<color=aqua>PosterWindowTab.None ",
            _ => null,
        };
        if (line is not null)
        {
            Log.Info(line + Owner.Name + "</color>");
        }

        return loaded;
    }

    protected override void CheckDataAsync()
    {
        base.CheckDataAsync();
        Log.Info($"{Tag} CheckDataAsync->DiSableItems");
    }

    /// <summary>The flag was set by whoever made the console; a row made later leaves it alone.</summary>
    protected override void OnCreated()
    {
        Log.Info($"{Tag} Awake");
        InitTable();
    }

    protected override bool TakeWatchedFilters()
    {
        var category = Hub?.MainTableLowCategory ?? "";
        var changed = category != OldCategory;
        OldCategory = category;
        Log.Info($"{Tag} Current={category}");
        Status?.ShowLoading();
        return changed;
    }

    protected override async Task<PagedResponse<ArtistsContent>?> FetchAsync(int count, int page, string search, PostresScrollType scrollType) =>
        await GameSystem.ServerCommunication.GetArtistsDataAsync(
            ArtistsFilter.featured, page, count, Hub?.MainTableLowCategory, search, true, scrollType, ItemTypeWindow.Base);

    protected override void SetupInfoElement(SceneObject block, ArtistsContent record, int index) =>
        block.Get<StarPosterItemController>()?.Fill(record, index);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<StarPosterItemController>()?.PosterUI?.Interactable = interactable;
}
