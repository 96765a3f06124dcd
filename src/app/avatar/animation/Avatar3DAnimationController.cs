/*
 * Switches a player's abilities and moves the player for two of them. SetState starts
 * SetState_Routine, which holds StateChanging until the change is done, checks the exclusions and
 * then flips a flag or runs FlyRoutine or GravityRoutine. Those two turn CanMove off, set a
 * target, wait for MoveToTarget, and flip their flag last. The public switches such as Jump flip
 * at once and skip both the exclusions and StateChanging, so requests that must obey the rules go
 * through SetState.
 */
using System.Collections;
using State = Zuno.App.Avatar3DAnimationComponent.State;

namespace Zuno.App;

/// <summary>The abilities that the power menu switches on.</summary>
public enum AnimationUIState
{
    Fly,
    Jump,
    Push,
    Collect,
    Gravity,
    Guardians,
    Slide,
    Speaker,
    Press,
    Strength,
    None,
}

/// <summary>
/// A player's abilities in a room. It refuses combinations that exclude each other, and flies the player up and down or
/// lets it hover, in a straight line while its own movement is held (<see cref="CanMove"/>).
/// </summary>
public sealed class Avatar3DAnimationController : Component
{
    /// <summary>How close to its target a flight or a hover stops.</summary>
    private const float Closeness = 1.0f;

    /// <summary>
    /// True from the start of a change until one frame after it, so for the whole length of a
    /// flight. SetState drops requests meanwhile and does not queue them.
    /// </summary>
    public bool StateChanging;
    public bool isFly;
    public bool isJump;
    public bool isPush;
    public bool isCollect;
    public bool isGravity;
    public bool isGuardians;
    public bool isSlide;
    public bool isStrength;
    public bool isSpeaker;
    public bool isPress;
    public int PowerUp = 5;
    public readonly float SpeedUp = 1;

    /// <summary>
    /// Set only while a flight or a hover is moving the player. MoveToTarget ends as soon as it is
    /// null.
    /// </summary>
    private Vector3? target;

    /// <summary>False while a flight or a hover moves the player; its movement input is then ignored.</summary>
    public bool CanMove { get; private set; } = true;

    public Player? player => field.IfAlive() ?? (field = Owner.GetAbove<Player>());

    /// <summary>
    /// With PowerUp at 5 this gives 5 while the ability is on, and 0 otherwise.
    /// </summary>
    public int GetStrength => isStrength ? PowerUp : 0;

    /// <summary>Asks for a change; ignored while one is going on.</summary>
    public void SetState(AnimationUIState state)
    {
        if (!StateChanging)
        {
            StartRoutine(SetState_Routine(state));
        }
    }

    public void Jump() => Flip(ref isJump, "Jump");

    public void Push() => Flip(ref isPush, "Push");

    public void Collect() => Flip(ref isCollect, "Collect");

    public void Guardians() => Flip(ref isGuardians, "Guardians");

    public void Slide() => Flip(ref isSlide, "Slide");

    public void Speaker() => Flip(ref isSpeaker, "Speaker");

    public void Press() => Flip(ref isPress, "Press");

    public void Strength() => Flip(ref isStrength, "Strength");

    /// <summary>
    /// Takes off or lands, depending on isFly, which keeps its old value until the move is over.
    /// The animation, the direction and the log text all read that old value, so flipping it
    /// earlier would reverse them.
    /// </summary>
    public IEnumerator FlyRoutine()
    {
        CanMove = false;
        // With the fallback middle of 0.9 and a distance of 2, the rise is 1.8 + 2 = 3.8. The move
        // stops within 1 of the target, so the player climbs about 2.8.
        var rise = Rise(PlayerSettings.GravityDist);
        SetAnimation(isFly ? State.Idle : State.Fly);
        target = Transform.Position + (isFly ? -rise : rise);
        yield return MoveToTarget();
        Log.Info(isFly
            ? $"<color=purple> The {Owner.Name} lands: Jump:{isJump}  | Push:{isPush} | Gravity:{isGravity} </color>"
            : $"<color=purple> The {Owner.Name} takes off: Jump:{isJump} | Push:{isPush} | Gravity:{isGravity} </color>");
        target = null;
        // Leaves one frame between the end of the move and the return of the player's own
        // movement.
        yield return null;
        CanMove = true;
        isFly = !isFly;
        Log.Info($"<color=purple> Fly: {isFly} </color>");
    }

    /// <summary>
    /// Starts or ends a hover, depending on isGravity, which is flipped last as in FlyRoutine. Here
    /// the idle pose waits until the descent is over, whereas a landing flight takes it before
    /// going down.
    /// </summary>
    public IEnumerator GravityRoutine()
    {
        CanMove = false;
        if (!isGravity)
        {
            SetAnimation(State.Levitation);
        }

        // The way down aims 0.1 less far than the way up. With a middle of 0.9 and a distance of
        // 2, the targets lie 3.8 up and 3.7 down.
        target = Transform.Position + (isGravity ? -Rise(PlayerSettings.GravityDist - 0.1f) : Rise(PlayerSettings.GravityDist));
        yield return MoveToTarget();
        if (isGravity)
        {
            SetAnimation(State.Idle);
        }

        Log.Info(isGravity
            ? $"<color=purple> The {Owner.Name} finishes soaring: Jump={isJump} | Push={isPush} | Fly={isFly} </color>"
            : $"<color=purple> The {Owner.Name} starts hovering: Jump={isJump} | Push={isPush} | Fly={isFly} </color>");
        target = null;
        yield return null;
        CanMove = true;
        isGravity = !isGravity;
        Log.Info($"<color=purple> Gravity = {isGravity} </color>");
    }

    private IEnumerator SetState_Routine(AnimationUIState state)
    {
        // Tested again inside the routine, so that one started while another is at work ends
        // without clearing the other's flag.
        if (StateChanging)
        {
            yield break;
        }

        StateChanging = true;
        switch (state)
        {
            // Flight needs jump, push, hover and collect to be off. It does not test isFly, so the
            // same request also lands the player. When a guard fails, as for Fly with isPush on,
            // no case runs and the request ends without effect.
            case AnimationUIState.Fly when !(isJump || isPush || isGravity || isCollect):
                yield return FlyRoutine();
                break;
            case AnimationUIState.Jump when !(isFly || isGravity):
                Jump();
                break;
            case AnimationUIState.Push when !(isFly || isGravity):
                Push();
                break;
            // Only flight bars collecting, so it can be switched during a hover. Starting a hover,
            // however, needs it to be off.
            case AnimationUIState.Collect when !isFly:
                Collect();
                break;
            case AnimationUIState.Gravity when !(isFly || isJump || isPush || isCollect):
                yield return GravityRoutine();
                break;
            case AnimationUIState.Guardians:
                Guardians();
                break;
            case AnimationUIState.Slide:
                Slide();
                break;
            // Speaker and Press exclude each other: one must be switched off before the other can
            // be switched on.
            case AnimationUIState.Speaker when !isPress:
                Speaker();
                break;
            case AnimationUIState.Press when !isSpeaker:
                Press();
                break;
            case AnimationUIState.Strength:
                Strength();
                break;
        }

        yield return null;
        StateChanging = false;
    }

    /// <summary>Twice the body's middle and the levitation distance, upwards.</summary>
    private Vector3 Rise(float distance) =>
        (2 * ((Owner.GetAbove<CapsuleMover>() ?? Owner.Get<CapsuleMover>())?.center ?? new Vector3(0, 0.9f, 0))) + (Direction.Up * distance);

    private IEnumerator MoveToTarget()
    {
        // From 3.8 away at a speed of 1 a second, the move takes about 2.8 seconds and ends within
        // 1 of the goal. A goal already that close causes no move.
        while (target is { } goal && Vector3.Distance(Transform.Position, goal) > Closeness)
        {
            var way = goal - Transform.Position;
            // Scaled by the frame's time, so speed does not depend on the frame rate. The cap
            // keeps a long frame from carrying the player past the goal.
            var step = Math.Min(SpeedUp * Clock.Delta, way.Length());
            Transform.Position += way.Normalized() * step;
            yield return null;
        }
    }

    private void SetAnimation(State state)
    {
        // Looks on the player's own object first, then above it; without an animation system the
        // call does nothing. Only the wanted state is set, and the animator follows at that
        // system's next update.
        if ((Owner.Get<Avatar3DAnimationSystem>() ?? Owner.GetAbove<Avatar3DAnimationSystem>()) is { } system)
        {
            system.TargetState = state;
        }
    }

    /// <summary>
    /// Takes the field by reference, so the switch changes the ability itself and not a copy.
    /// </summary>
    private static void Flip(ref bool flag, string name)
    {
        flag = !flag;
        Log.Info($"{name}: {flag}");
    }
}
