namespace Zuno.App;

/// <summary>The base of a character: what it keeps of the components beside it.</summary>
public abstract class Controller : Component
{
    /// <summary>Looked up on every call, since the mover may be replaced.</summary>
    public Movement? movement => Owner.Get<Movement>();

    public Avatar3DAnimationSystem? animationSystem => field.IfAlive() ?? (field = Owner.GetBelow<Avatar3DAnimationSystem>());

    public Avatar3DAnimationController? animationController =>
        field.IfAlive() ?? (field = Owner.GetBelow<Avatar3DAnimationController>());
}
