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

    public bool IsPushing;
    public ManagerServerCommunication? managerServer;

    /// <summary>The local player; nothing outside a room.</summary>
    public static Player? instance
    {
        get => instanceField.IfAlive();
        set => instanceField = value;
    }

    private static Player? instanceField;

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

    public void SetCanMove(bool canMove) => movement?.CanMove = canMove;

    /// <summary>Puts the player at a point in one step.</summary>
    public void PlaceAt(Vector3 position, Quaternion rotation) => Transform.SetPose(position, rotation);
}
