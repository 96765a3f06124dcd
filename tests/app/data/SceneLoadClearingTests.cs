/*
 * Checks that loading a scene clears the room data but not the signed-in user, in both load forms.
 */
namespace Zuno.App.Tests;

public sealed class SceneLoadClearingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASceneLoadEmptiesTheRoomDataAndKeepsTheUser(bool loadAsync)
    {
        static SceneObject[] Scene() => [CoreRig.With(new CoreRig.IdleScene())];
        using var rig = new CoreRig(loadAsync, Scene, Scene);
        var data = GameSystem.Data;
        data.SetDataFromServer(new UserProfileResponse { _id = "ann" });
        data.SetVenuesRightSide([new DoorContent()], 40);
        // The list is fetched before the load, so a count of zero later shows that this very
        // object was emptied and not swapped for a new one.
        var window = data.GetAllSwipeDoors(ItemTypeWindow.Base);

        GameSystem.Scenes_v2.LoadScene(Scenes.UI_Profile);
        // Stops as soon as the new scene is in place, so the clearing must be done by then.
        rig.Engine.StepUntil(() => Stage.SceneName == nameof(Scenes.UI_Profile));

        Assert.Equal((0, 0, "ann"), (window.Count, data.GetTotalVenues(ItemTypeWindow.Base), data.GetCurentUser()!.Id));
    }
}
