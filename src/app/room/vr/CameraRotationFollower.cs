namespace Zuno.App;

/// <summary>
/// Brings a thing of the headset view back before the eyes once the view has turned more than a right angle away from it,
/// five degrees a frame; the thing faces the eyes, its forward pointing at them. Outside the headset it lies square while
/// the console is open.
/// </summary>
public sealed class CameraRotationFollower : Component
{
    /// <summary>Within this many degrees of the view the thing counts as still in front.</summary>
    private const float InFront = 90;

    private const float Step = 5;

    /// <summary>How far ahead of the eyes it is put each step, in metres.</summary>
    private const float Distance = 4;

    public float degrees;
    public bool right;

    /// <summary>The angles that it keeps outside the headset.</summary>
    public Vector3 vector3;

    /// <summary>While the person walks or runs from the walk menu, the view turns with the walk and the thing stays.</summary>
    private static bool IsWalking => PlayerMenu.Instance is { } menu
        && (menu.WalkStopButton?.ActiveInScene == true || menu.RunStopButton?.ActiveInScene == true);

    protected override void OnUpdate()
    {
        if (IsWalking)
        {
            return;
        }

        if (RuntimeVRLoader.Instance?.VrEnabled != true)
        {
            if (GUI.View?.Opened == true)
            {
                Transform.Euler = vector3;
            }

            return;
        }

        if (VRCamera.Instance?.Camera?.Transform is { } eyes)
        {
            Follow(eyes);
        }
    }

    private void Follow(Transform eyes)
    {
        var c = Maths.Wrap(eyes.Euler.Y, 360);
        var o = Maths.Wrap(Transform.Euler.Y, 360);
        var offset = o < 180 ? -180 : 180;
        if (MathF.Abs(c + offset - o) <= InFront || degrees == c)
        {
            return;
        }

        right = degrees < c;
        degrees = c - 100;
        Transform.RotateAround(eyes.Position, Transform.Up, right ? Step : -Step);
        Transform.Position = eyes.Position - (Transform.Forward * Distance);
    }
}
