/*
 * Fills the wardrobe row through coroutines that ask the server for a single outfit at a time.
 * BeforeRequests logs the filters in force, Request fetches the outfit for a place, LastRecord and
 * StoredTotal read from GameSystem.Data, and Give writes a record into its tile. The filter
 * choices come from the shared WorldUI hub, while the two static flags live in holdings kept by
 * the engine.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>The wardrobe's frame-stepped twin: one record per request, its own readiness flag and popup.</summary>
public sealed class ClothesTableAdrScroll : ItemByItemTable<ClothesContent>
{
    public static bool EnableTable { get => Held.EnableTable; set => Held.EnableTable = value; }

    public List<ClothesContent> TablePosters = [];
    public SceneObject? PupUpClothes;
    public SceneObject? LoadingCircle;

    public static bool EnableLoading { get => Held.EnableLoading; set => Held.EnableLoading = value; }

    /// <summary>
    /// Looked up on every access and not cached, so the static flags follow whichever holdings
    /// EngineHost hands back.
    /// </summary>
    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public bool EnableTable { get; set; }

        public bool EnableLoading { get; set; }
    }

    protected override System.Collections.IList Shown => TablePosters;

    protected override PosterWindowState PageState => PosterWindowState.Clothes;

    protected override TableFiltersBase? Bar => Owner.Get<ClothesTableFilters>();

    protected override bool Ready
    {
        get => EnableTable;
        set => EnableTable = value;
    }

    public void SetActivePopUpClothes(bool isActive) => PupUpClothes?.SetActive(isActive);

    public void SetActiveLoadingCircle(bool isActive) => LoadingCircle?.SetActive(isActive);

    public void EnableItemsButton() => Bar?.EnableItems.Invoke();

    protected override void OnCreated()
    {
        base.OnCreated();
        // Both flags live outside the table, so a new table has to clear what an earlier one left
        // set.
        EnableTable = false;
        EnableLoading = false;
    }

    protected override IEnumerator BeforeRequests()
    {
        yield return base.BeforeRequests();
        Log.Info($"{Tag} Current={WorldUI.Instance?.ClothesRightFilter}, View={WorldUI.Instance?.ClothesLeftFilter}");
    }

    protected override IEnumerator Request(int place)
    {
        var hub = WorldUI.Instance;
        // The place is sent as the page and 1 as the count, the positions ClothesTableBase uses
        // for both. Without a hub the filters fall back to All and None.
        yield return GameSystem.ServerCommunication.GetAllClothesData(
            null, place, 1, hub?.ClothesRightFilter ?? ClothesFilter.All, hub?.ClothesLeftFilter ?? ClothesViewFilter.None,
            SearchText, false, ClothesAccess.Free, true);
    }

    protected override ClothesContent? LastRecord() => GameSystem.Data.GetSwipeClothes();

    protected override int StoredTotal() => GameSystem.Data.GetTotalClothes();

    /// <summary>
    /// A record without a place is filled as index 0, and a block without a ClothesTile is skipped.
    /// </summary>
    protected override void Give(SceneObject block, ClothesContent record, int? place) =>
        block.Get<ClothesTile>()?.Fill(record, place ?? 0, enters: false);

    protected override void SetTileInteractable(SceneObject block, bool interactable) =>
        block.Get<ClothesTile>()?.PosterBtnUI?.Interactable = interactable;
}
