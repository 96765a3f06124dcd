namespace Zuno.Engine.Rendering;

/// <summary>Something that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component
{
    private static List<Renderer> RunningRenderers => EngineState.Now.Part<List<Renderer>>();

    /// <summary>Among see-through surfaces, a higher order is drawn over a lower one whatever their distances.</summary>
    public int DrawOrder { get; set; }

    internal static List<Renderer> Running => RunningRenderers;

    /// <summary>Counts the renderers that have begun to run, so that a painter can tell when something new is to be drawn.</summary>
    internal static int Arrivals
    {
        get => EngineState.Now.Part<Count>().Value;
        private set => EngineState.Now.Part<Count>().Value = value;
    }

    internal DetailGroup? Group { get; set; }

    /// <summary>Adds what the view sees of it.</summary>
    internal abstract void Submit(EyeView view, DrawList calls);

    protected override void OnEnabled()
    {
        RunningRenderers.Add(this);
        Arrivals++;
    }

    protected override void OnDisabled() => RunningRenderers.Remove(this);

    private sealed class Count
    {
        public int Value { get; set; }
    }
}
