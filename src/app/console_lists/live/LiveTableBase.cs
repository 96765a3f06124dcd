namespace Zuno.App;

/// <summary>
/// What the live tables of both orientations share: they page through the server's programmes of the chosen filter,
/// status and search, and a change of filter or status starts the list again from its first programme.
/// </summary>
public abstract class LiveTableBase : StandardTableAsync<LiveStreamsContent>
{
    public SceneObject? PupUp;
    public SceneObject? LoadingCircle;
    public string OldCategory = "";
    public LiveStreamsFilter OldPosterFilter = LiveStreamsFilter.recent;

    /// <summary>What the row shows instead of tiles: that it loads, that there are none, or that they could not be had.</summary>
    public ListStatus? Status;

    private bool _pageFailed;

    public bool VREnabledLocal { get; private set; }

    protected override PosterWindowState PageState => PosterWindowState.LiveStreams;

    /// <summary>The data store's window of the programmes: the table's own, or the banner's.</summary>
    protected virtual ItemTypeWindow ListWindow => ItemTypeWindow.Base;

    protected override bool Ready
    {
        get => States?.LiveTableEnable == true;
        set
        {
            States?.LiveTableEnable = value;
            if (value)
            {
                ShowOutcome();
            }
        }
    }

    public override void SetActivePopUp(bool isActive) => Show(PupUp, isActive);

    public override void SetActiveLoadingCircle(bool isActive) => Show(LoadingCircle, isActive);

    /// <summary>Loads the list again, as its retry button asks.</summary>
    public void Reload()
    {
        Ready = false;
        CheckDataEvent.Invoke();
    }

    protected override void CheckDataAsync()
    {
        if (Hub is { TargetWindow: Window.PostersTable, State: PosterWindowState.LiveStreams })
        {
            Status?.ShowLoading();
        }

        base.CheckDataAsync();
    }

    protected override async Task<bool> RequestAsync(int count, int page, string search, PostresScrollType scrollType)
    {
        var hub = Hub;
        if (scrollType == PostresScrollType.None)
        {
            Log.Info($"{Tag} Current={hub?.LiveCategory}");
        }

        var reply = await GameSystem.ServerCommunication.GetStreamsDataAsync(
            hub?.LiveMainfilter ?? LiveStreamsFilter.recent, page, count, hub?.LiveCategory, search, scrollType, ListWindow);
        if (scrollType == PostresScrollType.None)
        {
            _pageFailed = reply is null || reply.IsError;
        }

        return reply?.data is { Length: > 0 };
    }

    protected override List<LiveStreamsContent> WindowList() =>
        GameSystem.Data.GetAllSwipeLives(Hub?.LiveMainfilter ?? LiveStreamsFilter.recent, ListWindow) ?? [];

    protected override int WindowTotal() => GameSystem.Data.GetTotalLivesTb(Hub?.LiveMainfilter ?? LiveStreamsFilter.recent, ListWindow);

    protected override bool TakeWatchedFilters()
    {
        if (Hub is not { } hub)
        {
            return false;
        }

        var changed = hub.LiveMainfilter != OldPosterFilter || hub.LiveCategory != OldCategory;
        (OldPosterFilter, OldCategory) = (hub.LiveMainfilter, hub.LiveCategory);
        return changed;
    }

    protected override void SetupInfoElement(SceneObject block, LiveStreamsContent record, int index) =>
        block.Get<LiveTile>()?.Fill(record, index);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<LiveTile>()?.PosterBtnUI?.Interactable = interactable;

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
