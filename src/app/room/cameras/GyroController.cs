namespace Zuno.App;

/// <summary>
/// At the overview point and during a 360 video the way the device is held turns the camera, and a drag adds yaw. The
/// engine's attitude is already that of the view and counts from its last recentring, so the corrections that a phone's
/// sensor needs, and a compass calibration, come down to recentring it.
/// </summary>
public sealed class GyroController : Component
{
    public const float DRAG_RATE = 0.2f;


    public bool _useDrag = true;
    public float _calibrationYAngle;
    public float dragYawDegrees;
    public Vector3 vector3;

    public static GyroController? Instance => SceneInstance<GyroController>.Get();

    /// <summary>Whether the device's attitude turns the view now.</summary>
    public static bool IsLooking =>
        RuntimeVRLoader.Instance?.VrEnabled != true &&
        (ControllerLocation.IsTeleporting || ControllerVideoPlayer.Instance?.isSphere360 == true);

    /// <summary>Takes the overview point's yaw as the forward direction.</summary>
    public void ResetPos()
    {
        _calibrationYAngle = ControllerLocation.Instance?._overviewPoint?.Euler.Y ?? 0;
        Gyroscope.Recentre();
    }

    protected override void OnStart()
    {
        vector3 = Vector3.Zero;
        Gyroscope.Recentre();
    }

    protected override void OnUpdate()
    {
        // Escape is the headset's close button: it leaves the headset view.
        if (RuntimeVRLoader.Instance is { VrEnabled: true } loader && EscapeKey.Take())
        {
            loader.VrEnabled = false;
        }

        if (!IsLooking)
        {
            return;
        }

        var touches = Touches.All;
        if (_useDrag && touches.Count == 1 && touches[0].Movement != Vector2.Zero && !Ui.HasPointer)
        {
            dragYawDegrees += touches[0].Movement.X * DRAG_RATE;
        }

        Transform.LocalRotation = Rotations.FromEuler(0, -dragYawDegrees, 0) * Rotations.FromEuler(vector3) * Gyroscope.Attitude;
    }
}
