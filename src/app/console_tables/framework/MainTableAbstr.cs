/*
 * Provides the shared skeleton of a table that shows a moving window over numbered records.
 * CheckDataEvent leads to CheckData_Routine, which compares the hub's filters with the last
 * snapshot and starts CheckData unless FailLoad holds it back. The row's swipe events lead to the
 * two Add_Posters methods, which start a step if nothing is running and a record remains on that
 * side. The base routines do almost nothing; subclasses override them to fetch records and to use
 * the tile routines. The three Routine fields carry the state between these paths.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>
/// The older, frame-stepped form of a console table, which fetches one record per request. Its loads and steps run on the
/// persistent system object, so they go on while the table is hidden. The console itself never reaches one: it acts only
/// when a scene holds it.
/// </summary>
public abstract partial class MainTableAbstr : Component
{
    public int MaxCountElements = 5;
    public int MaxCountElementsVR = 4;
    public string NameBlock = "";
    public ContainerPostersComponent? containerPostersComponent;
    public SceneObject Table = null!;

    public readonly ConsoleEvent CheckDataEvent = new();
    public readonly ConsoleEvent EnableItemsEvent = new();
    public readonly ConsoleEvent DisableItemsEvent = new();

    public int IndexPageCount;

    /// <summary>The 1-based number of the rightmost record shown.</summary>
    public int LastDownloadArtistsElement;

    /// <summary>The 1-based number of the record left of the window; 0 when there is none.</summary>
    public int LeftDownloadArtistsElement;

    public int Total;
    /// <summary>
    /// The headset mode recorded when the table was last enabled; FailLoad compares it with the
    /// current mode.
    /// </summary>
    public bool VREnabled;

    /// <summary>
    /// The tiles shown, in order from left to right.
    /// </summary>
    protected readonly List<SceneObject> _tableBlocks = [];

    /// <summary>The tile that the latest <see cref="CreateBlock"/> made.</summary>
    protected SceneObject? handle;

    /// <summary>
    /// Any of these three that is not null counts as busy. The base routines do not clear them on
    /// ending; in this class that happens in OnEnabled and CheckData_Routine.
    /// </summary>
    protected Routine? DownloadingDataRoutine;
    protected Routine? DownloadingData_LeftSide_Routine;
    protected Routine? DownloadingData_RightSide_Routine;

    protected string OldFilterCategory = "";
    protected string OldFilterDimension = "";
    protected string OldDiscoveryFilterCategory = "";
    protected string OldLiveFilterCategory = "";
    protected string OldDiscoveryFilterDimension = "";
    protected ChannelFilter OldChannelFilterCategory;
    protected ChannelExtraSorting OldChannelExtraSorting;

    protected static bool IsVR => RuntimeVRLoader.Instance?.VrEnabled == true;

    protected static string SearchText => WorldUI.SearchText;

    protected override void OnCreated()
    {
        // Taking the snapshot now keeps the first check from seeing the filters already chosen as
        // a change.
        if (WorldUI.Instance is { } hub)
        {
            (OldFilterCategory, OldFilterDimension) = (hub.MainTableLowCategory, hub.MainTableDimension);
            (OldDiscoveryFilterCategory, OldDiscoveryFilterDimension) = (hub.DiscoveryCategoryDownFilter.GetDescription(), hub.DiscoveryDimension);
            OldLiveFilterCategory = hub.LiveCategory;
            (OldChannelFilterCategory, OldChannelExtraSorting) = (hub.ChannelsMainfilter, hub.ChannelsExtraSorting);
        }

        CheckDataEvent.AddListener(CheckData_Routine);
        EnableItemsEvent.AddListener(EnableItems);
        DisableItemsEvent.AddListener(DisableItems);
        // The row must be assigned before the table is created; without it, no swipe listener is
        // added.
        containerPostersComponent?.SwipeLeftEvent.AddListener(Add_Posters_Left_Side);
        containerPostersComponent?.SwipeRightEvent.AddListener(Add_Posters_Right_Side);
    }

    /// <summary>
    /// Forgetting the routines does not stop them, but it makes the next check load again, because
    /// FailLoad is false while no load is recorded.
    /// </summary>
    protected override void OnEnabled()
    {
        (DownloadingDataRoutine, DownloadingData_LeftSide_Routine, DownloadingData_RightSide_Routine) = (null, null, null);
        VREnabled = IsVR;
    }

    protected override void OnDisabled()
    {
        Log.Info($"[{GetType().Name}] OnDisable");
        WorldUI.Instance?.GetKeyboard()?.ClearKeyboard();
    }

    protected virtual void CheckData_Routine()
    {
        (DownloadingData_LeftSide_Routine, DownloadingData_RightSide_Routine) = (null, null);
        if (SearchText.Length > 0)
        {
            Log.Info("Update Search");
            // A typed search drops the recorded load, so each check with search text starts a new
            // one.
            DownloadingDataRoutine = null;
        }

        // Must run before FailLoad, which sees a filter change through the load routine that this
        // call sets to null.
        CompareSnapshots();
        if (!FailLoad())
        {
            Log.Info($"[{GetType().Name}] CheckData");
            DownloadingDataRoutine = GameSystem.StartMainRoutine(CheckData());
        }
    }

    /// <summary>
    /// True means that the load is skipped. With no search, a recorded load and an unchanged
    /// headset mode it is true; if VREnabled is false and the headset is now on, it is false and
    /// the table loads again.
    /// </summary>
    protected virtual bool FailLoad() => SearchText.Length > 0 || DownloadingDataRoutine is null ? false : VREnabled == IsVR;

    protected virtual IEnumerator CheckData()
    {
        Log.Info("[MainTableAdrScroll] CheckData");
        yield return Wait.EndOfFrame;
    }

    /// <summary>A load or a step towards either side is under way, so a swipe now is let go.</summary>
    internal bool IsBusy => DownloadingData_LeftSide_Routine is not null || DownloadingData_RightSide_Routine is not null || DownloadingDataRoutine is not null;

    protected virtual void Add_Posters_Left_Side()
    {
        // With records 3 to 7 shown, the left number is 2 and a step may start; with 1 to 5 shown
        // it is 0 and the swipe is ignored.
        if (!IsBusy && LeftDownloadArtistsElement > 0)
        {
            DownloadingData_LeftSide_Routine = GameSystem.StartMainRoutine(Left_Side_Routine());
        }
    }

    protected virtual void Add_Posters_Right_Side()
    {
        // With 7 as the last record shown and a Total of 7, nothing remains on the right and the
        // swipe is ignored.
        if (!IsBusy && LastDownloadArtistsElement < Total)
        {
            Log.Info($"[MainTableAbstr] Add_Posters_Right_Side LastDownloadArtistsElement={LastDownloadArtistsElement} / TotalArtist={Total}");
            DownloadingData_RightSide_Routine = GameSystem.StartMainRoutine(Right_Side_Routine());
        }
    }

    protected virtual IEnumerator Left_Side_Routine()
    {
        yield return null;
    }

    /// <summary>
    /// Advances the number of the last record but makes no tile, so an override has to keep number
    /// and tiles in step.
    /// </summary>
    protected virtual IEnumerator Right_Side_Routine()
    {
        LastDownloadArtistsElement += 1;
        yield return null;
    }

    protected virtual void DisableItems()
    {
    }

    protected virtual void EnableItems()
    {
    }

    /// <summary>
    /// A change of the main category or dimension clears the load routine, which makes the check
    /// load again.
    /// </summary>
    private void CompareSnapshots()
    {
        if (WorldUI.Instance is not { } hub)
        {
            return;
        }

        if (OldFilterCategory != hub.MainTableLowCategory)
        {
            (OldFilterCategory, DownloadingDataRoutine) = (hub.MainTableLowCategory, null);
            Log.Info("UpdateMain");
        }

        if (OldFilterDimension != hub.MainTableDimension)
        {
            (OldFilterDimension, DownloadingDataRoutine) = (hub.MainTableDimension, null);
        }

        // These five are brought up to date without forcing a load. A subclass that reacts to one
        // of them has to compare it before the base CheckData_Routine runs, because afterwards the
        // old value is gone.
        OldDiscoveryFilterCategory = hub.DiscoveryCategoryDownFilter.GetDescription();
        OldLiveFilterCategory = hub.LiveCategory;
        OldChannelFilterCategory = hub.ChannelsMainfilter;
        OldChannelExtraSorting = hub.ChannelsExtraSorting;
        OldDiscoveryFilterDimension = hub.DiscoveryDimension;
    }
}
