using Zuno.App;

namespace Zuno.Benchmarks;

/// <summary>Runs in the app's process: the room's console, open or closed, and its venues row paged while frames are timed.</summary>
internal static class ConsolePaging
{
    /// <summary>A page of two, so that the venues of the catalogue leave room to page through.</summary>
    private const int PageSize = 2;

    private const int FramesPerSwipe = 5;

    public static bool IsOpen => WorldUI.Instance?.TargetWindow is not (null or Zuno.App.Window.None);

    /// <summary>The console as the HUD button leaves it.</summary>
    public static void Toggle() => GUI_System.Instance!.MenuOnScreen(PosterWindowTab.Teleport, PosterWindowState.Teleport);

    /// <summary>The venues page loads again with a small page.</summary>
    public static void ReloadSmall()
    {
        var hub = WorldUI.Instance!;
        var table = (VenuesTableAdrScrollAsync)hub.GetTable(GlobalPointTable.VenuesTable)!;
        (table.MaxCountElements, table.MaxCount) = (PageSize, PageSize);
        hub.States.VenuesTableEnable = false;
        table.CheckDataEvent.Invoke();
    }

    /// <summary>Loaded with its small page; the venue the person is in may stand first, beyond the page.</summary>
    public static bool Loaded() => WorldUI.Instance!.States.VenuesTableEnable && VenuesRow().Blocks.Count is > 0 and <= PageSize + 1;

    /// <summary>Before every few frames, a pull past one end of the row, right and left by turns.</summary>
    public static void Swipe(int frame)
    {
        if (frame % FramesPerSwipe != 0)
        {
            return;
        }

        var row = VenuesRow();
        var right = frame / FramesPerSwipe % 2 == 0;
        (right ? row.containerPostersComponent!.SwipeRightEvent : row.containerPostersComponent!.SwipeLeftEvent).Invoke();
    }

    private static MediaConsoleTableAsync VenuesRow() => WorldUI.Instance!.GetTable(GlobalPointTable.VenuesTable)!;
}
