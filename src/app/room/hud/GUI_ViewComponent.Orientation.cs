namespace Zuno.App;

// The HUD's answers for the current orientation: which panel and video controls belong to it, and how the menus lie.
public sealed partial class GUI_ViewComponent
{
    public const int PortraitOrientation = 1;
    public const int LandscapeOrientation = 3;

    /// <summary>The window's shape as the phone would name it: 1 standing, 3 on its side.</summary>
    public static int ScreenOrientationApp =>
        Zuno.Engine.Desktop.Window.CurrentOrientation == Orientation.Portrait ? PortraitOrientation : LandscapeOrientation;

    public static bool IsLandscape => ScreenOrientationApp == LandscapeOrientation;

    public SceneObject? GetVideoPanel() => ScreenOrientationApp switch
    {
        PortraitOrientation => PortraitPanel,
        LandscapeOrientation => LandscapePanel,
        _ => null,
    };

    public SceneVideoController? GetVideoPlayerController() => GetVideoPlayerController(ScreenOrientationApp);

    public SceneVideoController? GetVideoPlayerController(int orientation) => orientation switch
    {
        PortraitOrientation => PortraitSceneVideoController,
        LandscapeOrientation => LandscapeSceneVideoController,
        _ => null,
    };

    /// <summary>After a turn of the window the console closes, the menus lie anew, and portrait closes what it has no room for.</summary>
    public void ReDrawMediaConsole()
    {
        Log.Info("Reload Draw MediaConsole");
        if (Opened)
        {
            MenuOnScreen?.Click();
        }

        ResizeHomeMenu();
        ResizeExtraMenu();
        ResizeCommunicationMenu();
        if (ScreenOrientationApp != PortraitOrientation)
        {
            return;
        }

        if (Aplause?.Owner.Active == true)
        {
            Interactive?.Click();
        }

        if (PowerMenuObj?.Active == true)
        {
            PowerBtn?.Click();
        }
    }

    /// <summary>The home menu is a row on a wide window and two columns on a tall one.</summary>
    public void ResizeHomeMenu() => SetColumns(HomeMenuGridLayoutGroup, landscape: 0, portrait: 2);

    /// <summary>The extra menu's panel is narrow beside a wide window's buttons, and wide across a tall window.</summary>
    private static readonly (float Landscape, float Portrait) ExtraMenuWidth = (260, 440);

    /// <summary>The extra menu is two columns on a wide window and one row on a tall one.</summary>
    public void ResizeExtraMenu()
    {
        SetColumns(ExtraMenuGridLayoutGroup, landscape: 2, portrait: 0);
        if (ExtraMenuObj is { } panel)
        {
            UiRect.Of(panel).Width = IsLandscape ? ExtraMenuWidth.Landscape : ExtraMenuWidth.Portrait;
        }
    }

    public void ResizeCommunicationMenu() => SetColumns(GridLayoutGroupCommunicationMenu, landscape: 0, portrait: 2);

    /// <summary>Zero columns lays the grid's entries out in one row.</summary>
    private static void SetColumns(UiRect? grid, int landscape, int portrait)
    {
        if (grid?.Owner.Get<GridLayout>() is not { } layout)
        {
            return;
        }

        var count = IsLandscape ? landscape : portrait;
        layout.Count = count == 0 ? Math.Max(1, grid.Owner.Children.Count(child => child.Active)) : count;
    }
}
