namespace Zuno.App;

/// <summary>
/// The portrait venues page: the venues exactly in the server's order, the current room among them, each tile able to share
/// its venue. Its exit event changes rooms for every venue and place tile of the portrait console.
/// </summary>
public sealed class P_VenuesTableAdrScrollAsync : StandardTableAsync<DoorContent>
{
    public SceneObject? PupUp;
    public SceneObject? LoadingCircle;
    public VenuesMainFilter OldMainFilter;
    public VenuesDownFilter OldDownFilter;
    public int BadIndex = -1;

    /// <summary>What the list shows instead of tiles: that it loads, that there are none, or that they could not be had.</summary>
    public ListStatus? Status;

    private bool _pageFailed;

    /// <summary>
    /// Bound when the table is made: the main page's venue row raises this page's event, and this page may never have
    /// been shown before.
    /// </summary>
    public P_VenuesTableAdrScrollAsync() => ExitSceneEvent.AddListener(OnExitScene);

    protected override PosterWindowState PageState => PosterWindowState.Teleport;

    protected override bool Ready
    {
        get => VenuePageFlag.Get() == true;
        set
        {
            SetupEnable(value);
            if (value && Blocks.Count == 0)
            {
                ShowNoVenues();
            }
            else if (value)
            {
                Status?.Hide();
            }
        }
    }

    public void SetupEnable(bool value) => VenuePageFlag.Set(value);

    /// <summary>Loads the list again, as its retry button asks.</summary>
    public void Reload()
    {
        SetupEnable(false);
        CheckDataEvent.Invoke();
    }

    public override void SetActivePopUp(bool isActive) => PupUp?.SetActive(isActive);

    public override void SetActiveLoadingCircle(bool isActive) => LoadingCircle?.SetActive(isActive);

    protected override void OnCreated()
    {
        base.OnCreated();
        BadIndex = -1;
        Log.Info("[P_VenuesTableADrScrollAsync] AWAKE");
    }

    protected override void CheckDataAsync()
    {
        if (Hub is { TargetWindow: Window.PostersTable, State: PosterWindowState.Teleport })
        {
            Status?.ShowLoading();
        }

        base.CheckDataAsync();
    }

    protected override async Task<bool> RequestAsync(int count, int page, string search, PostresScrollType scrollType)
    {
        var reply = await GameSystem.ServerCommunication.GetAllDoorsDataAsync(page, count, search, true, scrollType, ItemTypeWindow.Base);
        if (scrollType == PostresScrollType.None)
        {
            _pageFailed = PageReply.Failed(reply);
        }

        return reply?.data is { Length: > 0 };
    }

    protected override List<DoorContent> WindowList() => GameSystem.Data.GetAllSwipeDoors(ItemTypeWindow.Base);

    protected override int WindowTotal() => GameSystem.Data.GetTotalVenues(ItemTypeWindow.Base);

    /// <summary>The filters are not sent: a change only starts the list again from its first venue.</summary>
    protected override bool TakeWatchedFilters()
    {
        var hub = Hub;
        var changed = hub is not null && (hub.VenuesMainFilter != OldMainFilter || hub.VenuesDownFilter != OldDownFilter);
        if (hub is not null)
        {
            (OldMainFilter, OldDownFilter) = (hub.VenuesMainFilter, hub.VenuesDownFilter);
        }

        return changed;
    }

    protected override void SetupInfoElement(SceneObject block, DoorContent record, int index) =>
        block.Get<P_VenuesItemController>()?.Fill(record, index);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<P_VenuesItemController>()?.PosterBtnUI?.Interactable = interactable;

    private void ShowNoVenues()
    {
        if (_pageFailed)
        {
            Status?.ShowFailed();
        }
        else
        {
            Status?.ShowEmpty(SearchText);
        }
    }

    private void OnExitScene()
    {
        if (Hub is { } hub)
        {
            VenueExitFlow.Start(hub.IdBuyDoor, hub.RoomInternalIdBuy, "[P_VenuesTableADrScrollAsync]");
        }
    }
}
