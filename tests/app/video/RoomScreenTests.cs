/*
 * Checks how screens placed in a room join the flat screen player, and how an air screen takes
 * over another screen's picture. Each test wires its screens by hand, lets the rig start them, and
 * then reads the result from the player's lists or from the screen's material. In the first test
 * the order matters: a switch is pressed once before the address of a 360 video is set and once
 * after.
 */
namespace Zuno.App.Tests.Video;

public sealed class RoomScreenTests
{
    [Fact]
    public void ScreensHandTheirButtonsAndMarksToTheFlatScreenPlayerWhoseSwitchPlaysTheThreeSixtyTwin()
    {
        var second = new RoomScreen
        {
            btnPlay = new SceneObject("Second play").Add(new GazeTrigger()),
            loadingObject = new SceneObject("Second loading"),
            btnChangeTo360 = new SceneObject("Second switch").Add(new GazeTrigger()),
            renderingObject = new SceneObject("Second picture").Add(new MeshRenderer()),
        };

        // A screen without a play button only glows, and hands nothing over.
        var bare = new RoomScreen { loadingObject = new SceneObject("Bare loading") };
        // The buttons, marks and picture are staged beside the screen, because its fields only
        // point at them and do not make them its children.
        using var rig = new CoreRig(loadAsync: true, () =>
        [
            RoomVideoLayout.Build(),
            CoreRig.With(second),
            CoreRig.With(bare),
            second.btnPlay.Owner, second.loadingObject, second.btnChangeTo360.Owner, second.renderingObject.Owner,
            CoreRig.With(new CoreRig.IdleScene()),
        ]);
        var tv = ControllerVideoPlayer.Instance!.ControllerTv!;
        // Entry 0 is compared with itself, so these checks fix the count at two and put the added
        // screen second. The bare screen's loading object must not turn up as a third.
        Assert.Equal([tv._btnPlay[0], second.btnPlay], tv._btnPlay);
        Assert.Equal([tv._loadingObjects[0], second.loadingObject], tv._loadingObjects);
        Assert.Equal([tv._btnChangeTo360[0], second.btnChangeTo360], tv._btnChangeTo360);
        // Only the added screen supplies a picture object here, so this list has one entry where
        // the others have two.
        Assert.Equal([second.renderingObject], tv._renderingObjects);
        Assert.All(tv._btnChangeTo360, button => Assert.False(button.Owner.Active));

        // Without a twin the switch only says so; with one, it plays it on the sphere.
        rig.Engine.ExpectError("[ChangeTo360System] ChangeTo360 - Error: spherical Url is null");
        tv._btnChangeTo360[1].RaiseOnClick();
        Assert.NotEqual(VideoType.SPHERICAL, ControllerVideoPlayer.CurrentVideoType);
        Stage.Find<ChangeTo360System>()!.sphericalUrl = "http://127.0.0.1:9/clips/lake-360.mp4";
        // No engine step follows the click, so the type must change within the call and nothing
        // has to be loaded first.
        tv._btnChangeTo360[0].RaiseOnClick();
        Assert.Equal(VideoType.SPHERICAL, ControllerVideoPlayer.CurrentVideoType);
    }

    [Fact]
    public void AnAirScreenGlowsWithThePictureOfTheScreenItFollows()
    {
        var picture = Texture.FromColor(Color.White);
        var followed = new MeshRenderer { Material = new Material { Texture = picture } };
        // Kept in a variable so that the test can show that the screen left this material alone
        // and draws with one of its own.
        var shared = new Material();
        var air = new RoomScreen { airScreen = true, meshRenderer = followed };
        var glowing = new SceneObject("Air screen").With(new MeshRenderer { Material = shared }).With(air);
        using var rig = new CoreRig(loadAsync: true, () => [new SceneObject("Followed").With(followed), glowing, CoreRig.With(new CoreRig.IdleScene())]);
        rig.Engine.Step();

        var own = glowing.Get<MeshRenderer>()!.Material;
        Assert.Equal((picture, Color.White, Shading.Unlit), (own.Texture, own.Color, own.Shading));
        Assert.Null(shared.Texture);

        // The variable own still holds the material from before the swap, so the new picture must
        // reach that same material on the next step.
        var next = Texture.FromColor(Color.Black);
        followed.Material.Texture = next;
        rig.Engine.Step();
        Assert.Same(next, own.Texture);
    }
}
