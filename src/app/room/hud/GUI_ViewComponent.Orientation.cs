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
}
