/*
 * Fills the channels page one tile at a time, each from its own request. The base class drives the
 * stepping and calls the overrides here: Request asks for the channel at a place, LastRecord reads
 * it back from the local store, and Give writes it into a tile. CustomCheckData_Routine, started
 * by CustomCheckDataEvent, rebuilds the row in another order from the channels already held.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>
/// The channels page's frame-stepped twin: one channel per request, its own readiness flag and list of the channels shown,
/// and the same re-ordering by last update without asking the server again.
/// </summary>
public sealed class ChannelTableAdrScroll : ItemByItemTable<Channel>
{
    public static bool EnableTable { get => Held.EnableTable; set => Held.EnableTable = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public bool EnableTable { get; set; }
    }

    public List<Channel> tablePosters = [];

    public readonly ConsoleEvent CustomCheckDataEvent = new();

    protected override IList Shown => tablePosters;

    protected override PosterWindowState PageState => PosterWindowState.Channels;

    protected override bool Ready
    {
        get => EnableTable;
        set => EnableTable = value;
    }

    protected override bool ResetsWindowOnEnable => true;

    protected override bool EndsPastTotal => true;

    protected override string LeftStepWords => "LeftDownloadChannelElement=";

    protected override string RightStepWords => "LastDownloadChannelElement=";

    protected override TableFiltersBase? Bar => Owner.Get<ChannelTableFilters>();

    /// <summary>
    /// Request and LastRecord both read this, so the filter has to stay the same between them for
    /// the record to be the one just asked for. Without a WorldUI it is featured.
    /// </summary>
    private static ChannelFilter MainFilter => WorldUI.Instance?.ChannelsMainfilter ?? ChannelFilter.featured;

    public void EnableItemsButton() => Bar?.EnableItems.Invoke();

    /// <summary>Shows the channels of the row again in the order of their last update, without a request.</summary>
    public IEnumerator CustomCheckData_Routine()
    {
        // ByUpdate returns a new list, so clearing the table below does not empty it. Without a
        // WorldUI the sorting is null, which gives oldest first.
        var sorted = ChannelTableAdrScrollAsync.ByUpdate(tablePosters, WorldUI.Instance?.ChannelsExtraSorting);
        if (sorted.Count == 0)
        {
            // Leaves before the filter bar is disabled, so nothing has to be enabled again.
            yield break;
        }

        changeText = false;
        yield return ClearAllDataTable();
        Bar?.DiSableItems.Invoke();
        Log.Info($"{Tag} category={WorldUI.Instance?.ChannelsExtraSorting}");
        // Places count from 1 and the list from 0: place 1 shows sorted[0], and with three
        // channels place 3 shows sorted[2].
        for (var place = 1; place <= sorted.Count; place++)
        {
            tablePosters.Add(sorted[place - 1]);
            yield return CreateBlock(leftSide: false);
            // CreateBlock leaves its tile in handle. Without one the channel stays in tablePosters
            // but is not shown.
            if (handle is { } block)
            {
                Give(block, sorted[place - 1], place);
            }
        }

        Bar?.EnableItems.Invoke();
    }

    protected override void OnCreated()
    {
        Log.Info($"{Tag} Awake");
        base.OnCreated();
        // The flag belongs to the engine and not to the page, so a new page clears what an earlier
        // one left.
        EnableTable = false;
        CustomCheckDataEvent.AddListener(() => GameSystem.StartMainRoutine(CustomCheckData_Routine()));
    }

    protected override IEnumerator BeforeRequests()
    {
        yield return base.BeforeRequests();
        Log.Info($"{Tag} category={MainFilter}");
    }

    protected override void SideStepEnded() => Bar?.EnableItems.Invoke();

    /// <summary>
    /// Asks for a single channel, so the place serves as the page number: place 7 is page 7 of one
    /// channel each.
    /// </summary>
    protected override IEnumerator Request(int place) =>
        GameSystem.ServerCommunication.GetAllChannelData(null, place, 1, SearchText, MainFilter, true);

    protected override Channel? LastRecord() => GameSystem.Data.GetSwipeChannel(MainFilter);

    protected override int StoredTotal() => GameSystem.Data.GetTotalChannel();

    /// <summary>
    /// The tile appears without its entry animation. A null place leaves the tile's index as it
    /// was, and a block without a channel tile is passed over.
    /// </summary>
    protected override void Give(SceneObject block, Channel record, int? place) =>
        block.Get<ChannelPosterItemController>()?.Fill(record, place, enters: false);

    protected override void SetTileInteractable(SceneObject block, bool interactable)
    {
        if (block.Get<ChannelPosterItemController>() is { } tile)
        {
            tile.WatchBtnUI?.Interactable = interactable;
            tile.likeNewUI?.Interactable = interactable;
        }
    }
}
