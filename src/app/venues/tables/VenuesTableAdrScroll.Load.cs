using System.Collections;

namespace Zuno.App;

// The page load and the swipe steps, one venue per request. Each load carries a number, and a load or step that a newer
// load overtook drops what it got. A step changes the row only when its venue and its tile came: a failed one leaves the
// tiles and the counters as they were, and the next swipe may try again.
public sealed partial class VenuesTableAdrScroll
{
    /// <summary>How long a load waits for its first tile, the current room's venue, before it gives up.</summary>
    public const float FirstTileSeconds = 20;

    /// <summary>Each tile's place in the server's order, 0 for the pinned venue of the current room.</summary>
    private readonly List<int> _positions = [];

    private int _load;

    private static string CurrentRoomId => GameSystem.Scenes_v2.CurentRoomInternalId ?? "";

    private static bool PinsCurrentRoom => SearchText.Length == 0;

    private static bool IsOnPage => WorldUI.Instance is { TargetWindow: Window.PostersTable, State: PosterWindowState.Teleport };

    protected override IEnumerator CheckData()
    {
        var loadNumber = ++_load;
        changeText = false;
        Search_Text?.Text = SearchText;
        yield return null;
        yield return ClearAllDataTable();
        SetTiles(false);
        badIndex = 0;
        var pins = PinsCurrentRoom;
        if (pins)
        {
            DoorContent? current = null;
            yield return GameSystem.ServerCommunication.GetDoorDataCurrent(found => current = found);
            if (current is null)
            {
                Log.Info($"{Tag} Error: Data is null.");
            }
            else if (loadNumber == _load)
            {
                yield return AddTile(current, 0, leftSide: false, loadNumber);
            }

            yield return Wait.Until(() => _tableBlocks.Count > 0 || loadNumber != _load, FirstTileSeconds);
            if (loadNumber != _load)
            {
                yield break;
            }

            if (_tableBlocks.Count == 0)
            {
                EndLoad(loaded: false);
                yield break;
            }
        }

        var earlier = maxCount * (IndexPageCount - 1);
        for (var position = earlier + 1; position <= maxCount * IndexPageCount; position++)
        {
            DoorContent? venue = null;
            yield return Fetch(position, PostresScrollType.None, found => venue = found);
            if (loadNumber != _load)
            {
                yield break;
            }

            Total = GameSystem.Data.GetTotalVenues(ItemTypeWindow.Base);
            Log.Info($"{Tag} TargetWindow == {WorldUI.Instance?.TargetWindow} State={WorldUI.Instance?.State}");
            if (venue is null || !IsOnPage)
            {
                // Only a list that ended, rather than a failed request or a page left, counts as loaded.
                EndLoad(loaded: _tableBlocks.Count > 0 && venue is null && position > Total - earlier);
                yield break;
            }

            if (pins && venue.roomId == CurrentRoomId)
            {
                Log.Info($"{Tag}<color=red>BAD {position}</color>");
                badIndex = position;
                continue;
            }

            yield return AddTile(venue, position, leftSide: false, loadNumber);
        }

        if (loadNumber == _load)
        {
            Total = GameSystem.Data.GetTotalVenues(ItemTypeWindow.Base);
            EndLoad(loaded: true);
        }
    }

    protected override IEnumerator Right_Side_Routine()
    {
        Log.Info($"{Tag} LastDownloadArtistsElement={LastDownloadArtistsElement}");
        var (loadNumber, pins) = (_load, PinsCurrentRoom);
        var wanted = VenueOrder.Next(_positions, badIndex, pins, LastDownloadArtistsElement);
        DoorContent? venue = null;
        yield return Fetch(wanted, PostresScrollType.Right, found => venue = found);
        if (pins && venue?.roomId == CurrentRoomId)
        {
            Log.Info($"{Tag}<color=red>BAD {wanted}</color>");
            badIndex = wanted++;
            venue = null;
            if (wanted <= Total)
            {
                yield return Fetch(wanted, PostresScrollType.Right, found => venue = found);
            }
            else if (loadNumber == _load)
            {
                // The current room's venue was the last of the list, and it stands in front already.
                LastDownloadArtistsElement = Total;
            }
        }

        yield return Step(venue, wanted, leftSide: false, loadNumber);
        DownloadingData_RightSide_Routine = null;
    }

    protected override IEnumerator Left_Side_Routine()
    {
        var (loadNumber, pins) = (_load, PinsCurrentRoom);
        Log.Info($"{Tag} {badIndex}/{LeftDownloadArtistsElement}");
        var wanted = VenueOrder.Previous(_positions, badIndex, pins);
        DoorContent? venue = null;
        if (wanted > 0)
        {
            Log.Info($"{Tag} CHANGE LeftDownloadArtistsElement={wanted}");
            yield return Fetch(wanted, PostresScrollType.Left, found => venue = found);
            if (pins && venue?.roomId == CurrentRoomId)
            {
                Log.Info($"{Tag}<color=red>BAD {wanted}</color>");
                badIndex = wanted--;
                venue = null;
                if (wanted > 0)
                {
                    yield return Fetch(wanted, PostresScrollType.Left, found => venue = found);
                }
            }
        }

        if (wanted <= 0 && pins)
        {
            wanted = 0;
            yield return GameSystem.ServerCommunication.GetDoorDataCurrent(found => venue = found);
        }

        yield return Step(venue, wanted, leftSide: true, loadNumber);
        DownloadingData_LeftSide_Routine = null;
    }

    protected override IEnumerator ClearAllDataTable()
    {
        yield return base.ClearAllDataTable();
        TablePosters.Clear();
        _positions.Clear();
    }

    /// <summary>Puts the venue at one end and takes the tile at the other away, when the venue and its tile both came.</summary>
    private IEnumerator Step(DoorContent? venue, int position, bool leftSide, int loadNumber)
    {
        if (venue is null || loadNumber != _load || _tableBlocks.Count == 0)
        {
            yield break;
        }

        var before = _tableBlocks.Count;
        yield return AddTile(venue, position, leftSide, loadNumber);
        if (_tableBlocks.Count == before || loadNumber != _load)
        {
            yield break;
        }

        var far = leftSide ? _tableBlocks.Count - 1 : 0;
        var entry = leftSide ? TablePosters.Count - 1 : 0;
        TablePosters.RemoveAt(entry);
        _positions.RemoveAt(entry);
        yield return DeleteBlock(far);
        UpdateCounters();
    }

    /// <summary>Makes a tile for the venue at one end; a tile that the catalogue cannot make, or that a newer load outran, is left out.</summary>
    private IEnumerator AddTile(DoorContent venue, int position, bool leftSide, int loadNumber)
    {
        yield return CreateBlock(leftSide);
        if (handle is not { } block)
        {
            yield break;
        }

        if (loadNumber != _load)
        {
            _tableBlocks.Remove(block);
            AssetCatalogue.Release(block);
            yield break;
        }

        var index = leftSide ? 0 : TablePosters.Count;
        TablePosters.Insert(index, venue);
        _positions.Insert(index, position);
        if (block.Get<VenuesItemController>() is { } tile)
        {
            tile.DataRooms = DataRooms;
            tile.Fill(venue, position == 0 ? 1 : index + 1);
        }

        UpdateCounters();
    }

    /// <summary>The rightmost server position shown, and the one before the first tile, or 1 for the pinned venue still to come.</summary>
    private void UpdateCounters()
    {
        var pins = PinsCurrentRoom;
        LastDownloadArtistsElement = VenueOrder.Next(_positions, badIndex, pins, maxCount * (IndexPageCount - 1)) - 1;
        var previous = VenueOrder.Previous(_positions, badIndex, pins);
        var isPinnedFirst = _positions is [0, ..];
        LeftDownloadArtistsElement = isPinnedFirst || _positions.Count == 0 ? 0 : previous > 0 ? previous : pins ? 1 : 0;
    }

    private void EndLoad(bool loaded)
    {
        SetTiles(true);
        EnableTable = loaded;
        DownloadingDataRoutine = null;
        UpdateCounters();
    }

    private static IEnumerator Fetch(int position, PostresScrollType side, Action<DoorContent?> found) =>
        Routine.FromTask(_ => VenuesTableAdrScrollAsync.FetchAt(position, SearchText, side), found);
}
