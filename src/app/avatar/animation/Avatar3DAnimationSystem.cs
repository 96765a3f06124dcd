using System.Collections;
using State = Zuno.App.Avatar3DAnimationComponent.State;

namespace Zuno.App;

/// <summary>
/// A player's wanted animation state, mapped onto its body's animator every frame, and the gestures that it fires.
/// The networked avatar repeats the local player's triggers to the others through <see cref="LocalTriggerFired"/>.
/// </summary>
public sealed class Avatar3DAnimationSystem : Component
{
    /// <summary>The animator flags in the order they are written, each with the state in which it is true.</summary>
    private static readonly (string Flag, State State)[] Flags =
    [
        ("B_Idle", State.Idle), ("B_Swim", State.Swim), ("B_Landing_Sit", State.Landing_Sit),
        ("B_Landing_Lie", State.Landing_Lie), ("B_Landing_Yoga", State.Landing_Yoga), ("B_Levitation", State.Levitation),
        ("B_Fly", State.Fly), ("B_Slide", State.Slide), ("Stairs", State.Stairs), ("TakeCoins", State.TakeCoins),
        ("TakeBananaPlate", State.TakeBananaPlate), ("TakeBananaThree", State.TakeBananaThree),
        ("ThrowBananas", State.ThrowBananas), ("BendOverCoin", State.BendOverCoin), ("HandsUp", State.HandsUp),
        ("SingleMicro", State.SingleMicrophon), ("B_Press", State.Press), ("B_Speaker", State.Speaker),
    ];

    public State targetState = State.Idle;

    public bool idle;
    public bool swim;
    public bool landing_sit;
    public bool landing_lie;
    public bool landing_yoga;
    public bool levitation;
    public bool fly;
    public bool slide;
    public bool stairs;
    public bool takecoins;
    public bool takebananaplate;
    public bool takebananathree;
    public bool throwbananas;
    public bool bendovercoin;
    public bool handsup;
    public bool dance;
    public bool singlemicro;
    public bool press;
    public bool speaker;
    public bool yoga;

    /// <summary>How long a gesture may wait for the body, in seconds.</summary>
    private const float GestureGrace = 0.5f;

    private bool isFalling;
    private int gesturesFired;
    private Vector3? lastPosition;

    /// <summary>A trigger that the local player fired, with the remote call that repeats it: "InteractiveSetTrigger_RPC" or "SetTrigger_RPC".</summary>
    public event Action<string, string>? LocalTriggerFired;

    public State TargetState
    {
        get => targetState;
        set
        {
            if (targetState != value)
            {
                targetState = value;
            }
        }
    }

    public bool IsFalling
    {
        get => isFalling;
        set
        {
            if (animator is { } body)
            {
                body.SetFlag(AvatarAnimatorGraph.Falling, value);
                isFalling = value;
            }
        }
    }

    /// <summary>The animator of the player's body.</summary>
    public Animator? animator => Body?.Animation?.Animator;

    /// <summary>How fast the player moves over the ground, in metres a second.</summary>
    public float MoveSpeed { get; private set; }

    private Avatar3D? Body => Owner.GetBelow<Avatar3DController>()?.avatar3D.IfAlive();

    private bool IsLocal => Owner.Get<Player>() is { } player && player == Player.instance;

    public void InteractiveSetTrigger(string name)
    {
        if (animator is { } body)
        {
            // Only the newest gesture waits for a free moment: older names left set would outlive the shared trigger and play
            // in place of a later gesture, as when a peer's gestures arrive together after a stall.
            foreach (var gesture in AvatarAnimatorGraph.GestureTriggers)
            {
                body.SetFlag(gesture, false);
            }

            body.Fire(Avatar3DAnimationComponent.Interactive);
            body.Fire(name);
            StartRoutine(ForgetGesture(body, name, ++gesturesFired));
        }

        if (IsLocal)
        {
            LocalTriggerFired?.Invoke("InteractiveSetTrigger_RPC", name);
        }
    }

    /// <summary>
    /// A gesture that the body cannot start soon after it was asked for, being in another gesture, seated or still landing,
    /// is dropped: left set, it would play whenever the body next stood free, long after the reaction.
    /// </summary>
    private IEnumerator ForgetGesture(Animator body, string name, int fired)
    {
        yield return Wait.Seconds(GestureGrace);
        if (fired == gesturesFired)
        {
            body.SetFlag(Avatar3DAnimationComponent.Interactive, false);
            body.SetFlag(name, false);
        }
    }

    public void SetTrigger(string name)
    {
        animator?.Fire(name);
        if (IsLocal)
        {
            LocalTriggerFired?.Invoke("SetTrigger_RPC", name);
        }
    }

    protected override void OnUpdate()
    {
        var position = Transform.Position;
        MoveSpeed = lastPosition is { } last && Clock.Delta > 0 ? ((position - last) with { Y = 0 }).Length() / Clock.Delta : 0;
        lastPosition = position;
        if (animator is not { } body)
        {
            return;
        }

        idle = targetState == State.Idle;
        swim = targetState == State.Swim;
        landing_sit = targetState == State.Landing_Sit;
        landing_lie = targetState == State.Landing_Lie;
        landing_yoga = targetState == State.Landing_Yoga;
        levitation = targetState == State.Levitation;
        fly = targetState == State.Fly;
        slide = targetState == State.Slide;
        stairs = targetState == State.Stairs;
        takecoins = targetState == State.TakeCoins;
        takebananaplate = targetState == State.TakeBananaPlate;
        takebananathree = targetState == State.TakeBananaThree;
        throwbananas = targetState == State.ThrowBananas;
        bendovercoin = targetState == State.BendOverCoin;
        handsup = targetState == State.HandsUp;
        dance = targetState == State.Dance;
        singlemicro = targetState == State.SingleMicrophon;
        press = targetState == State.Press;
        speaker = targetState == State.Speaker;
        yoga = targetState == State.Yoga;
        body.SetNumber(AvatarAnimatorGraph.Speed, MoveSpeed);
        foreach (var (flag, state) in Flags)
        {
            body.SetFlag(flag, targetState == state);
        }
    }
}
