namespace Zuno.Engine.Rendering;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> RunningRenderers = [];

    /// <summary>Among see-through surfaces, a higher order is drawn over a lower one whatever their distances.</summary>
    public int DrawOrder { get; set; }

    internal static List<Renderer> Running => RunningRenderers;

    internal DetailGroup? Group { get; set; }

    /// <summary>Adds what the view sees of it.</summary>
    internal abstract void Submit(EyeView view, DrawList calls);

    protected override void OnEnabled() => RunningRenderers.Add(this);

    protected override void OnDisabled() => RunningRenderers.Remove(this);
}
