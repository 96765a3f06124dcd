namespace Zuno.Engine.Desktop;

/// <summary>Files that the user drops on the window.</summary>
public static class DroppedFiles
{
    public static event Action<string>? Dropped
    {
        add => Listeners.Dropped += value;
        remove => Listeners.Dropped -= value;
    }

    /// <summary>The current engine's listeners.</summary>
    private static Holdings Listeners => EngineState.Now.Part<Holdings>();

    internal static void Report(string path) => Listeners.Dropped?.Invoke(path);

    private sealed class Holdings
    {
        public Action<string>? Dropped { get; set; }
    }
}
