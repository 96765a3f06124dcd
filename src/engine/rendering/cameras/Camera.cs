namespace Zuno.Engine.Rendering;

/// <summary>
/// Draws the scene, looking along its object's +Z, into the window or into a texture. Screen points are window pixels.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>How long a camera that draws into a texture goes on after nobody has shown or read its picture.</summary>
    internal const int RestingAfterFrames = 60;

    /// <summary>Long enough ago for any count of frames, and far enough from the smallest number to count back from.</summary>
    private const int NeverWoke = int.MinValue / 2;

    private static List<Camera> RunningCameras => EngineState.Now.Part<List<Camera>>();
    private int awakeSince;

    /// <summary>Raised before each picture is culled and drawn: once a frame, or once for each eye.</summary>
    public event Action<Eye>? Drawing;

    /// <summary>The camera that draws into the window first, if any does.</summary>
    public static Camera? Main => InOrder().Find(static camera => camera.Target is null);

    /// <summary>
    /// Null for the window. A texture gets an anti-aliased picture, see-through where nothing is drawn. Such a camera rests,
    /// and costs nothing, while its picture is neither on show on a canvas nor read; it draws again on the frame that it is.
    /// </summary>
    public RenderTexture? Target
    {
        get;
        set
        {
            field = value;
            WakeUnlessWaiting();
        }
    }

    /// <summary>
    /// For a camera into a texture that only canvases show, which a scene makes long before any screen does: it draws from the
    /// frame on which its picture is first shown or read, or its background changes, rather than for a while from when it is
    /// made or enabled, which is for a reader who looks at once. Set last, it forgets that it was just made.
    /// </summary>
    public bool WaitsUntilWanted
    {
        get;
        set
        {
            field = value;
            awakeSince = value ? NeverWoke : Clock.Frame;
        }
    }

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>Cameras draw from the lowest order to the highest, each over the last.</summary>
    public int Order { get; set; }

    /// <summary>What lies behind everything. Without one the main camera shows the sky, and any other adds nothing.</summary>
    public Color? Background
    {
        get;
        set
        {
            field = value;
            Wake();
        }
    }

    /// <summary>Without one, the window is lit by the sky's lighting and a texture by <see cref="Lighting.Studio"/>.</summary>
    public Lighting? Lighting { get; set; }

    /// <summary>From the top of the picture to its bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 1000;

    public bool IsStereo => StereoView.Enabled && Target is null;

    /// <summary>
    /// A camera into a texture whose picture nobody has wanted for a while: it need not draw. Behind an overlay that hides the
    /// view, a picture that was not wanted on the last frame is seen by nobody, however lately the camera woke.
    /// </summary>
    internal bool IsResting =>
        Target is { } target && (Clock.Frame - Math.Max(awakeSince, target.LastWantedFrame) > RestingAfterFrames
            || (UiCanvas.IsViewHidden && target.LastWantedFrame < Clock.Frame - 1));

    /// <summary>The ray through the middle of the view; in stereo, from between the eyes.</summary>
    public Ray CenterRay => new(Transform.Position, Transform.Forward);

    internal Matrix4x4 Projection
    {
        get
        {
            var size = AreaOf(Eye.Left).Size;
            var zoom = 1 / MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);
            return new Matrix4x4
            {
                M11 = zoom * size.Y / size.X,
                M22 = zoom,
                M33 = (Far + Near) / (Far - Near),
                M34 = 1,
                M43 = -2 * Far * Near / (Far - Near),
            };
        }
    }

    /// <summary>
    /// The ray through a pixel of the window, or of the target. In stereo it starts at the eye whose half the pixel is in.
    /// </summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var eye = IsStereo && point.X >= AreaOf(Eye.Right).X ? Eye.Right : Eye.Left;
        var (area, pose, projection) = (AreaOf(eye), EyePose(eye), Projection);
        var offCenter = (point - area.Center) / area.Size * 2;
        var direction = new Vector3(offCenter.X / projection.M11, -offCenter.Y / projection.M22, 1);
        return new Ray(pose.Translation, Vector3.TransformNormal(direction, pose).Normalized());
    }

    /// <summary>The pixel at which an eye sees a point, with its distance ahead in Z. That is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point, Eye eye = Eye.Left)
    {
        var (area, projection) = (AreaOf(eye), Projection);
        var seen = Quaternion.Inverse(Transform.Rotation).Rotate(point - EyePose(eye).Translation);
        var offCenter = new Vector2(seen.X * projection.M11, -seen.Y * projection.M22) / seen.Z;
        return new Vector3(area.Center + offCenter * area.Size / 2, seen.Z);
    }

    /// <summary>The running cameras. The sort is stable and does nothing while the orders stay as they are.</summary>
    internal static List<Camera> InOrder()
    {
        var cameras = RunningCameras;
        for (var next = 1; next < cameras.Count; next++)
        {
            for (var at = next; at > 0 && cameras[at - 1].Order > cameras[at].Order; at--)
            {
                (cameras[at - 1], cameras[at]) = (cameras[at], cameras[at - 1]);
            }
        }

        return cameras;
    }

    internal Rect AreaOf(Eye eye) => Target is { } target ? new Rect(0, 0, target.Width, target.Height) : StereoView.AreaOf(eye);

    /// <summary>From an eye's space to the world. The object's scale plays no part.</summary>
    internal Matrix4x4 EyePose(Eye eye)
    {
        var pose = Matrix4x4.CreateFromQuaternion(Transform.Rotation);
        var aside = IsStereo ? StereoView.EyeSeparation * (eye == Eye.Left ? -0.5f : 0.5f) : 0;
        pose.Translation = Transform.Position + pose.X.AsVector3() * aside;
        return pose;
    }

    internal void AnnounceDrawing(Eye eye) => Drawing?.Invoke(eye);

    /// <summary>Draws for a while from now, for whoever is about to read the picture with a change in mind.</summary>
    public void Wake() => awakeSince = Clock.Frame;

    protected override void OnEnabled()
    {
        WakeUnlessWaiting();
        RunningCameras.Add(this);
    }

    protected override void OnDisabled() => RunningCameras.Remove(this);

    private void WakeUnlessWaiting()
    {
        if (!WaitsUntilWanted)
        {
            Wake();
        }
    }
}
