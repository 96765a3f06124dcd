namespace Zuno.App;

// Which tables must be idle, and which page shown, for a swipe of this row to fire.
public sealed partial class ContainerPostersComponent
{
    private const int Portrait = 1;
    private const int Landscape = 3;

    private bool IsGateOpen(bool right)
    {
        if (WorldUI.Instance is not { } hub)
        {
            return false;
        }

        bool Idle(MediaConsoleTableAsync? table) => table is null || !(right ? table.isCreatingRight : table.isCreatingLeft);
        bool On(PosterWindowState page) => hub.TargetWindow == Window.PostersTable && hub.State == page;
        var orientation = GUI_ViewComponent.ScreenOrientationApp;
        var portrait = orientation == Portrait;

        // The main page's venue tiles open the places pop-up as well, and it pages there as it does on the venues page.
        if (SelectedTab == PosterWindowTab.Locations)
        {
            return (On(PosterWindowState.Teleport) || On(PosterWindowState.Main)) && Idle(hub.GetPopUp(GlobalPointPopUp.VenuesTablePopUp));
        }

        if (ConsolePageTable.OfTab(SelectedTab) is not { LoadsOnShow: true } row)
        {
            return true;
        }

        // Which slots to wait for depends on the orientation; with none known yet, the gate stays open.
        if (orientation is not (Portrait or Landscape) && row.HasOrientedSlots)
        {
            return true;
        }

        var slots = row.Slots(portrait);
        var tables = slots.Length > 0 ? slots.Select(slot => hub.GetTable(slot)) : [row.Paged?.Invoke(hub)];
        var open = On(row.Page) && tables.All(Idle);
        if (open && row.FilterRows && portrait
            && CurrentPortraitFilter is PosterFilter.featured or PosterFilter.recent or PosterFilter.trending or PosterFilter.popular)
        {
            open = Idle(hub.GetTable(GlobalPointTable.MainTablePosters, CurrentPortraitFilter));
        }

        return open;
    }
}
