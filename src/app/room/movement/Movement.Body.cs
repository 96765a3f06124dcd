namespace Zuno.App;

// What the mover tells the avatar's body: the pose to hold, whether it falls, and the one-off moves.
public partial class Movement
{
    /// <summary>The body poses that the movement types ask for.</summary>
    protected enum BodyState
    {
        Idle,
        Levitation,
        Swim,
        Fly,
        Slide,
    }

    /// <summary>The body's animator, once the avatar has a body.</summary>
    public Animator? BodyAnimator => Owner.Get<Player>()?.avatar3DController?.Owner.GetBelow<Animator>();

    protected BodyState TargetBodyState { get; private set; }

    /// <summary>Without the ability controller of the room games every player may jump.</summary>
    private static bool CanJump => true;

    protected void SetBodyState(BodyState state) => TargetBodyState = state;

    protected void SetBodyFalling(bool isFalling) => BodyAnimator?.SetFlag("B_Falling", isFalling);

    protected void FireBodyTrigger(string trigger) => BodyAnimator?.Fire(trigger);
}
