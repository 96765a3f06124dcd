namespace Zuno.App;

/// <summary>
/// The base of the console's detail windows that list items below their header: the channel and the artist windows.
/// </summary>
public abstract class ControllerDetailBase : Component
{
    /// <summary>The window's object, which the console's window follower shows while its window is the target.</summary>
    public SceneObject? ThisDetailObj;

    /// <summary>Runs the window's enable step now, for callers that open it before the follower shows it.</summary>
    public virtual void LazyEnable()
    {
    }
}
