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

    private readonly List<SceneObject> _tableBlocks = [];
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
        if (locations.Count == 0)
        {
            return;
        }

        if (_tableBlocks.Count == 0)
        {
            Log.Info("[VenuesPopUpAdrScroll] The table was empty... Building it.");
        }
        else if (_tableBlocks.Count != locations.Count)
        {
            Log.Info("[VenuesPopUpAdrScroll] The table did not finish loading... Building it again.");
        }
        else if (_venuesPopUpItemControllers.Exists(tile => !locations.Exists(place => place._id == tile.Location?._id)))
        {
            Log.Info("[VenuesPopUpAdrScroll] The table shows other places... Building it again.");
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
        _tableBlocks.ForEach(block => block.SetActive(false));
    }

    private IEnumerator GetData()
    {
        IsLoad = true;
        yield return ClearAllDataTable();
        Log.Info("[VenuesPopUpAdrScroll] Loading started!");
        yield return Wait.Frames(2);
        var hub = WorldUI.Instance;
        Log.Info($"[VenuesPopUpAdrScroll] TargetWindow == {hub?.TargetWindow} State={hub?.State}");
        if (hub is not { TargetWindow: Window.PostersTable, State: PosterWindowState.Teleport })
        {
            Log.Info("[VenuesPopUpAdrScroll] Loading stopped or broken off.");
            (IsLoad, _building) = (false, null);
            yield break;
        }

        foreach (var place in _locations.ToList())
        {
            if (!IsLoad)
            {
                yield break;
            }

            var created = new List<SceneObject>();
            yield return CreateBlock(leftSide: false, created.Add);
            if (created is [var block] && block.Get<LocationTile>() is { } tile)
            {
                _venuesPopUpItemControllers.Add(tile);
                yield return null;
                tile.Fill(place, roomId);
            }
        }

        Log.Info("[VenuesPopUpAdrScroll] Loading finished!");
        (IsLoad, _building) = (false, null);
    }

    /// <summary>Makes a tile at one end; one that the catalogue cannot make is left out.</summary>
    private IEnumerator CreateBlock(bool leftSide, Action<SceneObject> made)
    {
        if (_containerPostersComponent?.content is not { } content)
        {
            yield break;
        }

        SceneObject? block = null;
        yield return Routine.FromTask(_ => Instantiate(content), result => block = result);
        if (block is null)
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
            Log.Error($"[VenuesPopUpAdrScroll] {failure.Message}");
            return null;
        }
    }

    private IEnumerator ClearAllDataTable()
    {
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
        Log.Info("[VenuesPopUpAdrScroll] Switching off!");
        yield return null;
    }
}
