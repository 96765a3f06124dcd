/*
 * Supplies the paging table with live programmes, taking the hub's filter and status as the single
 * source for what to ask and what to show. RequestAsync fetches a page, after which WindowList and
 * WindowTotal read the stored programmes and their count for the same filter. TakeWatchedFilters
 * compares the hub with the last values seen to tell whether the choice has changed.
 */
namespace Zuno.App;

/// <summary>
/// What the live tables of both orientations share: they page through the server's programmes of the chosen filter,
/// status and search, and a change of filter or status starts the list again from its first programme.
/// </summary>
public abstract class LiveTableBase : ListPageTable<LiveStreamsContent>
{
    public string OldCategory = "";
    public LiveStreamsFilter OldPosterFilter = LiveStreamsFilter.recent;

    protected override PosterWindowState PageState => PosterWindowState.LiveStreams;

    protected override bool PageFlag
    {
        // Without States this reads as false and a write is dropped.
        get => States?.LiveTableEnable == true;
        set => States?.LiveTableEnable = value;
    }

    protected override async Task<bool> RequestAsync(int count, int page, string search, PostresScrollType scrollType)
    {
        var hub = Hub;
        if (scrollType == PostresScrollType.None)
        {
            Log.Info($"{Tag} Current={hub?.LiveCategory}");
        }

        var reply = await GameSystem.ServerCommunication.GetStreamsDataAsync(
            hub?.LiveMainfilter ?? LiveStreamsFilter.recent, page, count, hub?.LiveCategory, search, scrollType, ItemTypeWindow.Base);
        NotePage(scrollType, reply);
        // A missing reply and an empty page both count as nothing received.
        return reply?.data is { Length: > 0 };
    }

    protected override List<LiveStreamsContent> WindowList() =>
        GameSystem.Data.GetAllSwipeLives(Hub?.LiveMainfilter ?? LiveStreamsFilter.recent, ItemTypeWindow.Base) ?? [];

    protected override int WindowTotal() => GameSystem.Data.GetTotalLivesTb(Hub?.LiveMainfilter ?? LiveStreamsFilter.recent, ItemTypeWindow.Base);

    protected override bool TakeWatchedFilters()
    {
        if (Hub is not { } hub)
        {
            return false;
        }

        // Compared before the old values are overwritten: from recent and "" to "live" gives true
        // once, then false until the next change.
        var changed = hub.LiveMainfilter != OldPosterFilter || hub.LiveCategory != OldCategory;
        (OldPosterFilter, OldCategory) = (hub.LiveMainfilter, hub.LiveCategory);
        return changed;
    }

    protected override void SetupInfoElement(SceneObject block, LiveStreamsContent record, int index) =>
        block.Get<LiveTile>()?.Fill(record, index);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<LiveTile>()?.PosterBtnUI?.Interactable = interactable;
}
