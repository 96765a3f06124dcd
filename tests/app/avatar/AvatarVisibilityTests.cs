/*
 * Puts the hiding system into a small scene with a video layout and two avatars, one local and one
 * of another user. The test changes the teleport flag or starts a video, steps the engine, and
 * reads both `ShowAvatar` and the body's active state.
 */
namespace Zuno.App.Tests.Avatars;

/// <summary>The local body hides while the player is moved or sits inside a 360-degree video.</summary>
public sealed class AvatarVisibilityTests : IDisposable
{
    private readonly CoreRig rig = new(
        loadAsync: false,
        () => [RoomVideoLayout.Build(), new SceneObject("Avatar visibility").With(new HidePlayer3DAvatarSystem()), CoreRig.With(new CoreRig.IdleScene())],
        beforeStart: _ => AssetCatalogue.Mount(AvatarRig.Folder));

    [Fact]
    public void TheLocalBodyHidesWhileTeleportingOrWatchingASphericalVideo()
    {
        var mine = Avatar(local: true);
        var theirs = Avatar(local: false);
        // The system acts during engine frames, so every change is followed by steps before it is
        // checked.
        rig.Engine.Step(2);
        Assert.True(mine.ShowAvatar && mine.avatar3D!.Owner.Active);

        ControllerLocation.IsTeleporting = true;
        rig.Engine.Step(2);
        Assert.False(mine.ShowAvatar || mine.avatar3D!.Owner.Active);
        Assert.True(theirs.ShowAvatar && theirs.avatar3D!.Owner.Active);

        ControllerLocation.IsTeleporting = false;
        rig.Engine.Step(2);
        Assert.True(mine.ShowAvatar && mine.avatar3D!.Owner.Active);

        // Two frames after `Play` are enough; the test does not wait for a picture.
        ControllerVideoPlayer.Instance!.Play("http://127.0.0.1:9/sphere.mp4", VideoType.SPHERICAL, ContentType.VIDEO_360);
        rig.Engine.Step(2);
        Assert.False(mine.ShowAvatar);
    }

    public void Dispose()
    {
        // The flag is static and would stay set for later tests if an assertion failed midway.
        ControllerLocation.IsTeleporting = false;
        rig.Dispose();
    }

    private static Avatar3DController Avatar(bool local)
    {
        var holder = Stage.Add(new SceneObject(local ? "Me" : "Other"));
        var player = holder.Add<Player>();
        var avatar = holder.AddChild(new SceneObject("Avatar")).Add<Avatar3DController>();
        if (local)
        {
            // The local avatar is known by the static player and an empty user id; the other one
            // gets neither.
            Player.instance = player;
        }

        avatar.UserId = local ? "" : "other";
        avatar.CreateDefaultAvatar(isFemale: false, isChild: false);
        return avatar;
    }
}
