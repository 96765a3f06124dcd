using State = Zuno.App.Avatar3DAnimationComponent.State;

namespace Zuno.App;

// What the mover tells the avatar's body: the pose to hold, whether it falls, and the one-off moves, which the others see too.
public partial class Movement
{
    private Avatar3DAnimationSystem? Body => Owner.Get<Player>()?.animationSystem;

    /// <summary>The body's animator, once the avatar has a body.</summary>
    public Animator? BodyAnimator => Body?.animator;

    /// <summary>The power menu's jump ability; a player without abilities may always jump.</summary>
    private bool CanJump => Owner.Get<Player>()?.animationController is not { } abilities || abilities.isJump;

    private void SetBodyState(State state) => Body?.TargetState = state;

    private void SetBodyFalling(bool isFalling) => Body?.IsFalling = isFalling;

    private void FireBodyTrigger(string trigger) => Body?.SetTrigger(trigger);
}
