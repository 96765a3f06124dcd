namespace Zuno.Engine.Rendering;

/// <summary>
/// How much the picture may cost. "Full" multisamples and filters finely. "Simple" does so too on a graphics card, but turns to
/// coarser meshes sooner. A software renderer is always at "Simple", and smooths edges with a filter in place of multisampling.
/// </summary>
public static class RenderQuality
{
    private const int Simple = 1;

    public static IReadOnlyList<string> LevelNames { get; } = ["Full", "Simple"];

    /// <summary>A place in <see cref="LevelNames"/>.</summary>
    public static int Level
    {
        get => Current.Level;
        set => Current.Level = value;
    }

    internal static bool IsSimple => Level == Simple || Gpu.IsSoftware;
    private static State Current => EngineState.Now.Part<State>();

    /// <summary>One engine's RenderQuality</summary>
    internal sealed class State
    {
        public int Level { get; set; }
    }
}
