namespace Zuno.App;

/// <summary>
/// Moves the local player on its capsule: walking and running where the camera looks, gravity, jumps, hovering, flying,
/// swimming with a dive into deep water. Other players are placed by their networked state.
/// </summary>
public partial class Movement : Component, ITriggerListener
{
    /// <summary>How quickly the walk reaches the speed that the keys ask for; the feet should not skate off or stop dead.</summary>
    private const float Responsiveness = 10;

    /// <summary>The avatar turns into its walk at this rate, in degrees per second, rather than snapping round.</summary>
    private const float TurnRate = 600;

    public bool IsAcceleration;
    public float BaseSpeed = 2.2f;
    public float AccelerationPerc = 110;
    public TypeMovement typeMovement;
    public bool IsGravity = true;
    public Vector3 MoveDirect;
    public Vector3 oPos;
    public float velocity;
    public float velocityY;
    public float disthWater = 5;
    public float depthDives = 1;
    public float depthSwim = 0.5f;
    public float divingJumpPower = 1;
    public bool canMove = true;
    public bool AutoMoving;

    private CapsuleMover? _characterController;
    private Vector3 smoothedInput;

    public float Speed => IsAcceleration ? RunSpeed : BaseSpeed;

    public float RunSpeed => BaseSpeed * (1 + (AccelerationPerc / 100));

    public float Acceleration => BaseSpeed * AccelerationPerc / 100;

    /// <summary>False while the headset's pointer rests on a movement button, which the gaze would otherwise walk into.</summary>
    public bool NeedMove => !EyeRaycasterSelectsMovement;

    public bool CanMove
    {
        get => canMove && NeedMove;
        set
        {
            if (!value)
            {
                AutoMoving = false;
                MoveDirect = Vector3.Zero;
                smoothedInput = Vector3.Zero;
            }

            canMove = value;
        }
    }

    public CapsuleMover characterController => _characterController = _characterController.IfAlive() ?? Owner.Get<CapsuleMover>()!;

    public bool IsGroundedPlayer => characterController.isGrounded;

    /// <summary>The bottom of the capsule.</summary>
    public Vector3 DownPoint =>
        Transform.Position + characterController.center - (Direction.Up * (characterController.height / 2));

    /// <summary>In the air with no ground near below.</summary>
    public bool IsFalling
    {
        get
        {
            if (!IsGravity || IsGroundedPlayer)
            {
                return false;
            }

            var foot = DownPoint;
            var radius = 0.45f * characterController.radius * 2;
            return !PhysicsWorld.OverlapsCapsule(
                foot, foot - (Direction.Up * PlayerSettings.HeightColliderCheckGround), radius, PlayerSettings.LayerGrounds, solidOnly: true);
        }
    }

    /// <summary>The local player moves itself; the others follow their networked state.</summary>
    public bool IsMine => Owner.Get<Player>() is { } own && own == Player.instance;

    public static LayerMask layer_water => RoomLayers.Mask("Water", "Player");

    /// <summary>The speed over the ground of the last step, in metres per second, for the feet to keep pace with.</summary>
    public float GroundSpeed { get; private set; }

    private static bool EyeRaycasterSelectsMovement => EyeRaycaster.Instance?.SelectingMovementButtons == true;

    public TypeMovement GetTypeMovement() => typeMovement;

    public virtual void SetTypeMovement(TypeMovement type)
    {
        ResetRotation();
        var (state, gravity) = type switch
        {
            TypeMovement.Levitation => (Avatar3DAnimationComponent.State.Levitation, false),
            TypeMovement.Swim => (Avatar3DAnimationComponent.State.Swim, true),
            TypeMovement.Fly => (Avatar3DAnimationComponent.State.Fly, false),
            TypeMovement.Slide => (Avatar3DAnimationComponent.State.Slide, true),
            _ => (Avatar3DAnimationComponent.State.Idle, true),
        };
        SetBodyState(state);
        IsGravity = gravity;
        Preferences.Set("SwimProcess", type == TypeMovement.Swim ? 1 : 0);
        typeMovement = type;
        velocityY = 0;
    }

    /// <summary>
    /// Lowers the player onto what stands below, at most that far, in one step and with no speed of a fall left over: a
    /// player put down a little above the floor stands on it at once, rather than dropping while the view clears.
    /// </summary>
    public void Land(float reach)
    {
        characterController.Move(Direction.Down * reach);
        velocityY = 0;
    }

    public virtual void Jump()
    {
        if (CanJump && !IsFalling)
        {
            velocityY = PlayerSettings.JumpHeight;
            FireBodyTrigger("T_Jump");
        }
    }

    public virtual void Move(Vector3 direction)
    {
        var flat = direction with { Y = 0 };
        velocity = flat.Length() * (Speed / RunSpeed);
        switch (typeMovement)
        {
            case TypeMovement.None or TypeMovement.Swim:
                TurnTowards(flat);
                break;
            case TypeMovement.Levitation:
                TurnTowards(flat);
                Hover();
                break;
            case TypeMovement.Fly:
                TurnTowards(direction);
                velocityY = direction.Y * Speed;
                break;
        }

        var delta = Clock.FixedDelta;
        var before = Transform.Position;
        characterController.Move(new Vector3(direction.X * Speed * delta, velocityY * delta, direction.Z * Speed * delta));
        GroundSpeed = ((Transform.Position - before) with { Y = 0 }).Length() / delta;
    }

    protected override void OnFixedStep()
    {
        if (!IsMine)
        {
            return;
        }

        GravityStep();
        if (canMove && NeedMove)
        {
            var direction = InputMoveDirect();
            MoveDirect = direction;
            Move(direction);
            WaterProbe();
        }
    }

    /// <summary>Where the keys ask to go, eased so that a walk starts and stops in a step or two.</summary>
    private Vector3 InputMoveDirect()
    {
        if (!canMove || !NeedMove || VRCamera.Instance is not { } rig)
        {
            return Vector3.Zero;
        }

        // From the eyes the walk goes where the head looks; the keys of a desk walk there too.
        var view = rig.ViewMode == CamViewMode.FirstPerson ? rig.Camera?.Transform ?? rig.Transform : rig.Transform;
        var right = (view.Right with { Y = 0 }).Normalized();
        var forward = (view.Forward with { Y = 0 }).Normalized();
        var wanted = (right * LookSystem.HorInput) + (forward * LookSystem.VertInput);
        wanted = wanted.LengthSquared() > 1 ? wanted.Normalized() : wanted;
        if (rig.ViewMode == CamViewMode.FirstPerson && AutoMoving)
        {
            wanted = view.Forward;
        }

        smoothedInput = Vector3.Lerp(smoothedInput, wanted, Maths.Follow(Responsiveness, Clock.FixedDelta));
        return smoothedInput.LengthSquared() < 1e-6f ? Vector3.Zero : smoothedInput;
    }

    private void GravityStep()
    {
        if (!IsGravity)
        {
            return;
        }

        SetBodyFalling(IsFalling);
        velocityY -= PlayerSettings.Gravity * Clock.FixedDelta;
        if (IsGroundedPlayer && velocityY < 0)
        {
            velocityY = 0;
        }
    }

    private void TurnTowards(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-10f)
        {
            return;
        }

        var wanted = Rotations.Facing(direction);
        Transform.Rotation = Rotations.TurnTowards(Transform.Rotation, wanted, TurnRate * Clock.FixedDelta);
    }

    /// <summary>Keeps the player floating at the hover height over whatever is below, or lets it sink onto it.</summary>
    private void Hover()
    {
        var reach = PlayerSettings.GravityDist;
        if (!PhysicsWorld.CastRay(new Ray(DownPoint, Direction.Down), reach, LayerMask.All, out var hit, solidOnly: true))
        {
            velocityY = -PlayerSettings.LevitationGravity;
            return;
        }

        var capsule = characterController;
        Transform.Position = hit.Point + (Direction.Up * reach) - capsule.center + (Direction.Up * (capsule.height / 2));
        velocityY = 0;
    }

    /// <summary>Only the yaw stays, for the player and its body alike.</summary>
    private void ResetRotation() => Owner.Get<Player>()?.ResetRotationPlayerAndAvatar();
}
