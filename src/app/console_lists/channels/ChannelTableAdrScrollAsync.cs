namespace Zuno.App;

/// <summary>
/// A channels table: the channels page of either orientation, or the portrait main page's channels row. It pages through
/// the server's channels of the chosen filter and search, and can put the channels it shows in the order of their last
/// update without asking the server again.
/// </summary>
public class ChannelTableAdrScrollAsync : ListPageTable<Channel>
{
    public ChannelFilter OldMainfilter = ChannelFilter.trending;
    public ChannelExtraSorting OldExtraSorting = ChannelExtraSorting.none;

    /// <summary>The console page this instance lies on: the channels page, or the portrait main page.</summary>
    public PosterWindowState Page = PosterWindowState.Channels;

    protected override PosterWindowState PageState => Page;

    /// <summary>The flag of the tab shown now: the channels tab's, or the main page's; any other tab has none.</summary>
    protected override bool PageFlag
    {
        get => ConsolePageTable.IsRowLoaded(Hub?.Tab, ConsoleRowKind.Channels, States);
        set => SetupEnable(value);
    }

    public static bool CheckLiked(Channel channel) => channel.liked;

    /// <summary>The channels by their last update as text, newest first for "Time -", oldest first otherwise.</summary>
    public static List<Channel> ByUpdate(IEnumerable<Channel> channels, ChannelExtraSorting? sorting) =>
        sorting == ChannelExtraSorting.timeM
            ? channels.OrderByDescending(channel => channel.updatedAt, StringComparer.Ordinal).ToList()
            : channels.OrderBy(channel => channel.updatedAt, StringComparer.Ordinal).ToList();

    public void SetupEnable(bool value)
    {
        if (States is { } states)
        {
            ConsolePageTable.RowFlag(Hub?.Tab, ConsoleRowKind.Channels)?.Set(states, value);
        }
    }

    public void CustomCheckDataRoutine()
    {
        Log.Info($"[ChannelTableAdrScrollAsync] {Owner.Name}");
        CheckDataLogicAsync().Forget();
    }

    /// <summary>
    /// Shows the channels of the row again, ordered by their last update, newest first for "Time -"; no request is sent
    /// and the window stays where it is. Every end of it marks the page ready again, so that the console may close.
    /// </summary>
    public async Task CheckDataLogicAsync()
    {
        Log.Info("[MediaConsoleTableAsync] CheckData");
        await Wait.NextFrame.ToTask();
        var sorted = ByUpdate(Contents, Hub?.ChannelsExtraSorting);
        try
        {
            if (sorted.Count == 0)
            {
                return;
            }

            changeText = false;
            Log.Info($"[CheckDataLogicAsync] category={Hub?.ChannelsExtraSorting}");
            TableFilters?.DiSableItems.Invoke();
            await ShowRecordsAsync(sorted);
            TableFilters?.EnableItems.Invoke();
        }
        finally
        {
            SetupEnable(true);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        CustomCheckDataEvent.AddListener(CustomCheckDataRoutine);
    }

    protected override bool FailLoad()
    {
        // Only a page that holds a channel row shows its failure.
        if (ConsolePageTable.RowFlag(Hub?.Tab, ConsoleRowKind.Channels) is null)
        {
            return false;
        }

        Log.Info($"<color=aqua>PosterWindowTab.{Hub?.Tab} {Owner.Name}</color>");

        return base.FailLoad();
    }

    protected override async Task<bool> RequestAsync(int count, int page, string search, PostresScrollType scrollType)
    {
        var filter = Hub?.ChannelsMainfilter ?? ChannelFilter.featured;
        if (scrollType == PostresScrollType.None)
        {
            Log.Info($"[ChannelTableAdrScrollAsync] Current={filter}|EXTRA: {Hub?.ChannelsExtraSorting}");
        }

        var reply = await GameSystem.ServerCommunication.GetAllChannelDataAsync(filter, page, count, search, true, scrollType);
        NotePage(scrollType, reply);
        return reply?.data is { Length: > 0 };
    }

    protected override List<Channel> WindowList() =>
        GameSystem.Data.GetAllSwipeChannels(Hub?.ChannelsMainfilter ?? ChannelFilter.featured) ?? [];

    protected override int WindowTotal() => GameSystem.Data.GetTotalChannel();

    protected override bool TakeWatchedFilters()
    {
        if (Hub is not { } hub)
        {
            return false;
        }

        var changed = hub.ChannelsMainfilter != OldMainfilter || hub.ChannelsExtraSorting != OldExtraSorting;
        (OldMainfilter, OldExtraSorting) = (hub.ChannelsMainfilter, hub.ChannelsExtraSorting);
        return changed;
    }

    protected override void SetupInfoElement(SceneObject block, Channel record, int index) =>
        block.Get<ChannelPosterItemController>()?.Fill(record, index);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<ChannelPosterItemController>()?.WatchBtnUI?.Interactable = interactable;
}
