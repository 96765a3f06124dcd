/*
 * Checks that one ClipPlayer can run several clips together, first on objects built by hand, then
 * on an imported model whose parts were moved under another parent. The tests step a TestEngine to
 * move the playbacks on and then read the transforms the clips drive. Clips from the Clip helper
 * last one second, so progress 0.5 is the middle of their curves.
 */
namespace Zuno.Engine.Tests;

public sealed class ClipPlayerTests
{
    [Fact]
    public void SeveralClipsPlayAtOnceAndTheLaterOneWinsWhereTheyMeet()
    {
        using var engine = new TestEngine();
        var root = Stage.Add(new SceneObject("Venue"));
        var door = root.AddChild(new SceneObject("Door")).Transform;
        var fan = root.AddChild(new SceneObject("Fan")).Transform;
        var slide = Clip("Slide", "Door", TrackProperty.Position, new(0, 0, 0, 0), new(2, 0, 0, 0));
        var spin = Clip("Spin", "Fan", TrackProperty.Scale, new(1, 1, 1, 0), new(3, 3, 3, 0));
        var lift = Clip("Lift", "Door", TrackProperty.Position, new(0, 0, 0, 0), new(0, 4, 0, 0));
        var player = root.Add(new ClipPlayer { Clips = [slide, spin] });

        player.PlayEvery();
        engine.Step(31);

        Assert.All(player.Playing, playback => Assert.True(playback.Loops));
        Assert.Equal(["Slide", "Spin"], player.Playing.Select(playback => playback.Clip.Name));
        // Near the middle of the second the door is close to X 1 and the fan close to scale 2; the
        // ranges allow a quarter of the curve either way.
        Assert.InRange(door.LocalPosition.X, 0.5f, 1.5f);
        Assert.InRange(fan.LocalScale.X, 1.5f, 2.5f);

        // Speed 0 holds lift at progress 0.5, where its Y is 2. The door's X must then be exactly
        // 0, so lift's value replaces slide's instead of being added to it.
        var lifting = player.PlayAlongside(lift);
        (lifting.Speed, lifting.Progress) = (0, 0.5f);
        engine.Step(2);
        Assert.Equal(new Vector3(0, 2, 0), door.LocalPosition);
        Assert.InRange(fan.LocalScale.X, 1.5f, 2.5f);

        player.Stop(lift);
        player.Stop(spin);
        engine.Step(2);
        Assert.Equal([slide], player.Playing.Select(playback => playback.Clip));
        Assert.Equal(0, door.LocalPosition.Y);
    }

    [Fact]
    public void AVenuesClipsAllPlayOnTheObjectsWhereverTheyWereMoved()
    {
        using var engine = new TestEngine();
        var model = TestModels.Skinned().Import();
        var instance = model.Instantiate();
        var container = Stage.Add(new SceneObject("Environment"));
        // SetParent takes the child out of instance.Children, so taking the first child until none
        // is left moves them all; a plain loop would change the list it walks.
        while (instance.Children.Count > 0)
        {
            instance.Children[0].SetParent(container, keepWorldPose: true);
        }

        model.PlayAllClips(container);
        // The second call must neither add another player nor list a clip twice.
        model.PlayAllClips(container);
        engine.Step(31);

        var player = Assert.Single(container.GetAllBelow<ClipPlayer>());
        Assert.Equal(["Survey", "Walk", "Run"], player.Playing.Select(playback => playback.Clip.Name));
        var bone = container.Descendant("Bone0")!.Transform;
        // The limits lie below the halfway poses: Y 1 and scale 1.5 here, and 45 degrees for
        // Bone1.
        Assert.True(bone.LocalPosition.Y > 0.5f && bone.LocalScale.X > 1.2f, $"{bone.LocalPosition} {bone.LocalScale}");
        Assert.True(Rotations.AngleBetween(Quaternion.Identity, container.Descendant("Bone1")!.Transform.LocalRotation) > 20);
    }

    private static AnimationClip Clip(string name, string target, TrackProperty property, Vector4 from, Vector4 to) =>
        new(name, [new Track(target, property, new Curve([0, 1], [from, to]))]);
}
