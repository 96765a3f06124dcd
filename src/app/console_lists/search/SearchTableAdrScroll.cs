/*
 * Supplies the search-specific parts of the one-record-at-a-time loading that ItemByItemTable
 * drives. For each place the base runs Request to its end, then reads StoredTotal and LastRecord
 * from the data store, adds the record to Shown and passes it to Give with the new tile. The
 * readiness flag is static but kept per engine, so tables in one engine share it.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>The search page's frame-stepped twin: one result per request, its own readiness flag and list of results.</summary>
public sealed class SearchTableAdrScroll : ItemByItemTable<PosterContent>
{
    public static bool EnableTable { get => Held.EnableTable; set => Held.EnableTable = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public bool EnableTable { get; set; }
    }

    public List<PosterContent> TablePosters = [];

    protected override IList Shown => TablePosters;

    protected override PosterWindowState PageState => PosterWindowState.Search;

    protected override bool Ready
    {
        get => EnableTable;
        set => EnableTable = value;
    }

    /// <summary>
    /// With 5 per page and a window moved on to 8, each enabling returns to 5; the base alone would
    /// keep 8, as 5 is below it.
    /// </summary>
    protected override bool ResetsWindowOnEnable => true;

    protected override string LeftStepWords => "LeftDownloadElement=";

    protected override string RightStepWords => "LastDownloadElement=";

    protected override void OnCreated()
    {
        Log.Info($"{Tag} Awake");
        base.OnCreated();
        EnableTable = false;
    }

    /// <summary>
    /// With one record per page, the page number is the record's place.
    /// </summary>
    protected override IEnumerator Request(int place) =>
        GameSystem.ServerCommunication.GetAllSearchData(null, TypePosterEnum.Content, place, 1, SearchText);

    protected override PosterContent? LastRecord() => GameSystem.Data.GetSwipePosterSearch();

    protected override int StoredTotal() => GameSystem.Data.GetTotalSearchTable();

    /// <summary>
    /// A page load counts places from 1, so record 6 on page two of five gets 1; side steps pass
    /// null, giving 0.
    /// </summary>
    protected override void Give(SceneObject block, PosterContent record, int? place) =>
        block.Get<SearchItemController>()?.Fill(record, place ?? 0, enters: false);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<SearchItemController>()?.WatchBtnUI?.Interactable = interactable;
}
