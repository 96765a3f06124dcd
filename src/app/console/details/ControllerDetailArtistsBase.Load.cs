namespace Zuno.App;

// The artist's videos: one request for the list, then a tile per record of the page. A failed request ends the load
// with its failed look, and an empty list shows the empty look and is not asked for again until the artist changes.
public abstract partial class ControllerDetailArtistsBase
{
    public override void SetContent()
    {
        base.SetContent();
        if (Flags?.DetailArtistEnableUI == true || !MayLoad())
        {
            return;
        }

        BeforeLoad();
        LoadingDataEvent.Invoke();
    }

    /// <summary>Whether the window loads its strip now; the portrait window also waits to be the target.</summary>
    protected virtual bool MayLoad() => true;

    /// <summary>What the window does just before its strip loads.</summary>
    protected virtual void BeforeLoad()
    {
    }

    protected override async Task CheckData(CancellationToken stop)
    {
        await Wait.NextFrame;
        DisableItemsEvent.Invoke();
        Status?.ShowLoading();
        await ClearAllDataTable();
        TableDetailArtists.Clear();
        var artist = Artist;
        var reply = await Routine.AsTask<GetAllArtistsResponse>(done => GameSystem.ServerCommunication.GetAllVideoArtistsFromServer(done, artist._id));
        if (stop.IsCancellationRequested)
        {
            return;
        }

        if (reply?.data is not { } videos)
        {
            DownloadingDataRoutine = null;
            Status?.ShowFailed();
            return;
        }

        artistsVideo = [.. videos];
        Total = artistsVideo.Count;
        var first = MaxCount * (IndexPageCount - 1);
        for (var position = first; position < Math.Min(MaxCount * IndexPageCount, Total); position++)
        {
            if (Hub?.TargetWindow != Window.DetailArtists)
            {
                Interrupted();
                return;
            }

            var record = artistsVideo[position];
            TableDetailArtists.Add(record);
            if (await CreateBlock(leftSide: false) is { } block && !stop.IsCancellationRequested)
            {
                FillTile(block, record);
            }

            if (stop.IsCancellationRequested)
            {
                return;
            }
        }

        DownloadingDataRoutine = null;
        Flags?.DetailArtistEnableUI = true;
        ShowStatus(TableDetailArtists.Count);
        EnableItemsEvent.Invoke();
    }

    protected override async Task Right_Side_Routine(CancellationToken stop)
    {
        await base.Right_Side_Routine(stop);
        if (stop.IsCancellationRequested || LastDownloadElement >= artistsVideo.Count)
        {
            DownloadingData_RightSide_Routine = null;
            return;
        }

        LastDownloadElement++;
        LeftDownloadElement++;
        var record = artistsVideo[LastDownloadElement - 1];
        await StepIn(TableDetailArtists, record, leftSide: false, FillTile);
        DownloadingData_RightSide_Routine = null;
    }

    protected override async Task Left_Side_Routine(CancellationToken stop)
    {
        await base.Left_Side_Routine(stop);
        if (stop.IsCancellationRequested || LeftDownloadElement <= 0 || LeftDownloadElement > artistsVideo.Count)
        {
            DownloadingData_LeftSide_Routine = null;
            return;
        }

        var record = artistsVideo[LeftDownloadElement - 1];
        await StepIn(TableDetailArtists, record, leftSide: true, FillTile);
        LeftDownloadElement--;
        LastDownloadElement--;
        DownloadingData_LeftSide_Routine = null;
    }

    /// <summary>Another window took over: tiles made so far stay; with none, the artist counts as not loaded.</summary>
    private void Interrupted()
    {
        DownloadingDataRoutine = null;
        if (TableDetailArtists.Count == 0)
        {
            Flags?.DetailArtistEnableUI = false;
            DisableItemsEvent.Invoke();
        }
    }
}
