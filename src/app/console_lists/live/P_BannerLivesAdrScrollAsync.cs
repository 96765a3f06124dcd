namespace Zuno.App;

/// <summary>
/// The carousel of programme covers above the portrait live page. It asks what the table asks, into its own list, and
/// loads only when the page is entered: the filters and the search reload the table alone.
/// </summary>
public sealed class P_BannerLivesAdrScrollAsync : StandardTableAsync<LiveStreamsContent>
{
    public List<LiveStreamsContent> LiveContents => Contents;

    public bool VREnabledLocal { get; private set; }

    protected override PosterWindowState PageState => PosterWindowState.LiveStreams;

    protected override bool Ready
    {
        get => States?.liveBannerEnable == true;
        set => States?.liveBannerEnable = value;
    }

    protected override async Task<bool> RequestAsync(int count, int page, string search, PostresScrollType scrollType)
    {
        var hub = Hub;
        var reply = await GameSystem.ServerCommunication.GetStreamsDataAsync(
            hub?.LiveMainfilter ?? LiveStreamsFilter.recent, page, count, hub?.LiveCategory, search, scrollType, ItemTypeWindow.Banner);
        return reply?.data is { Length: > 0 };
    }

    protected override List<LiveStreamsContent> WindowList() =>
        GameSystem.Data.GetAllSwipeLives(Hub?.LiveMainfilter ?? LiveStreamsFilter.recent, ItemTypeWindow.Banner) ?? [];

    protected override int WindowTotal() =>
        GameSystem.Data.GetTotalLivesTb(Hub?.LiveMainfilter ?? LiveStreamsFilter.recent, ItemTypeWindow.Banner);

    protected override void SetupInfoElement(SceneObject block, LiveStreamsContent record, int index) =>
        block.Get<P_BannerLivePosterItemController>()?.Fill(record);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<P_BannerLivePosterItemController>()?.PosterUI?.Interactable = interactable;
}
