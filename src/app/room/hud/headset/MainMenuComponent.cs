namespace Zuno.App;

/// <summary>The floating menu button of the headset view: it hovers ahead of the camera and opens the console in the world.</summary>
public sealed class MainMenuComponent : Component
{
    private const string CurvedCanvasName = "CurvedCanvas";
    private const int WidestScreen = 3040;
    private static readonly Vector3 CanvasTurn = new(0, 180, 0);
    private static MainMenuComponent? _instance { get => Held._instance; set => Held._instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public MainMenuComponent? _instance { get; set; }
    }

    public float ScaleVR = 2;
    public SceneObject? cursor_1;
    public SceneObject? cursor_2;
    public float x_ButtonConsole;
    public float y_ButtonConsole;
    public float z_ButtonConsole = -1;
    public float x_MediaConsole;
    public float y_MediaConsole;
    public float z_MediaConsole = -120;
    public float x_Scale_MediaConsole = 0.3f;
    public float y_Scale_MediaConsole = 0.3f;
    public float z_Scale_MediaConsole = 0.3f;
    public float x_Scale_Cursor = 3;
    public float y_Scale_Cursor = 3;
    public float z_Scale_Cursor = 3;
    public Transform? CameraTransform;
    public GazeTrigger? menuBtn;
    public Window StartWindow = Window.PostersTable;
    public bool IsMoving = true;

    private bool placed;
    private Vector3 placedFrom;

    public static MainMenuComponent? Instance => _instance = _instance.IfAlive() ?? Stage.Find<MainMenuComponent>(includeInactive: true);

    private Transform? Eye => CameraTransform ??= VRCamera.Instance?.Camera?.Transform;

    protected override void OnCreated() => menuBtn?.AddOnClickListener(FixPosCurvedCanvas);

    protected override void OnUpdate()
    {
        var delta = (float)GetTmpDelta();
        if (cursor_1 is { } cursor)
        {
            cursor.SetActive(cursor_2?.ActiveInScene != true);
            cursor.Transform.LocalScale = new Vector3(x_Scale_Cursor * delta, y_Scale_Cursor * delta, z_Scale_Cursor);
        }

        if (Player.instance is not { } player || !IsMoving || Eye is not { } eye)
        {
            return;
        }

        // An open console stays where it was hung, also when the room opened it without the button, until the eyes have been
        // carried away from it, as to the start point after the spawn: the console is hung before them again there.
        var isCarried = placed && IsLeftBehind(eye.Position);
        if (placed && !isCarried && HudLinks.LandscapeConsole?.ActiveInScene == true)
        {
            return;
        }

        // The first time it has someone to follow, and after the eyes were carried, the button is put in place at once rather
        // than drifting there.
        var target = Target(eye, player);
        Transform.Position = placed && !isCarried ? Vector3.Lerp(Transform.Position, target, Math.Clamp(Clock.Delta, 0, 1)) : target;
        placed = true;
        placedFrom = eye.Position;
        Transform.LookAt(player.Transform.Position);
    }

    /// <summary>Eyes this far aside, or this much higher or lower, in metres, from where the button was put have been carried away.</summary>
    private bool IsLeftBehind(Vector3 eyes) =>
        Vector2.Distance(new Vector2(eyes.X, eyes.Z), new Vector2(placedFrom.X, placedFrom.Z)) > ConsoleCanvasPlacement.LeftBehind
        || Math.Abs(eyes.Y - placedFrom.Y) > ConsoleCanvasPlacement.LeftBelowOrAbove;

    /// <summary>The cursor's size follows the width of the screen, so that it reads alike on small and wide screens.</summary>
    public static double GetTmpDelta() => GetTmpDelta(Zuno.Engine.Desktop.Window.Width);

    public static double GetTmpDelta(int width) =>
        1 - Math.Round((WidestScreen - width) / 30.4 / 100, 4, MidpointRounding.ToEven);

    /// <summary>Opening the console fixes the button, and the console under it, where the player looks.</summary>
    public void FixPosCurvedCanvas()
    {
        if (RuntimeVRLoader.Instance?.VrEnabled != true || Player.instance is not { } player || Eye is not { } eye)
        {
            return;
        }

        Transform.Position = Target(eye, player);
        placedFrom = eye.Position;
        Transform.LookAt(player.Transform.Position);
        PlaceCanvas();
        IsMoving = HudLinks.LandscapeConsole?.ActiveInScene == true;
        HudLinks.LandscapeConsole?.Transform.LocalScale = new Vector3(ScaleVR);
    }

    /// <summary>The console's canvas under the button, turned to face the player.</summary>
    public void PlaceCanvas()
    {
        if (Owner.Child(CurvedCanvasName) is { } canvas)
        {
            canvas.Transform.LocalScale = new Vector3(x_Scale_MediaConsole, y_Scale_MediaConsole, z_Scale_MediaConsole);
            canvas.Transform.LocalPosition = new Vector3(x_MediaConsole, y_MediaConsole, z_MediaConsole);
            canvas.Transform.LocalEuler = CanvasTurn;
        }
    }

    private Vector3 Target(Transform eye, Player player)
    {
        var forward = eye.Forward;
        return new Vector3(eye.Position.X + (forward.X * x_ButtonConsole), player.Transform.Position.Y, eye.Position.Z + (forward.Z * z_ButtonConsole));
    }
}
