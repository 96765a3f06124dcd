namespace Zuno.App;

// The third-person follow: behind the player, at the wanted distance or in front of whatever is in the way.
public sealed partial class VRCamera
{
    /// <summary>The camera looks a little down on the player at the start.</summary>
    private const float ThirdPersonPitch = 12;

    /// <summary>The camera is a ball of this radius, so that its near plane stays out of walls too.</summary>
    private const float CameraRadius = 0.12f;

    /// <summary>A wall right behind the player brings the camera this close, nearer than the wheel may, rather than into it.</summary>
    private const float NearestBeforeSurface = 0.2f;

    private static float ClampToLimits(float distance) =>
        Math.Clamp(distance, CameraSettings.MinPlayerToCamZoomLimit, CameraSettings.MaxPlayerToCamZoomLimit);

    private Vector3 Orbit(Vector3 anchor, float distance) => anchor - (Transform.Forward * distance);

    private void FollowFromBehind(Vector3 anchor)
    {
        followed = hasFollowed ? Vector3.Lerp(followed, anchor, Maths.Follow(FollowSharpness, Clock.Delta)) : anchor;
        hasFollowed = true;
        var skin = CameraSettings.CamSkinWidth;
        var wanted = ClampToLimits(_distTarget);
        var back = new Ray(followed, -Transform.Forward);
        var isBlocked = PhysicsWorld.CastSphere(
            back, CameraRadius, wanted + skin, CameraSettings.ObstaclesMask, out var hit, solidOnly: true);
        if (isBlocked)
        {
            wanted = Math.Min(wanted, Math.Max(hit.Distance - skin, Math.Min(NearestBeforeSurface, hit.Distance)));
        }

        distanceTarget = isBlocked && wanted < distanceTarget
            ? wanted
            : float.Lerp(distanceTarget, wanted, Maths.Follow(ZoomSharpness, Clock.Delta));
        Transform.Position = Orbit(followed, distanceTarget);
    }
}
