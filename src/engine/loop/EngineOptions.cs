namespace Zuno.Engine;

public enum DisplayMode
{
    /// <summary>No graphics at all. Everything but drawing works.</summary>
    None,

    /// <summary>Real drawing without a display.</summary>
    Offscreen,

    Window,
}

/// <summary>How the engine is started.</summary>
public sealed record EngineOptions
{
    /// <summary>The profile's own folder, for preferences, caches and files.</summary>
    public required string DataFolder { get; init; }

    public string Title { get; init; } = "";

    public DisplayMode Display { get; init; } = DisplayMode.Window;

    public Orientation Orientation { get; init; } = Orientation.Portrait;

    /// <summary>When set, time passes only as frames are stepped, beginning at this UTC moment.</summary>
    public DateTime? SteppedFrom { get; init; }
}
