namespace Zuno.App;

// The landscape page arrows: in the headset view they page the table shown, elsewhere they stay away.
public sealed partial class WorldUI
{
    /// <summary>Decides every frame, by the first page whose table is shown in the order of their rule, whether the page arrows show.</summary>
    public void VRUpdateArrowsTables()
    {
        // The chat page shows only the keyboard, and has nothing to page through.
        var visible = State != PosterWindowState.Chat && ArrowsVisible(RuntimeVRLoader.Instance?.VrEnabled == true);
        SetArrowButtonsVisible(visible);
    }

    private bool ArrowsVisible(bool vr)
    {
        var shown = ConsolePageTable.Rows
            .Where(row => row.Arrows != ConsoleArrows.None)
            .OrderBy(row => row.Arrows)
            .FirstOrDefault(row => ArrowsTable(row)?.Table is { Active: true });
        return shown?.Arrows switch
        {
            ConsoleArrows.HeadsetWhenLoaded => vr && !ClothesEnableLoading,
            ConsoleArrows.Headset => vr,
            ConsoleArrows.HeadsetWithoutPlaces => vr && GetPopUp(GlobalPointPopUp.VenuesTablePopUp)?.Table is not { Active: true },
            ConsoleArrows.Never => false,
            _ => MultiplayerAsync?.Table is not { Active: true },
        };
    }

    /// <summary>The table whose being shown says that its page is up: the one the arrows page, else the page's first.</summary>
    private MediaConsoleTableAsync? ArrowsTable(ConsolePageRow row) =>
        row.Paged?.Invoke(this) ?? (row.Landscape.Length > 0 ? GetTable(row.Landscape[0]) : null);

    public void SetArrowButtonsVisible(bool visible)
    {
        if (MediaConsoleLandscapeLeft.Instance?.Tabs is { } tabs)
        {
            tabs.ArrowLeft?.Owner.SetActive(visible);
            tabs.ArrowRight?.Owner.SetActive(visible);
        }
    }
}
