namespace Zuno.App;

/// <summary>
/// A row of videos on the main page: in landscape the one row, for the filter chosen on the bar; in portrait one row per
/// filter. The chosen category, the 2D or 360 choice and the keyboard's search narrow it.
/// </summary>
public class MainTablePosterAdrScrollAsync : PosterRowTableAsync
{
    private const int Landscape = 3;

    /// <summary>Names the row's flag, and in portrait the filter asked for.</summary>
    public PosterFilter CurrentFilterTable = PosterFilter.featured;

    /// <summary>The filter asked for: the bar's in landscape, the row's own in portrait.</summary>
    public PosterFilter RowFilter => IsLandscape && Hub is { } hub ? hub.MainTableMainfilter : CurrentFilterTable;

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
                ShowFirstPoster();
            }
        }
    }

    private static bool IsLandscape => GUI_ViewComponent.ScreenOrientationApp == Landscape;

    /// <summary>The panel that describes the poster at the row's left edge, in portrait.</summary>
    public PortraitPosterInfoController? PortraitPosterInfoController { get; private set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        PortraitPosterInfoController = Owner.Get<PortraitPosterInfoController>();
        if (PortraitPosterInfoController is { } panel && containerPostersComponent is { } container)
        {
            container.UpdateCenterPosterEvent += panel.UpdateInfoPoster;
        }
    }

    /// <summary>A fresh row starts at its first poster, until a drag tells the panel and the dots another one.</summary>
    private void ShowFirstPoster()
    {
        if (Contents.Count > 0 && _tableBlocks.Count > 0)
        {
            PortraitPosterInfoController?.UpdateInfoPoster(Contents[0]);
            containerPostersComponent?.MainTableScrollStats?.UpdateSelectedPoint(1);
        }
    }

    protected override void OnEnabled()
    {
        if (Contents.Count > 0)
        {
            TableFilters?.EnableItems.Invoke();
        }

        base.OnEnabled();
    }

    /// <summary>The headset always loads; a portrait row reads its own flag, the landscape row the one flag it has.</summary>
    protected override bool FailLoad()
    {
        Log.Info($"Start check FailLoad to MainTable {CurrentFilterTable}");
        var loaded = base.FailLoad();
        Log.Info($"...check [1] FailLoad to MainTable {CurrentFilterTable}");
        if (IsVR)
        {
            return false;
        }

        Log.Info($"...check [2] FailLoad to MainTable {CurrentFilterTable}");
        if (loaded && GUI_ViewComponent.ScreenOrientationApp is GUI_ViewComponent.PortraitOrientation or Landscape)
        {
            return true;
        }

        Log.Info("...check [3] FailLoad to false");
        return false;
    }

    protected override bool TakeWatchedFilters() =>
        TakeFilters(RowFilter, Hub?.MainTableLowCategory ?? "", Hub?.MainTableDimension ?? "", watchesFilter: IsLandscape);

    protected override async Task<PagedResponse<PosterContent>?> FetchAsync(int count, int page, string search, PostresScrollType scrollType) =>
        await Fetch(RowFilter, Hub?.MainTableLowCategory ?? "", Hub?.MainTableDimension ?? "", count, page, search, scrollType);
}
