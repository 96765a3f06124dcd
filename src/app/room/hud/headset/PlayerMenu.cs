namespace Zuno.App;

/// <summary>The small walk and run menu that follows the player in the headset view.</summary>
public sealed class PlayerMenu : Component
{
    private static PlayerMenu? _instance { get => Held._instance; set => Held._instance = value; }

    public float offSetAngle = 40;
    public float distanceButtons = 15;
    public Transform? parentButtons;
    public SceneObject? WalkStopButton;
    public SceneObject? RunStopButton;
    public Button? WalkBtn;
    public Button? StopBtn;
    public Button? RunBtn;
    public Button? StopRunBtn;

    /// <summary>Set while a room's set-up runs, so the menu stays away until the room is there.</summary>
    public static bool InLoading { get => Held.InLoading; set => Held.InLoading = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public PlayerMenu? _instance { get; set; }

        public bool InLoading { get; set; } = true;
    }

    public static PlayerMenu? Instance => _instance = _instance.IfAlive() ?? Stage.Find<PlayerMenu>(includeInactive: true);

    /// <summary>The two groups stand further apart on wider screens.</summary>
    public static float Spread(int width) => width switch
    {
        <= 0 => 55,
        < 800 => 50,
        <= 1280 => 60,
        <= 1920 => 100,
        _ => 140,
    };

    /// <summary>The headset pointer treats the menu's own buttons as buttons, not as places to walk to.</summary>
    public bool CheckButtons(SceneObject? item) =>
        item is not null && (item == WalkBtn?.Owner || item == StopBtn?.Owner || item == RunBtn?.Owner || item == StopRunBtn?.Owner);

    /// <summary>The state of a press of the floating menu: neither walking nor running.</summary>
    public void ShowStopped()
    {
        WalkStopButton?.SetActive(false);
        RunStopButton?.SetActive(false);
        WalkBtn?.Owner.Parent?.SetActive(false);
        StopBtn?.Owner.Parent?.SetActive(true);
        RunBtn?.Owner.Parent?.SetActive(true);
        StopRunBtn?.Owner.Parent?.SetActive(false);
    }

    protected override void OnCreated()
    {
        var spread = Spread(Zuno.Engine.Desktop.Window.Width);
        if (WalkStopButton is { } walk)
        {
            walk.Transform.LocalPosition = new Vector3(-spread, walk.Transform.LocalPosition.Y, 0);
        }

        if (RunStopButton is { } run)
        {
            run.Transform.LocalPosition = new Vector3(spread, run.Transform.LocalPosition.Y, 0);
        }
    }

    /// <summary>Wherever it was left, the menu comes back in front of the player.</summary>
    protected override void OnEnabled() => PlaceInFront();

    /// <summary>The menu stays put while the player turns a little, and comes round in front after a wider turn.</summary>
    protected override void OnUpdate()
    {
        if (Player.instance is { } player && parentButtons is not null
            && AngleTo(player.Transform.Position, player.Transform.Forward, parentButtons.Position) > offSetAngle)
        {
            PlaceInFront();
        }
    }

    private void PlaceInFront()
    {
        if (Player.instance is { } player && Owner.Parent is { } holder)
        {
            var body = player.Transform;
            holder.Transform.Position = body.Position + (body.Forward * distanceButtons);
            holder.Transform.Rotation = body.Rotation;
        }
    }

    /// <summary>In degrees; none when either direction has no length.</summary>
    public static float AngleTo(Vector3 from, Vector3 forward, Vector3 point)
    {
        var to = point - from;
        var lengths = to.Length() * forward.Length();
        if (lengths < 1e-15f)
        {
            return 0;
        }

        var cos = Math.Clamp(Vector3.Dot(to, forward) / lengths, -1, 1);
        return MathF.Acos(cos) * 180 / MathF.PI;
    }
}
