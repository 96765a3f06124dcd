namespace Zuno.App;

// The channel's videos, asked for one by one. A failed request ends the load or the step, and an id that the server
// does not know is skipped, so that a load always ends and the tiles always show the records asked for.
public abstract partial class ControllerDetailChannelBase
{
    protected override async Task CheckData(CancellationToken stop)
    {
        await Wait.NextFrame;
        Log.Info($"{Tag} CheckData");
        Status?.ShowLoading();
        await ClearAllDataTable();
        TableDetailChannel.Clear();
        var ids = Channel.content ?? [];
        var first = (MaxCount * (IndexPageCount - 1)) + 1;
        Total = ids.Length;
        Log.Info($"{Tag} CheckData: Channel.Content - {Total})");
        for (var index = first; index <= MaxCount * IndexPageCount && index <= Total; index++)
        {
            Log.Info($"{Tag} CurrIndex {index} indexOld={first - 1} Total={Total}");
            var reply = await GameSystem.ServerCommunication.GetChannelDetailPoster(ids[index - 1]);
            if (stop.IsCancellationRequested)
            {
                return;
            }

            Log.Info($"{Tag} TargetWindow == {Hub?.TargetWindow}");
            if (reply is null || Hub?.TargetWindow != Window.DetailsChannel)
            {
                EndEarly(failed: reply is null);
                return;
            }

            if (RecordOf(reply, ids[index - 1]) is not { } record)
            {
                continue;
            }

            TableDetailChannel.Add(record);
            if (await CreateBlock(leftSide: false) is { } block && !stop.IsCancellationRequested)
            {
                FillTile(block, record);
            }
        }

        DownloadingDataRoutine = null;
        var full = Total >= MaxCount * IndexPageCount;
        States?.DetailChannelEnableUI = full || KeepsShortListLoaded;
        ShowStatus(TableDetailChannel.Count);
        EnableItemsEvent.Invoke();
    }

    protected override async Task Right_Side_Routine(CancellationToken stop)
    {
        await base.Right_Side_Routine(stop);
        var ids = Channel.content ?? [];
        if (LastDownloadElement >= ids.Length || await FetchRecord(ids[LastDownloadElement]) is not { } record || stop.IsCancellationRequested)
        {
            DownloadingData_RightSide_Routine = null;
            return;
        }

        LastDownloadElement++;
        LeftDownloadElement++;
        await StepIn(TableDetailChannel, record, leftSide: false, FillTile);
        DownloadingData_RightSide_Routine = null;
    }

    protected override async Task Left_Side_Routine(CancellationToken stop)
    {
        await base.Left_Side_Routine(stop);
        var ids = Channel.content ?? [];
        if (LeftDownloadElement <= 0 || LeftDownloadElement > ids.Length
            || await FetchRecord(ids[LeftDownloadElement - 1]) is not { } record || stop.IsCancellationRequested)
        {
            DownloadingData_LeftSide_Routine = null;
            return;
        }

        await StepIn(TableDetailChannel, record, leftSide: true, FillTile);
        LeftDownloadElement--;
        LastDownloadElement--;
        DownloadingData_LeftSide_Routine = null;
    }

    /// <summary>The reply's record of that id; nothing for a reply without it.</summary>
    private static PosterContent? RecordOf(PosterContent[] reply, string id) => reply.FirstOrDefault(record => record._id == id);

    private static async Task<PosterContent?> FetchRecord(string id) =>
        await GameSystem.ServerCommunication.GetChannelDetailPoster(id) is { } reply ? RecordOf(reply, id) : null;

    /// <summary>The load stopped before its end: the tiles made so far stay, and with none the list counts as not loaded.</summary>
    private void EndEarly(bool failed)
    {
        DownloadingDataRoutine = null;
        if (TableDetailChannel.Count == 0)
        {
            States?.DetailChannelEnableUI = false;
        }

        if (failed)
        {
            Status?.ShowFailed();
        }
        else
        {
            ShowStatus(TableDetailChannel.Count);
        }

        EnableItemsEvent.Invoke();
    }
}
