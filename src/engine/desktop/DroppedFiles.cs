namespace Zuno.Engine.Desktop;

/// <summary>Files that the user drops on the window.</summary>
public static class DroppedFiles
{
    public static event Action<string>? Dropped;

    internal static void Report(string path) => Dropped?.Invoke(path);
}
