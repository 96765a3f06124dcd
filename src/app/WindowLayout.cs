namespace Zuno.App;

/// <summary>The look of the app's window itself, behind every scene.</summary>
public static class WindowLayout
{
    /// <summary>The colour that the window is cleared to for each frame, which shows wherever nothing is drawn.</summary>
    public static Color Backdrop => Palette.Backdrop;
}
