namespace Zuno.App;

/// <summary>
/// The camera rig of a room: it carries the room camera and follows the local player, from its eyes or from behind, where it
/// glides after the player and never enters a wall.
/// </summary>
public sealed partial class VRCamera : Component
{
    /// <summary>How quickly the rig catches up with the player; about 95% in a quarter of a second.</summary>
    private const float FollowSharpness = 12;

    /// <summary>Zooming and coming back out from behind a wall ease in; a wall that comes between pulls the camera in at once.</summary>
    private const float ZoomSharpness = 8;

    /// <summary>Pitch stays short of straight up or down, where the orbit would turn over.</summary>
    private const float SteepestPitch = 80;


    public Camera? camera;
    public bool IsFollowing = true;
    public float distanceTarget = 5;
    public float _distTarget;
    public CamViewMode viewMode;

    private Vector3 followed;
    private bool hasFollowed;

    public static VRCamera? Instance => SceneInstance<VRCamera>.Get();

    public Camera? Camera => camera = camera.IfAlive() ?? Owner.GetBelow<Camera>();

    public Player? player => Player.instance;

    public CamViewMode ViewMode
    {
        get => viewMode;
        set => SetViewMode(value).Forget();
    }

    public float DistanceTarget
    {
        get => distanceTarget;
        set => distanceTarget = value;
    }

    /// <summary>The eyes of each build over the floor, in metres, as the avatars are made.</summary>
    private static float EyeHeight(Player body) => body.IsChild ? 1.13f : body.IsFemale ? 1.53f : 1.6f;

    /// <summary>The anchor gives where the eyes are over the floor plan; the body gives their height.</summary>
    private static Vector3 EyesOf(Player body, Transform anchor) =>
        anchor.Position with { Y = body.Transform.Position.Y + EyeHeight(body) };

    private PlayerOrientationComponent? Anchors => player?.Owner.Get<PlayerOrientationComponent>();

    private Transform? FollowAnchor => Anchors?.ThrdPrsnCamFollowAnchor ?? player?.Transform;

    private Transform? EyeAnchor => Anchors?.FrstPrsnCamContainer ?? player?.Transform;

    /// <summary>A positive value, as from spreading two fingers, takes the camera farther away. The rig eases to it.</summary>
    public void Zoom(float value)
    {
        if (value != 0 && viewMode == CamViewMode.ThirdPerson)
        {
            _distTarget = ClampToLimits(_distTarget + (CameraSettings.SpeedZoom * value * Clock.Delta));
        }
    }

    /// <summary>Turns the view: x is yaw and y pitch, in degrees. In third person the yaw orbits the player.</summary>
    public void RotateCamera(float x, float y)
    {
        if (x == 0 && y == 0)
        {
            return;
        }

        var euler = Transform.Euler;
        var pitch = Math.Clamp(Maths.AngleDifference(0, euler.X) + y, -SteepestPitch, SteepestPitch);
        Transform.Rotation = Rotations.FromEuler(pitch, euler.Y + x, 0);
        if (viewMode == CamViewMode.ThirdPerson && FollowAnchor is { } anchor)
        {
            Transform.Position = Orbit(anchor.Position, distanceTarget);
        }
    }

    public void ResetRotation()
    {
        if (Camera is { } own)
        {
            own.Transform.LocalRotation = Quaternion.Identity;
            own.Transform.LocalPosition = Vector3.Zero;
        }

        if (viewMode == CamViewMode.ThirdPerson && FollowAnchor is { } anchor)
        {
            Transform.Rotation = Rotations.FromEuler(ThirdPersonPitch, anchor.Euler.Y, 0);
        }
        else if (viewMode == CamViewMode.FirstPerson && EyeAnchor is { } eyes)
        {
            Transform.Rotation = FirstPersonTarget is { } target && player is not null
                ? Rotations.Facing(target - EyesOf(player, eyes))
                : eyes.Rotation;
        }

        hasFollowed = false;
        Log.Info("[VRCamera] ResetRotation()");
    }

    /// <summary>
    /// Where the first-person view looks when it is reset, from the player's eyes; none looks the way the body faces.
    /// </summary>
    public Vector3? FirstPersonTarget { get; set; }

    protected override void OnCreated()
    {
        if (_distTarget <= 0)
        {
            _distTarget = distanceTarget;
        }
    }

    protected override void OnLateUpdate()
    {
        // In the headset the head turns the camera inside the rig, as a headset's tracking would.
        if (StereoView.Enabled && Camera is { } head)
        {
            head.Transform.LocalRotation = Gyroscope.Attitude;
        }

        if (!IsFollowing || player is null)
        {
            return;
        }

        switch (viewMode)
        {
            case CamViewMode.FirstPerson when EyeAnchor is { } eyes:
                Transform.Position = EyesOf(player, eyes);
                break;
            case CamViewMode.ThirdPerson when FollowAnchor is { } anchor:
                FollowFromBehind(anchor.Position);
                break;
        }
    }

    private async Task SetViewMode(CamViewMode value)
    {
        // Without a wait once the gaze is there: a frame in the old mode at the new place would follow from behind at the
        // overview, where the walls pull the camera in, and that distance would be the one kept on coming down.
        if (GameSystem.ViewControllers.GetViewController<ControllerGaze>() is null)
        {
            await Wait.Until(() => GameSystem.ViewControllers.GetViewController<ControllerGaze>() is not null);
        }

        var gaze = GameSystem.ViewControllers.GetViewController<ControllerGaze>()!;
        gaze.GazeUIEnabled = value == CamViewMode.FirstPerson;
        gaze.GazeEnabled = value == CamViewMode.FirstPerson;
        player?.avatar3DController?.ShowHead = value == CamViewMode.ThirdPerson;
        if (value != viewMode)
        {
            _distTarget = distanceTarget;
            viewMode = value;
            ResetRotation();
        }
    }
}
