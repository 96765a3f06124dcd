using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The look of a line of the debug window: a boxed line stands on a raised strip.</summary>
internal static class DebugPrintLayout
{
    public static SceneObject Line(string text, bool boxed)
    {
        var label = CaptionText(text);
        return boxed ? label.Padding(4).Background(Palette.Raised) : label;
    }
}
