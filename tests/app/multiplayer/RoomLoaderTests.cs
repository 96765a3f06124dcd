/*
 * Sets up loader, profile and teleport state by hand, makes one call and checks what is left
 * behind. The loader and moderator tests go through the shared GameSystem.Scenes_v2, and the
 * teleport test builds its own player, point and ControllerLocation. Server replies are queued
 * before the call that uses them, and Engine.Complete or Engine.Advance then runs the work to its
 * end.
 */
namespace Zuno.App.Tests;

/// <summary>The room loader's guards: a refused load, the moderator's rights, and a stored point that cannot be read.</summary>
public sealed class RoomLoaderTests : ClientTest
{
    private static ManagerScenes_v2 Scenes => GameSystem.Scenes_v2;

    [Fact]
    public void ALoadThatIsRefusedLeavesTheIdsOfTheLoadThatRuns()
    {
        (Scenes._loadingRoomInternalId, Scenes._loadingRoomExternalId) = ("running", "Running_room");
        // The ids and a live cancellation source put the loader in the state of a running load
        // without starting one.
        Scenes.CancellationTokenSource = new CancellationTokenSource();

        Scenes.LoadRoomScene("other", "Other_room");

        Assert.Equal(("running", "Running_room"), (Scenes._loadingRoomInternalId, Scenes._loadingRoomExternalId));
        Assert.Contains("LoadRoomScene is not started", LogText);
    }

    [Theory]
    [InlineData(500, """{ "error": "down" }""", false)]
    [InlineData(200, """{ "data": [ { "_id": "me" } ] }""", true)]
    public void TheModeratorFlagComesFromThisRoomsListAlone(int status, string reply, bool isModerator)
    {
        Data.SetDataFromServer(new UserProfileResponse { _id = "me" });
        // The list held beforehand already names "me". The 500 case still expects false, so an old
        // list must not stand in for a failed request.
        Data.SetModeratorsRoomMultiplayer([new MultiplayerModeratorData { _id = "me" }]);
        Server.Answer(reply, status);

        Engine.Complete(Scenes.GetModeratorsAsync("next room"));

        Assert.Equal(isModerator, MultiplayerSettings.Instance.isModerator);
    }

    [Theory]
    [InlineData("nonsense", 7f)]
    [InlineData("1.5,0,-2", 1.5f)]
    public void TheFirstTeleportUsesAStoredPointOnceAndDropsOneThatCannotBeRead(string stored, float x)
    {
        var point = new SceneObject("Point");
        point.Transform.Position = new Vector3(7, 0, 0);
        var player = Player.instance = Stage.Add(new SceneObject("Player").With(new Player())).Require<Player>();
        var location = Stage.Add(new SceneObject("Locations", point).With(new ControllerLocation())).Require<ControllerLocation>();
        Preferences.Set(SpawnSystemPlayerController.LocationPointKey, stored);

        location.GoToPoint(point.Transform, isOverviewPoint: false);
        // Runs half a second past the fade, so the move made under it is over before the position
        // is read.
        Engine.Advance(FadeEffectComponent.FadeDuration + 0.5f);

        Assert.False(Preferences.Has(SpawnSystemPlayerController.LocationPointKey));
        // 7 is the point's own X, used when the text cannot be read, and 1.5 is the first number
        // of the readable text.
        Assert.Equal(x, player.Transform.Position.X, 3);
    }
}
