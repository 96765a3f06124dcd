namespace Zuno.App.Tests.Video;

public sealed class ScreenLayoutTests
{
    public static TheoryData<string, string, bool, Vector3, Vector3, Vector3> Cases => new()
    {
        // A key in another letter case is no venue at all: nothing moves and the centre screen stays.
        { "lounge", "btnPlayLeft", true, Vector3.One, new(1, 2, 3), Vector3.Zero },

        // The lounge hides its side play buttons, and still turns them.
        { "Lounge", "btnPlayLeft", false, Vector3.One, Vector3.Zero, new(0, 0, 27) },
        { "Lounge", "loadingRight", true, new(3, 3, 1), new(0, 1, 0), new(-125, -90, 90) },

        // The safari turns and moves its button, but keeps its size from the scene.
        { "Safari", "btn360", true, Vector3.One, new(4.5f, 0, 4.5f), new(90, 180, 0) },

        // A venue with screens of its own only hides the centre one.
        { "Cinema_room", "btnPlay", true, Vector3.One, new(1, 2, 3), Vector3.Zero },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void EachVenueFitsTheSharedScreenParts(string key, string part, bool isShown, Vector3 scale, Vector3 position, Vector3 angles)
    {
        using var rig = new CoreRig(loadAsync: true, () => [RoomVideoLayout.Build(), CoreRig.With(new CoreRig.IdleScene())]);
        var set = Stage.Find<RoomScreenSet>()!;
        var names = new[] { "btn360", "btnPlay", "loading", "btn360Left", "btnPlayLeft", "loadingRight" };
        var parts = names.ToDictionary(name => name, name => new SceneObject(name));
        foreach (var piece in parts.Values)
        {
            piece.Transform.LocalPosition = new Vector3(1, 2, 3);
            piece.SetParent(set.Owner);
        }

        (set.btn360, set.btnPlay, set.loading, set.btn360Left, set.btnPlayLeft, set.loadingRight) =
            (parts["btn360"], parts["btnPlay"], parts["loading"], parts["btn360Left"], parts["btnPlayLeft"], parts["loadingRight"]);
        set.screenCenter = new SceneObject("Centre screen");
        set.screenCenter.SetParent(set.Owner);

        GameSystem.Scenes_v2._loadingRoomExternalId = key;
        ControllerVideoPlayer.Instance!.VideoRenderSetupScreen();

        var shown = parts[part].Transform;
        Assert.Equal(key == "lounge", set.screenCenter.Active);
        Assert.Equal((isShown, scale, position), (parts[part].Active, shown.LocalScale, shown.LocalPosition));
        Assert.Equal(0, Rotations.AngleBetween(shown.LocalRotation, Rotations.FromEuler(angles)), 0.1f);
    }
}
