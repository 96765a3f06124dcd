namespace Zuno.App;

/// <summary>
/// The landscape search page: the videos that the server's text search gives for the keyboard's text, as a row of upright
/// covers. Only the keyboard's search key starts a search, and a new search starts on the first page, in the headset too.
/// </summary>
public sealed class SearchTableAdrScrollAsync : StandardTableAsync<PosterContent>
{
    public SceneObject? PupUp;
    public SceneObject? LoadingCircle;

    /// <summary>What the row shows instead of tiles: that it loads, that nothing was found, or that it could not be had.</summary>
    public ListStatus? Status;

    private bool _pageFailed;

    public bool VREnabledLocal { get; private set; }

    protected override PosterWindowState PageState => PosterWindowState.Search;

    protected override bool Ready
    {
        get => States?.SearchTableEnable == true;
        set
        {
            States?.SearchTableEnable = value;
            if (value)
            {
                ShowOutcome();
            }
        }
    }

    public override void SetActivePopUp(bool isActive) => Show(PupUp, isActive);

    public override void SetActiveLoadingCircle(bool isActive) => Show(LoadingCircle, isActive);

    /// <summary>A search from the keyboard begins at the first page; the headset's page arrows load their page directly.</summary>
    protected override void CheckDataAsync()
    {
        if (Hub is { TargetWindow: Window.PostersTable, State: PosterWindowState.Search })
        {
            IndexPageCount = 1;
            Status?.ShowLoading();
        }

        base.CheckDataAsync();
    }

    protected override async Task<bool> RequestAsync(int count, int page, string search, PostresScrollType scrollType)
    {
        if (scrollType == PostresScrollType.None)
        {
            Log.Info($"[SearchTableAdrScrollAsync] Current={Hub?.MainTableLowCategory}, Dimension={Hub?.MainTableDimension}");
        }

        var reply = await GameSystem.ServerCommunication.GetAllSearchDataAsync(TypePosterEnum.Content, page, count, search, scrollType);
        if (scrollType == PostresScrollType.None)
        {
            _pageFailed = reply is null || reply.IsError;
        }

        return reply?.data is { Length: > 0 };
    }

    protected override List<PosterContent> WindowList() => GameSystem.Data.GetAllSwipePosterSearch();

    protected override int WindowTotal() => GameSystem.Data.GetTotalSearchTable();

    protected override void SetupInfoElement(SceneObject block, PosterContent record, int index) =>
        block.Get<SearchItemController>()?.Fill(record, index);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<SearchItemController>()?.WatchBtnUI?.Interactable = interactable;

    private void ShowOutcome()
    {
        if (Blocks.Count > 0)
        {
            Status?.Hide();
        }
        else if (_pageFailed)
        {
            Status?.ShowFailed();
        }
        else
        {
            Status?.ShowEmpty();
        }
    }

    private static void Show(SceneObject? target, bool isShown)
    {
        if (target is not null && target.Active != isShown)
        {
            target.SetActive(isShown);
        }
    }
}
