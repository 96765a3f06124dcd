namespace Zuno.App;

/// <summary>The floating menu button of the headset view: it hovers ahead of the camera and opens the console in the world.</summary>
public sealed class MainMenuComponent : Component
{
    private static MainMenuComponent? _instance;

    public float ScaleVR = 2;
    public float x_ButtonConsole;
    public float z_ButtonConsole = -1;
    public Transform? CameraTransform;
    public GazeTrigger? menuBtn;
    public Window StartWindow = Window.PostersTable;
    public bool IsMoving = true;

    public static MainMenuComponent? Instance => _instance = _instance.IfAlive() ?? Stage.Find<MainMenuComponent>(includeInactive: true);

    protected override void OnCreated() => menuBtn?.AddOnClickListener(FixPosCurvedCanvas);

    protected override void OnUpdate()
    {
        if (Player.instance is not { } player || !IsMoving || CameraTransform is not { } eye)
        {
            return;
        }

        var target = Target(eye, player);
        Transform.Position = Vector3.Lerp(Transform.Position, target, Math.Clamp(Clock.Delta, 0, 1));
        Transform.LookAt(player.Transform.Position);
    }

    /// <summary>Opening the console fixes the button, and the console under it, where the player looks.</summary>
    public void FixPosCurvedCanvas()
    {
        if (RuntimeVRLoader.Instance?.VrEnabled != true || Player.instance is not { } player || CameraTransform is not { } eye)
        {
            return;
        }

        Transform.Position = Target(eye, player);
        Transform.LookAt(player.Transform.Position);
        IsMoving = HudLinks.LandscapeConsole?.ActiveInScene == true;
        HudLinks.LandscapeConsole?.Transform.LocalScale = new Vector3(ScaleVR);
    }

    private Vector3 Target(Transform eye, Player player)
    {
        var forward = eye.Forward;
        return new Vector3(eye.Position.X + (forward.X * x_ButtonConsole), player.Transform.Position.Y, eye.Position.Z + (forward.Z * z_ButtonConsole));
    }
}
