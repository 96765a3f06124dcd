using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The wardrobe, animations and avatar pages in the headset view, where a look presses tabs and tiles.</summary>
public sealed class WardrobeHeadsetTests
{
    [Fact]
    public async Task InTheHeadsetALookOpensThePagesAndSelectsADance()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => RuntimeVRLoader.Instance!.userSpecifiedVrEnabled = true);
        await app.EnterWithConsole(VenueList.Theater);
        await app.SeeConsoleOn(PosterWindowState.Teleport);

        await app.Do(() => LookAt("Clothes"));
        await app.SeeConsoleOn(PosterWindowState.Clothes);
        await app.SeeListLoaded(GlobalPointTable.ClothesTable);
        (await app.Screenshot("room-console-headset-clothes", 1)).Dispose();

        await app.Do(() => LookAt("Dances"));
        await app.SeeConsoleOn(PosterWindowState.Anims);
        await app.SeeListLoaded(GlobalPointTable.AnimationTable);
        await app.Do(() => LookAt("Animation"));
        await app.Until(() => WorldUI.Instance!.PlayAnimsList.Count == 1);
        (await app.Screenshot("room-console-headset-dances", 1)).Dispose();

        await app.Do(() => LookAt("Avatar"));
        await app.SeeConsoleOn(PosterWindowState.Avatar);
        await app.See("Your face");
        (await app.Screenshot("room-console-headset-avatar", 1)).Dispose();
    }

    private static UiCanvas Canvas() => Stage.Find<ConsoleCanvasPlacement>(includeInactive: true)!.Canvas;

    /// <summary>Turns the head to the middle of the first shown control of that name on the console's panel.</summary>
    private static void LookAt(string name)
    {
        var canvas = Canvas();
        var control = canvas.Owner.Tree().First(item => item.Name == name && item.ActiveInScene && item.Get<GazeTrigger>() is not null);
        var area = UiRect.Of(control).AreaIn(canvas.Rect);
        var size = canvas.WorldSize;
        var local = new Vector3(area.Center.X - (size.X / 2), (size.Y / 2) - area.Center.Y, 0);
        VRCamera.Instance!.Transform.LookAt(canvas.Transform.PointToWorld(local));
    }
}
