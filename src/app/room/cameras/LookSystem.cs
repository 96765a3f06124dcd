namespace Zuno.App;

/// <summary>
/// Turns fingers, the mouse and the keys into calls on the camera rig, and gives the mover its walking input. A drag that
/// begins on the interface belongs to the interface.
/// </summary>
public sealed class LookSystem : Component
{
    /// <summary>The distance change of two fingers that counts as one unit of zoom, in pixels.</summary>
    private const float PinchPixels = 150;

    /// <summary>A finger or the mouse that moves less than this between press and release taps, in pixels.</summary>
    private const float TapPixels = 8;


    private bool dragBeganOnUi;
    private float dragged;

    /// <summary>The HUD's walking stick and its look stick, which the HUD hands over as it starts.</summary>
    public Joystick_new? joystickMove;
    public Joystick_new? joystikRotateCamera;

    /// <summary>Off while something else owns the view, such as a 360 video's end.</summary>
    public bool TransformEnable { get; set; } = true;

    public static LookSystem? Instance => SceneInstance<LookSystem>.Get();

    /// <summary>The sideways input: the keys and the HUD's walking stick, silent while a text field has the keyboard or a moderator holds the room still.</summary>
    public static float HorInput => IsSilent ? 0 : Math.Clamp(Keyboard.MoveAxes.X + Stick.X, -1, 1);

    public static float VertInput => IsSilent ? 0 : Math.Clamp(Keyboard.MoveAxes.Y + Stick.Y, -1, 1);

    private static bool IsSilent => Keyboard.IsTyping || GUI.View is { IsGlobalMoveRoom: false };

    /// <summary>The HUD's walking stick, while it shows.</summary>
    private static Vector2 Stick => Shown(Instance?.joystickMove ?? GUI.View?.Joystick);

    private static Vector2 Shown(Joystick_new? stick) => stick is { Owner.ActiveInScene: true } ? stick.InputVector : Vector2.Zero;

    private static bool IsLookFrozen => RuntimeVRLoader.Instance?.VrEnabled == true || ControllerLocation.IsTeleporting;

    protected override void OnEnabled() => TransformEnable = true;

    protected override void OnUpdate()
    {
        if (Keyboard.JumpPressed)
        {
            Player.instance?.movement?.Jump();
        }

        if (TransformEnable)
        {
            RotateStickStep();
            TouchStep();
            DesktopStep();
        }
    }

    /// <summary>The look stick, shown while flying, turns the view; the rig ignores a stick at rest.</summary>
    private void RotateStickStep()
    {
        var input = Shown(joystikRotateCamera);
        var settings = LookSettings.instance;
        VRCamera.Instance?.RotateCamera(-input.X * settings.thirdPrsnSensitivityX, -input.Y * settings.thirdPrsnSensitivityY);
    }

    private void TouchStep()
    {
        var touches = Touches.All;
        if (touches.Count == 0 || touches.Any(touch => touch.Stage == TouchStage.Began))
        {
            dragBeganOnUi = touches.Count > 0 && Ui.HasPointer;
            dragged = 0;
        }

        if (touches is [var only] && !dragBeganOnUi)
        {
            dragged += only.Movement.Length();
            if (only.Stage == TouchStage.Ended && dragged < TapPixels)
            {
                Tap(only.Position);
            }
        }

        if (IsLookFrozen || dragBeganOnUi || VRCamera.Instance is not { } rig)
        {
            return;
        }

        var settings = LookSettings.instance;
        if (touches.Count == 1)
        {
            var moved = touches[0].Movement;
            rig.RotateCamera(-moved.X * settings.thirdPrsnTouchSensitivityX, -moved.Y * settings.thirdPrsnTouchSensitivityY);
        }
        else if (touches.Count == 2 && touches.All(touch => touch.Stage == TouchStage.Held && touch.Movement != Vector2.Zero))
        {
            var (first, second) = (touches[0], touches[1]);
            var now = Vector2.Distance(first.Position, second.Position);
            var before = Vector2.Distance(first.Position - first.Movement, second.Position - second.Movement);
            rig.Zoom((now - before) / PinchPixels);
        }
    }

    /// <summary>A tap on a gaze target presses it, as a look of the dwell time would.</summary>
    private static void Tap(Vector2 point)
    {
        if (VRCamera.Instance?.Camera is { } camera
            && PhysicsWorld.CastRay(camera.ScreenPointToRay(point), GazeSettings.RaycastDist, GazeSettings.PhysicsMask, out var hit)
            && hit.Collider.Owner.Get<GazeTrigger>() is { IsLive: true } target)
        {
            target.Press();
        }
    }

    /// <summary>The wheel zooms, up bringing the camera nearer; a right-drag turns the view as a head would.</summary>
    private static void DesktopStep()
    {
        if (VRCamera.Instance is not { } rig || RuntimeVRLoader.Instance?.VrEnabled == true)
        {
            return;
        }

        if (Pointer.Wheel.Y != 0 && !Ui.HasPointer)
        {
            rig.Zoom(-Pointer.Wheel.Y * LookSettings.instance.wheelZoomStep);
        }

        if (Gyroscope.Turn != Vector2.Zero && !GyroController.IsLooking)
        {
            rig.RotateCamera(Gyroscope.Turn.X, Gyroscope.Turn.Y);
        }
    }
}
