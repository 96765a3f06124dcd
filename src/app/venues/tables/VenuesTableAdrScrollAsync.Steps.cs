namespace Zuno.App;

// The swipe steps. A step moves the window by one venue of the displayed order, stepping over the current room's place in
// the server's order while that venue is pinned in front. Only a step whose venue came changes the row: a failed one
// leaves the tiles, the window and the counters as they were, and the next swipe may try again.
public sealed partial class VenuesTableAdrScrollAsync
{
    protected override async Task RightSideAsync()
    {
        Log.Info($"{Prefix} LastElement={LastElement}");
        var (loadNumber, search, pins) = (_load, SearchText, PinsCurrentRoom);
        var stepping = Wait.NextFrame.ToTask();
        var making = InstantiateBlockAsync();
        var wanted = LastElement;
        var venue = await FetchAt(wanted, search, PostresScrollType.Right);
        if (pins && venue?.roomId == CurrentRoomId)
        {
            Log.Info($"{Prefix} Room Exist Right. {wanted}");
            BadIndex = wanted++;
            venue = wanted <= Total ? await FetchAt(wanted, search, PostresScrollType.Right) : null;
        }

        var block = await making;
        await stepping;
        if (venue is null && wanted > Total && loadNumber == _load)
        {
            // The current room's venue was the last of the list, and it stands in front already.
            AssetCatalogue.Release(block);
            LastElement = wanted;
            DownloadingData_RightSide_Routine = null;
            return;
        }

        if (!MayChangeRow(loadNumber, venue, block, isRight: true))
        {
            return;
        }

        RemoveTile(0);
        PlaceBlock(block!, leftSide: false);
        Contents.Add(venue!);
        _positions.Add(wanted);
        SetupInfoElement(block!, Contents.Count - 1);
        DownloadingData_RightSide_Routine = null;
        UpdateCounters(pins);
    }

    protected override async Task LeftSideAsync()
    {
        Log.Info($"{Prefix} LeftElement={LeftElement}");
        var (loadNumber, search, pins) = (_load, SearchText, PinsCurrentRoom);
        var stepping = Wait.NextFrame.ToTask();
        var making = InstantiateBlockAsync();
        var wanted = PreviousPosition(pins);
        var venue = await FetchBefore(wanted, search, pins);
        if (pins && wanted > 0 && venue?.roomId == CurrentRoomId)
        {
            Log.Info($"{Prefix} Room Exist Left. {wanted}");
            BadIndex = wanted--;
            venue = await FetchBefore(wanted, search, pins);
        }

        var block = await making;
        await stepping;
        if (!MayChangeRow(loadNumber, venue, block, isRight: false))
        {
            return;
        }

        RemoveTile(_tableBlocks.Count - 1);
        PlaceBlock(block!, leftSide: true);
        Contents.Insert(0, venue!);
        _positions.Insert(0, Math.Max(wanted, 0));
        SetupInfoElement(block!, 0);
        DownloadingData_LeftSide_Routine = null;
        UpdateCounters(pins);
    }

    /// <summary>
    /// The next venue to fetch on the right, and on the left whether there is one: a server position, or the pinned venue
    /// at the very front.
    /// </summary>
    private void UpdateCounters(bool pins)
    {
        LastElement = VenueOrder.Next(_positions, BadIndex, pins, (IndexPageCount - 1) * MaxCount);
        var isPinnedFirst = _positions is [0, ..];
        var previous = PreviousPosition(pins);
        LeftElement = isPinnedFirst || _positions.Count == 0 ? 0 : previous > 0 ? previous : pins ? 1 : 0;
    }

    private int PreviousPosition(bool pins) => VenueOrder.Previous(_positions, BadIndex, pins);

    /// <summary>The venue at that server position, or before the first position the pinned current room's venue.</summary>
    private async Task<DoorContent?> FetchBefore(int position, string search, bool pins)
    {
        if (position > 0)
        {
            Log.Info($"{Prefix} <color=green>Load Other Element</color>");
            return await FetchAt(position, search, PostresScrollType.Left);
        }

        if (!pins)
        {
            return null;
        }

        Log.Info($"{Prefix} <color=magenta>Load First Element</color>");
        var current = await GameSystem.ServerCommunication.GetDoorDataCurrentAsync();
        if (current is null)
        {
            Log.Info($"{Prefix} Failed to get data from server (start room).");
        }

        return current;
    }

    internal static async Task<DoorContent?> FetchAt(int position, string search, PostresScrollType side)
    {
        var reply = await GameSystem.ServerCommunication.GetAllDoorsDataAsync(
            position, 1, search, true, side, ItemTypeWindow.Base);
        return reply?.data is [var venue, ..] ? venue : null;
    }

    /// <summary>Whether the step may change the row; otherwise its tile goes back and the step's handle is cleared.</summary>
    private bool MayChangeRow(int loadNumber, DoorContent? venue, SceneObject? block, bool isRight)
    {
        if (loadNumber == _load && venue is not null && block is not null && _tableBlocks.Count > 0)
        {
            return true;
        }

        AssetCatalogue.Release(block);
        if (loadNumber != _load)
        {
            return false;
        }

        if (venue is null)
        {
            Log.Info($"{Prefix} Failed to get data from server.");
            SetupEnable(true);
            TableFilters?.EnableLeftRightItems.Invoke();
        }

        if (isRight)
        {
            DownloadingData_RightSide_Routine = null;
        }
        else
        {
            DownloadingData_LeftSide_Routine = null;
        }

        return false;
    }

    private void RemoveTile(int index)
    {
        if (index < 0 || index >= _tableBlocks.Count)
        {
            return;
        }

        var block = _tableBlocks[index];
        _tableBlocks.RemoveAt(index);
        AssetCatalogue.Release(block);
        if (index < Contents.Count)
        {
            Contents.RemoveAt(index);
            _positions.RemoveAt(index);
        }
    }
}
