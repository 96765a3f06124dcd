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

    private bool hasBeenInFront;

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
        var c = Heading(eyes);
        var o = Heading(Transform);
        if (IsInFront(c, o))
        {
            hasBeenInFront = true;
            return;
        }

        // A thing that was never put before the eyes has not been turned away from; whoever places it does that first.
        if (!hasBeenInFront || degrees == c)
        {
            return;
        }

        // It comes back the shorter way round, rather than always to the right and behind the head after a turn to the left.
        right = Maths.AngleDifference(o, c + 180) > 0;
        degrees = c - 100;
        Transform.RotateAround(eyes.Position, Transform.Up, right ? Step : -Step);
        Transform.Position = eyes.Position - (Transform.Forward * Distance);
    }

    /// <summary>
    /// A thing before the eyes faces them, half a turn from their heading. The two are compared round the circle: a look just
    /// left of north (350) at a thing facing south (180 or 181) is still a look at it.
    /// </summary>
    public static bool IsInFront(float eyesHeading, float thingHeading) => MathF.Abs(Maths.AngleDifference(eyesHeading + 180, thingHeading)) <= InFront;

    /// <summary>
    /// Which way a thing faces on the level, from 0 to 360 degrees. Read from its forward rather than from its angles, which
    /// swap their yaw for a half turn when the head is raised far.
    /// </summary>
    public static float Heading(Transform of)
    {
        var forward = of.Forward;
        return Maths.Wrap(float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z)), 360);
    }
}
