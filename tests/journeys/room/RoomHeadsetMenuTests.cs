/*
 * Plays one signed-in session in the Theater venue with the headset view on, pressing the floating
 * button first by code and then by gaze, and after it the player menu's walk and teleport buttons.
 * Every stage starts from what the one before left behind: the console must be closed for the gaze
 * to open it, and open for its player menu to be pressed. The gaze is timed by the app's own
 * clock, which LookAt returns as it turns the head.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The headset's own menus: the floating button that a look opens the console by, and the player menu's walk and teleport.</summary>
public sealed class RoomHeadsetMenuTests
{
    [Fact]
    public async Task ALookAtTheFloatingButtonOpensTheConsoleAndItsPlayerMenuWalksAndTeleports()
    {
        await using var app = await Journey.StartSignedIn();
        // Set before the venue is entered, so that the room and its console come up in the headset
        // view.
        await app.Do(() => RuntimeVRLoader.Instance!.userSpecifiedVrEnabled = true);
        await app.EnterWithConsole(VenueList.Theater);
        await app.SeeConsoleOn(PosterWindowState.Teleport);

        // The floating button closes the console it opened, and stays where the player looks.
        await app.Do(() => MainMenuComponent.Instance!.menuBtn!.Click());
        await app.SeeConsoleClosed();
        await app.Until(() => MainMenuComponent.Instance!.Owner.ActiveInScene);
        await app.Advance(1);
        (await app.Screenshot("room-headset-floating-button", 1)).Dispose();

        // The head turns and the clock is read in one call, so no wait slips in between the two.
        var looked = await app.Read(() => LookAt(MainMenuComponent.Instance!.menuBtn!.Transform.Position));
        await app.Until(() => MenuButtonIcon() == Icon.MenuOpen, 1);
        await app.Until(() => MediaConsoleLandscapeLeft.Instance!.Owner.ActiveInScene);
        var opened = await app.Read(() => Clock.Time);
        // A look at 10.0 must open the console between 11.45 and 11.8; the upper bound leaves room
        // for the waits above to notice it.
        Assert.InRange(opened - looked, 1.45, 1.8);
        Assert.True(await app.Read(() => MainMenuComponent.Instance!.Owner.Child("CurvedCanvas") is not null), "The console does not hang under the button.");
        // Aiming 1.75 above the menu's origin takes the look off the button, so its icon must go
        // back to Menu.
        await app.Read(() => LookAt(MainMenuComponent.Instance!.Transform.Position + new Vector3(0, 1.75f, 0)));
        await app.Advance(0.5f);
        Assert.True(await app.Read(() => MenuButtonIcon() == Icon.Menu), "The floating button stayed lit after the look left it.");
        (await app.Screenshot("room-headset-player-menu", 1)).Dispose();

        // Walk: the console goes, the walk menu comes, and the player walks on by itself.
        var start = await app.PlayerPosition();
        await app.Do(() => PlayerMenuWindowComponent.Instance!.WalkBtnUI!.Click());
        await app.SeeConsoleClosed();
        Assert.True(await app.Read(() => Player.instance!.movement!.AutoMoving));
        await app.Until(() => PlayerMenu.Instance!.Owner.ActiveInScene && PlayerMenu.Instance.StopBtn!.Owner.ActiveInScene);
        await app.Read(() => LookAt(PlayerMenu.Instance!.Owner.Parent!.Transform.Position + new Vector3(0, 0.6f, 0)));
        (await app.Screenshot("room-headset-walk-menu", 1)).Dispose();
        await app.Advance(1);
        Assert.True(Vector3.Distance(await app.PlayerPosition(), start) > 0.5f, "The player did not walk.");
        // LookAt turns the head only once, so after a second of walking it is aimed at the menu
        // again.
        await app.Read(() => LookAt(PlayerMenu.Instance!.Owner.Parent!.Transform.Position + new Vector3(0, 0.6f, 0)));

        await app.Do(() => PlayerMenu.Instance!.StopBtn!.Click());
        Assert.False(await app.Read(() => Player.instance!.movement!.AutoMoving));

        // Teleport: back in the console, the player menu takes the player to the overview with its points.
        await app.Do(() => MainMenuComponent.Instance!.menuBtn!.Click());
        await app.Until(() => MediaConsoleLandscapeLeft.Instance!.Owner.ActiveInScene);
        await app.Do(() => PlayerMenuWindowComponent.Instance!.TeleportBtnUI!.Click());
        // A teleport under way is not enough: TeleportDoor must be non-zero at the same check.
        await app.Until(() => ControllerLocation.IsTeleporting && Preferences.GetInt("TeleportDoor") != 0);
        await app.Until(() => !MainMenuComponent.Instance!.Owner.ActiveInScene);
        Assert.False(await app.Read(() => PlayerMenu.Instance!.Owner.ActiveInScene));
    }

    private static Icon? MenuButtonIcon() => MainMenuComponent.Instance!.menuBtn!.Owner.Get<HighlightButtonComponent>()!.Image!.Icon;

    private static double LookAt(Vector3 point)
    {
        VRCamera.Instance!.Transform.LookAt(point);
        return Clock.Time;
    }
}
