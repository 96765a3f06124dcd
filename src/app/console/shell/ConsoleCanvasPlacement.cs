namespace Zuno.App;

/// <summary>
/// In the flat view the console lies over the window. In the headset view it becomes a panel bent around the eyes, so
/// that every column is as far away and as sharp, hung ahead with its top edge a little below the resting look: opening it
/// presses nothing, and a look down reads it whole. It is hung when it opens, when something else has moved it (the floating
/// menu button hangs it under itself) and whenever the player has been carried away from it. It rises and sinks with the
/// eyes, as when the player settles onto the floor after arriving: left where it was hung, a few centimetres lower eyes would
/// rest the look on its top edge and press whatever lies there.
/// </summary>
public sealed class ConsoleCanvasPlacement : Component
{
    /// <summary>From the eyes to the panel, in metres: within reach of the gaze, beyond the floating button.</summary>
    public const float Distance = 1.5f;

    /// <summary>
    /// How much of the view the panel spans across, in degrees; a little less than the headset's view is wide, and little
    /// enough that its foot ends above the floating menu button.
    /// </summary>
    public const float Arc = 46;

    /// <summary>How far below the resting look the top edge lies, in degrees.</summary>
    public const float TopBelowLook = 2.5f;

    /// <summary>Eyes this far aside, in metres, from where the panel was hung have been carried away from it.</summary>
    public const float LeftBehind = 0.75f;

    /// <summary>Eyes this much higher or lower, in metres, would no longer see a panel hung before them where it should be.</summary>
    public const float LeftBelowOrAbove = 0.2f;

    private static readonly Vector2 PanelSize = new(1280, 720);

    public UiCanvas Canvas = null!;

    private bool wasShown;
    private Vector3 hungFrom;
    private Vector3 hungAt;

    private static float ArcRadians => float.DegreesToRadians(Arc);

    /// <summary>The world size of one logical unit of the panel in the headset view.</summary>
    public static float MetresPerUnit => Distance * ArcRadians / PanelSize.X;

    protected override void OnLateUpdate()
    {
        var vr = RuntimeVRLoader.Instance?.VrEnabled == true;
        var shown = WorldUI.Instance?.TargetWindow is not (null or Window.None);
        Canvas.Mode = vr ? CanvasMode.World : CanvasMode.Overlay;
        Canvas.CurveRadius = vr ? PanelSize.X / ArcRadians : 0;
        if (vr && shown)
        {
            Canvas.WorldSize = PanelSize;
            Canvas.DrawsOnTop = true;
        }

        if (vr && shown && VRCamera.Instance?.Camera is { } eyes
            && (!wasShown || MovedByOthers || IsLeftBehind(eyes.Transform.Position)))
        {
            Hang(eyes.Transform);
        }
        else if (vr && shown && VRCamera.Instance?.Camera is { } following)
        {
            FollowHeight(following.Transform.Position.Y);
        }

        wasShown = shown && vr;
    }

    /// <summary>Ahead of the eyes on the level, turned to them, with the eyes on the axis of the bend.</summary>
    private void Hang(Transform eyes)
    {
        var forward = Vector3.Normalize(eyes.Forward with { Y = 0 });
        if (!float.IsFinite(forward.X))
        {
            forward = Vector3.UnitZ;
        }

        var above = Owner.Parent?.Transform.WorldScale.X is > 0 and var scale ? scale : 1;
        Transform.LocalScale = new Vector3(MetresPerUnit / above);
        var halfHeight = PanelSize.Y * MetresPerUnit / 2;
        var drop = (Distance * MathF.Tan(float.DegreesToRadians(TopBelowLook))) + halfHeight;
        Transform.Position = eyes.Position + (forward * Distance) - (Vector3.UnitY * drop);
        Transform.Euler = new Vector3(0, float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z)), 0);
        (hungFrom, hungAt) = (eyes.Position, Transform.Position);
    }

    /// <summary>Keeps the panel's side and turn, and its height under the eyes.</summary>
    private void FollowHeight(float eyes)
    {
        var rise = eyes - hungFrom.Y;
        if (rise == 0)
        {
            return;
        }

        Transform.Position += Vector3.UnitY * rise;
        (hungFrom, hungAt) = (hungFrom with { Y = eyes }, Transform.Position);
    }

    /// <summary>Hung anew by other code, as the floating menu button does when it takes the panel under itself.</summary>
    private bool MovedByOthers => Vector3.Distance(hungAt, Transform.Position) > 0.01f;

    /// <summary>Far aside from where the panel was hung, as after the player was carried to the start point.</summary>
    private bool IsLeftBehind(Vector3 eyes) =>
        Vector2.Distance(new Vector2(eyes.X, eyes.Z), new Vector2(hungFrom.X, hungFrom.Z)) > LeftBehind;
}
