namespace Zuno.TestSupport;

/// <summary>Where tests leave pictures for people to look at.</summary>
internal static class Screens
{
    /// <summary>The path of <c>artifacts/screens/NAME.png</c>. Test programs run from <c>artifacts/bin/PROJECT/release</c>.</summary>
    public static string PathOf(string name)
    {
        var path = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../../screens", name + ".png"));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return path;
    }
}
