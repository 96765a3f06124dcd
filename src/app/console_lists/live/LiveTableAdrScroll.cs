using System.Collections;

namespace Zuno.App;

/// <summary>
/// The live page's frame-stepped twin: one programme per request for the chosen filter, status and search, with its own
/// readiness flag and list of the programmes shown.
/// </summary>
public sealed class LiveTableAdrScroll : ItemByItemTable<LiveStreamsContent>
{
    public static bool EnableTable { get => Held.EnableTable; set => Held.EnableTable = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public bool EnableTable { get; set; }
    }

    public List<LiveStreamsContent> TablePosters = [];

    protected override IList Shown => TablePosters;

    protected override PosterWindowState PageState => PosterWindowState.LiveStreams;

    protected override bool Ready
    {
        get => EnableTable;
        set => EnableTable = value;
    }

    protected override bool ResetsWindowOnEnable => true;

    protected override TableFiltersBase? Bar => Owner.Get<LiveTableFilters>();

    private static LiveStreamsFilter MainFilter => WorldUI.Instance?.LiveMainfilter ?? LiveStreamsFilter.recent;

    protected override void OnCreated()
    {
        Log.Info($"{Tag} Awake");
        base.OnCreated();
        EnableTable = false;
    }

    protected override IEnumerator BeforeRequests()
    {
        yield return base.BeforeRequests();
        Log.Info($"{Tag} dimension[360/2d]={WorldUI.Instance?.LiveDimension}, category={WorldUI.Instance?.LiveCategory}");
    }

    /// <summary>The page's own flag tells whether the bar may take presses again once the twin has its page.</summary>
    protected override void PageLoaded()
    {
        if (WorldUI.Instance?.States?.LiveTableEnable == true)
        {
            Bar?.EnableItems.Invoke();
        }
    }

    protected override IEnumerator Request(int place) =>
        GameSystem.ServerCommunication.GetAllStreamsData(null, MainFilter, place, 1, WorldUI.Instance?.LiveCategory, SearchText);

    protected override LiveStreamsContent? LastRecord() => GameSystem.Data.GetSwipeLives(MainFilter);

    protected override int StoredTotal() => GameSystem.Data.GetTotalLivesTb(MainFilter, ItemTypeWindow.Base);

    protected override void Give(SceneObject block, LiveStreamsContent record, int? place) =>
        block.Get<LiveTile>()?.Fill(record, place);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<LiveTile>()?.PosterBtnUI?.Interactable = interactable;
}
