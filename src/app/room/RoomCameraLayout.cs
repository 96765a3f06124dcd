/*
 * Builds a camera object whose follower component places it anew in each late update from the
 * local player's transform, and leaves it where it is while there is no player.
 */
namespace Zuno.App;

/// <summary>The room's camera, behind and above the local player.</summary>
public static class RoomCameraLayout
{
    public static SceneObject Build() => new SceneObject("Room camera").With(new Camera { FieldOfView = 60 }).With(new FollowLocalPlayer());

    private sealed class FollowLocalPlayer : Component
    {
        /// <summary>
        /// Both points are in the player's own space, so the camera swings round as the player
        /// turns.
        /// </summary>
        private static readonly Vector3 Behind = new(0, 2.3f, -4.2f);
        private static readonly Vector3 Head = new(0, 1.5f, 0);

        protected override void OnLateUpdate()
        {
            if (Player.instance is not { } player)
            {
                return;
            }

            var pose = player.Transform;
            Transform.Position = pose.PointToWorld(Behind);
            Transform.LookAt(pose.PointToWorld(Head));
        }
    }
}
