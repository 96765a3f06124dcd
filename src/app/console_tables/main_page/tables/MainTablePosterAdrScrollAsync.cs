namespace Zuno.App;

/// <summary>
/// A row of videos on the main page: in landscape the one row, for the filter chosen on the bar; in portrait one row per
/// filter. The chosen category, the 2D or 360 choice and the keyboard's search narrow it.
/// </summary>
public class MainTablePosterAdrScrollAsync : ReplyWindowTableAsync<PosterContent>
{
    private const int Landscape = 3;

    /// <summary>Names the row's flag, and in portrait the filter asked for.</summary>
    public PosterFilter CurrentFilterTable = PosterFilter.featured;
    public SceneObject? PupUp;
    public SceneObject? LoadingCircle;

    /// <summary>What the row shows instead of tiles: that it loads, that nothing matched, or that it failed.</summary>
    public ListStatus? Status;

    public string OldCategory = "";
    public string OldDimension = "";
    public PosterFilter OldPosterFilter;

    /// <summary>The filter asked for: the bar's in landscape, the row's own in portrait.</summary>
    public PosterFilter RowFilter => GUI_ViewComponent.ScreenOrientationApp == Landscape && Hub is { } hub
        ? hub.MainTableMainfilter
        : CurrentFilterTable;

    protected override PosterWindowState PageState => PosterWindowState.Main;

    protected override bool Ready
    {
        get => States?.GetStateMainTablePostersEnable(CurrentFilterTable) ?? false;
        set
        {
            States?.MainTablePostersEnable(value, CurrentFilterTable);
            if (value)
            {
                ShowStatus();
            }
        }
    }

    public override void SetActivePopUp(bool isActive) => SetShown(PupUp, isActive);

    public override void SetActiveLoadingCircle(bool isActive) => SetShown(LoadingCircle, isActive);

    protected override void OnEnabled()
    {
        if (Contents.Count > 0)
        {
            TableFilters?.EnableItems.Invoke();
        }

        base.OnEnabled();
    }

    protected override bool TakeWatchedFilters()
    {
        if (Hub is not { } hub)
        {
            return false;
        }

        var changed = OldCategory != hub.MainTableLowCategory || OldDimension != hub.MainTableDimension
            || (GUI_ViewComponent.ScreenOrientationApp == Landscape && OldPosterFilter != RowFilter);
        (OldCategory, OldDimension, OldPosterFilter) = (hub.MainTableLowCategory, hub.MainTableDimension, RowFilter);
        Log.Info($"{Tag} Current={OldCategory}, Dimension={OldDimension}");
        Status?.ShowLoading();
        return changed;
    }

    protected override async Task<PagedResponse<PosterContent>?> FetchAsync(int count, int page, string search, PostresScrollType scrollType)
    {
        var hub = Hub;
        return await GameSystem.ServerCommunication.GetPostersDataAsync(
            TypePosterEnum.Content, RowFilter, page, count, hub?.MainTableDimension, hub?.MainTableLowCategory, search, true, scrollType);
    }

    protected override void SetupInfoElement(SceneObject block, PosterContent record, int index)
    {
        Log.Info($"[MainTable] {block.Name} SetupInfoElement::{record._id} || {CurrentFilterTable} || {record.horizontalCover}");
        block.Get<PosterItemController>()?.Fill(record, index);
    }

    protected override void SetTileInteractable(SceneObject block, bool interactable)
    {
        if (block.Get<PosterItemController>() is { } tile)
        {
            tile.WatchBtnUI?.Interactable = interactable;
            tile.likeNewUI?.Interactable = interactable;
        }
    }

    private void ShowStatus()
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

    private static void SetShown(SceneObject? target, bool isShown)
    {
        if (target is not null && target.Active != isShown)
        {
            target.SetActive(isShown);
        }
    }
}
