namespace Zuno.App;

/// <summary>A player's character in a room: the local one, or another's copy fed by the networked state.</summary>
public sealed partial class Player : Controller
{
    public const string DefaultName = "Player";

    public bool IsSitting;
    public string userName = DefaultName;
    public bool IsVoice = true;
    public bool IsLight;
    public bool IsChild;
    public bool IsFemale;

    /// <summary>The outfit's catalogue key; empty or null for none.</summary>
    public string? clothes;

    /// <summary>The seat that offers itself to this player, or that it sits on.</summary>
    public Seat? seat;

    public bool IsPushing;
    public ManagerServerCommunication? managerServer;

    /// <summary>The local player; nothing outside a room.</summary>
    public static Player? instance
    {
        get => instanceField.IfAlive();
        set => instanceField = value;
    }

    private static Player? instanceField { get => Held.instanceField; set => Held.instanceField = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public Player? instanceField { get; set; }
    }

    /// <summary>The name, which the label over the avatar shows too.</summary>
    public string UserName
    {
        get => userName;
        set
        {
            userName = value;
            orientation?.NickNamePlayer_TextMesh?.Text = value;
        }
    }

    public Seat? Seat
    {
        get => seat;
        set => seat = value;
    }

    /// <summary>The local player's body; nothing outside a room.</summary>
    public static Avatar3D? Avatar3D => instance?.avatar3DController?.avatar3D;

    public static Avatar3DAnimationSystem? AnimationSystem => instance?.animationSystem;

    /// <summary>The animator of the body, once the avatar has one.</summary>
    public Animator? AvatarAnimator => animationSystem?.animator;

    /// <summary>How fast this player moves when it is pushed: the base strength and the strength ability's bonus.</summary>
    public float Power => PlayerSettings.Instance.powerBase + (animationController?.GetStrength ?? 0);

    public NetworkedPlayer? networkedPlayer => field ??= Owner.Get<NetworkedPlayer>();

    public PlayerOrientationComponent? orientation => field ??= Owner.Get<PlayerOrientationComponent>();

    public Avatar3DController? avatar3DController => field ??= Owner.GetBelow<Avatar3DController>();

    /// <summary>Switches gravity and walking off while the player is placed, and on again after.</summary>
    public void SetMovementFrozen(bool isFrozen)
    {
        if (movement is { } mover)
        {
            mover.IsGravity = !isFrozen;
            mover.CanMove = !isFrozen;
        }
    }

    /// <summary>Floats the name label just over a body of that size.</summary>
    public void FitNameLabel(bool isChild) =>
        orientation?.NickNamePlayer_TextMesh?.Owner.GetAbove<UiCanvas>()?.Transform.LocalPosition = new Vector3(0, PlayerTemplate.LabelHeight(isChild), 0);

    public void SetCanMove(bool canMove) => movement?.CanMove = canMove;

    /// <summary>Every change of the way of moving stands the player upright; its body follows the player's heading.</summary>
    public void ResetRotationPlayerAndAvatar()
    {
        Transform.LocalRotation = Rotations.FromEuler(0, Transform.LocalEuler.Y, 0);
        instance?.avatar3DController?.Transform.Rotation = Transform.Rotation;
    }

    /// <summary>Puts the player at a point in one step.</summary>
    public void PlaceAt(Vector3 position, Quaternion rotation) => Transform.SetPose(position, rotation);
}
