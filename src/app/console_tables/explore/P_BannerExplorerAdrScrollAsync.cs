namespace Zuno.App;

/// <summary>
/// The portrait banner of featured artists, on the explore page and on the artists page. It pages by swipes and headset
/// pages only; its flag follows the tab shown.
/// </summary>
public sealed class P_BannerExplorerAdrScrollAsync : ReplyWindowTableAsync<ArtistsContent>
{
    /// <summary>The page that the banner loads on: explore or artists.</summary>
    public PosterWindowState Page = PosterWindowState.Discoverss;

    protected override PosterWindowState PageState => Page;

    protected override bool Ready
    {
        get => ConsolePageTable.IsRowLoaded(Hub?.Tab, ConsoleRowKind.Banner, States);
        set => SetupEnable(value);
    }

    /// <summary>Marks the banner loaded in the flag of the tab shown; on any other tab it does nothing.</summary>
    public void SetupEnable(bool value)
    {
        if (value && _tableBlocks.Count > 0)
        {
            containerPostersComponent?.MainTableScrollStats?.UpdateSelectedPoint(1);
        }

        ConsolePageTable.RowFlag(Hub?.Tab, ConsoleRowKind.Banner)?.Set(States!, value);
    }

    /// <summary>The banner keeps its flag from its creation; only the console's full reset clears it.</summary>
    protected override void OnCreated()
    {
        Log.Info($"{Tag} Awake");
        InitTable();
    }

    protected override async Task<PagedResponse<ArtistsContent>?> FetchAsync(int count, int page, string search, PostresScrollType scrollType) =>
        await GameSystem.ServerCommunication.GetArtistsDataAsync(
            ArtistsFilter.featured, page, count, Hub?.MainTableLowCategory, search, true, scrollType, ItemTypeWindow.Banner);

    protected override void SetupInfoElement(SceneObject block, ArtistsContent record, int index) =>
        block.Get<P_BannerStarPosterItemController>()?.Fill(record);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<P_BannerStarPosterItemController>()?.PosterUI?.Interactable = interactable;
}
