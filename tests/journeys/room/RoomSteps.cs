namespace Zuno.Journeys;

/// <summary>What a person sees of themselves and the camera in a room.</summary>
public static class RoomSteps
{
    extension(Journey app)
    {
        public Task<Vector3> PlayerPosition() => app.Read(() => Player.instance!.Transform.Position);

        /// <summary>The camera's yaw in degrees, and its distance from the point over the player that it follows.</summary>
        public Task<(float Yaw, float Distance)> CameraPose() => app.Read(() =>
        {
            var rig = VRCamera.Instance!.Transform;
            var anchor = Player.instance!.orientation!.ThrdPrsnCamFollowAnchor!.Position;
            return (rig.Euler.Y, Vector3.Distance(rig.Position, anchor));
        });

        /// <summary>The middle of the window, where the 3D view is.</summary>
        public Task<Vector2> ViewCentre() => app.Read(() => Window.Viewport.Center);
    }
}
