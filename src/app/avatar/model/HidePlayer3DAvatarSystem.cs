namespace Zuno.App;

/// <summary>
/// Hides the local player's body while it is being teleported, and while the room plays a 360-degree video, whose
/// sphere the body would only stand in the way of.
/// </summary>
public sealed class HidePlayer3DAvatarSystem : Component
{
    protected override void OnUpdate()
    {
        if (Player.instance?.avatar3DController is not { } avatar || avatar.avatar3D.IfAlive()?.ParentHead is null)
        {
            return;
        }

        avatar.ShowAvatar = !ControllerLocation.IsTeleporting && ControllerVideoPlayer.CurrentVideoType != VideoType.SPHERICAL;
    }
}
