namespace Zuno.Engine;

public sealed partial class EngineHost
{
    /// <summary>
    /// The current engine's one object of this class, made on first use. The app keeps what its static members hold
    /// between frames in such objects, so that each engine in the process has its own and a new engine starts afresh.
    /// </summary>
    public static T Part<T>()
        where T : class, new()
    {
        return EngineState.Now.Part<T>();
    }
}
