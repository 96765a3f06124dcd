/*
 * Turns a room's list of places into a row of tiles, spreading the work over frames with routines.
 * A raised update reaches UpdateTableLogic, which either wakes the kept tiles or starts GetData;
 * that releases the old tiles, checks the console's window and state, then makes and fills a tile
 * per place. The block and tile lists outlive hiding, which is what lets a later update compare
 * and reuse them. OffTable plays the closing animations before it switches the owner off.
 * OnCreated has to run before an update is raised, because it binds the handler.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>
/// The older, frame-stepped places pop-up. It is given a room and its places through <see cref="UpdateTableEvent"/>, and
/// builds its tiles again only when the places differ from those it shows. The console's tiles open the task-based pop-up
/// instead, so nothing in the console raises this one's event.
/// </summary>
public sealed class VenuesPopUpAdrScroll : Component
{
    public string NameBlockSpawn = "";
    public ContainerPostersComponent? _containerPostersComponent;
    public Button? ExitBtnUI;
    public GazeTrigger? ExitGaze;

    /// <summary>True while a build may go on; clearing it stops the build before its next tile.</summary>
    public bool IsLoad;

    public string roomId = "";

    /// <summary>The block that the catalogue is making, or made last.</summary>
    public SceneObject? handle;

    private readonly List<SceneObject> _tableBlocks = [];
    /// <summary>
    /// Holds the blocks' LocationTile parts in creation order; a block without one counts in
    /// _tableBlocks but is missing here.
    /// </summary>
    private readonly List<LocationTile> _venuesPopUpItemControllers = [];
    private List<Location> _locations = [];
    private Routine? _building;

    public event Action<string, List<Location>>? UpdateTableEvent;

    public IReadOnlyList<SceneObject> Blocks => _tableBlocks;

    public void RaiseUpdateTable(string room, List<Location> locations) => UpdateTableEvent?.Invoke(room, locations);

    /// <summary>Builds again for another list, and only shows the kept tiles again for the same one.</summary>
    public void UpdateTableLogic(string room, List<Location> locations)
    {
        (roomId, _locations) = (room, locations);
        // An empty list is remembered, yet the tiles already made stay as they are.
        if (locations.Count == 0)
        {
            return;
        }

        if (_tableBlocks.Count == 0)
        {
            Log.Info("[VenuesPopUpAdrScroll] Таблица была пустая... Обновляю!");
        }
        else if (_tableBlocks.Count != locations.Count)
        {
            // A build cut short, or a tile that could not be made, leaves too few blocks: 3 blocks
            // for 5 places makes all 5 again.
            Log.Info("[VenuesPopUpAdrScroll] Таблице вероятно не догрузилась... Обновляю!");
        }
        else if (_venuesPopUpItemControllers.Exists(tile => !locations.Exists(place => place._id == tile.Location?._id)))
        {
            // Counts are equal here, so a tile's missing id decides. Order is not compared: tiles
            // A, B still serve places B, A.
            Log.Info("[VenuesPopUpAdrScroll] В таблице другой список локаций... Обновляю!");
        }
        else
        {
            _tableBlocks.ForEach(block => block.SetActive(true));
            return;
        }

        _building = StartRoutine(GetData());
    }

    public void OffTable() => StartRoutine(DisableElements());

    protected override void OnCreated()
    {
        UpdateTableEvent += UpdateTableLogic;
        ExitBtnUI?.Clicked += OffTable;
        ExitGaze?.AddOnClickListener(OffTable);
    }

    protected override void OnDisabled()
    {
        _building = null;
        // Hides the blocks without releasing them, so the same list can be shown again without a
        // build.
        _tableBlocks.ForEach(block => block.SetActive(false));
    }

    private IEnumerator GetData()
    {
        IsLoad = true;
        yield return ClearAllDataTable();
        Log.Info("[VenuesPopUpAdrScroll] Загрузка начата!");
        // Read before the two-frame wait, so the check below judges the window as it stood once
        // clearing ended.
        var (window, state) = (WorldUI.Instance?.TargetWindow, WorldUI.Instance?.State);
        yield return Wait.Frames(2);
        Log.Info($"[VenuesPopUpAdrScroll] TargetWindow == {window} State={state}");
        if (window != Window.PostersTable || state != PosterWindowState.Teleport)
        {
            Log.Info("[VenuesPopUpAdrScroll] Загрузка принудительно завершена или прервана.");
            (IsLoad, _building) = (false, null);
            yield break;
        }

        // Walks a copy, because the loop spans many frames and the caller's list may change
        // meanwhile.
        foreach (var place in _locations.ToList())
        {
            if (!IsLoad)
            {
                yield break;
            }

            // An iterator cannot have out parameters, so CreateBlock reports through a callback;
            // the list stays empty when no block came.
            var created = new List<SceneObject>();
            yield return CreateBlock(leftSide: false, created.Add);
            if (created is [var block] && block.Get<LocationTile>() is { } tile)
            {
                _venuesPopUpItemControllers.Add(tile);
                yield return null;
                tile.Fill(place, roomId);
            }
        }

        Log.Info("[VenuesPopUpAdrScroll] Загрузка завершена!");
        (IsLoad, _building) = (false, null);
    }

    /// <summary>Makes a tile at one end; one that the catalogue cannot make is left out.</summary>
    private IEnumerator CreateBlock(bool leftSide, Action<SceneObject> made)
    {
        if (_containerPostersComponent?.content is not { } content)
        {
            yield break;
        }

        // Reset first, so that a failed creation is seen as null and not as the previous block.
        handle = null;
        yield return Routine.FromTask(_ => Instantiate(content), result => handle = result);
        if (handle is not { } block)
        {
            yield break;
        }

        if (leftSide)
        {
            block.MoveToFirst();
            _tableBlocks.Insert(0, block);
        }
        else
        {
            _tableBlocks.Add(block);
        }

        made(block);
    }

    private async Task<SceneObject?> Instantiate(SceneObject content)
    {
        try
        {
            return await AssetCatalogue.InstantiateAsync(NameBlockSpawn, content);
        }
        catch (AssetException failure)
        {
            // An AssetException becomes null, which skips this one place and lets the build go on;
            // other exceptions pass through.
            Log.Error($"[VenuesPopUpAdrScroll] {failure.Message}");
            return null;
        }
    }

    private IEnumerator ClearAllDataTable()
    {
        // Releases one block per frame, so 5 blocks take 5 frames; both lists are emptied only
        // after the last.
        foreach (var block in _tableBlocks.ToList())
        {
            AssetCatalogue.Release(block);
            yield return null;
        }

        _tableBlocks.Clear();
        _venuesPopUpItemControllers.Clear();
    }

    private IEnumerator DisableElements()
    {
        if (_venuesPopUpItemControllers.Count > 0)
        {
            // Triggers go out a frame apart, so the last tile starts closing last, and waiting for
            // it lets the earlier ones play too.
            var last = _venuesPopUpItemControllers[^1];
            foreach (var tile in _venuesPopUpItemControllers)
            {
                tile.Animator?.SetTrigger("TClose");
                yield return null;
            }

            yield return new WaitForAnimationToFinish(last.Animator, TileMotion.CloseState, 0);
        }

        (IsLoad, _building) = (false, null);
        Owner.SetActive(false);
        Log.Info("[VenuesPopUpAdrScroll] Выключаю!");
        yield return null;
    }
}
