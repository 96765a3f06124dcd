using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>In a venue too, a window that a person reshapes by hand turns the HUD to its shape.</summary>
public sealed class RoomWindowShapeTests
{
    [Fact]
    public async Task AWindowReshapedByHandTurnsTheRoomsHudToItsShape()
    {
        await using var window = await SignedInAtWindow.Start("alice_a");
        var (app, person) = (window.App, window.Person);
        await app.EnterAndLookAround(VenueList.Lounge);
        Assert.False(await app.Read(() => GUI_ViewComponent.IsLandscape));

        await person.Reshape(1280, 720);
        await app.Until(() => Window.CurrentOrientation == Orientation.Landscape && GUI_ViewComponent.IsLandscape, 10);
        await app.Advance(0.5f);
        await app.See("Headset view");
        await app.Screenshot("room-window-reshaped-landscape");

        await person.Reshape(600, 1000);
        await app.Until(() => Window.CurrentOrientation == Orientation.Portrait && !GUI_ViewComponent.IsLandscape, 10);
    }

    /// <summary>The width that the person chose comes back with the shape, not the app's own size for it.</summary>
    [Fact]
    public async Task AWindowWidenedByHandInAVenueIsWideAgainWhenTheProfileLeadsBackIn()
    {
        await using var window = await SignedInAtWindow.Start("alice_a");
        var (app, person) = (window.App, window.Person);
        await app.EnterAndLookAround(VenueList.Lounge);
        await person.Reshape(1000, 720);
        await app.Until(() => Window.CurrentOrientation == Orientation.Landscape && GUI_ViewComponent.IsLandscape, 10);

        // The profile's way straight back in, as after a kick: the profile itself is portrait, as it always is.
        await app.Do(() =>
        {
            Preferences.Set(ViewMode.KickKey, 1);
            Preferences.Set(ControllerUnlockDevicePopup.DO_NOT_SHOW_UNLOCK_DEVICE_POPUP, 1);
            GameSystem.Scenes_v2.LoadScene(Scenes.UI_Profile);
        });
        await app.Until(() => Stage.SceneName == nameof(Scenes.UI_Profile), 30);
        await app.SeeRoom();

        Assert.Equal(Orientation.Landscape, await app.Read(() => Window.CurrentOrientation));
        var (width, height) = await app.Read(() => (Window.Width, Window.Height));
        Assert.True((width, height) == (1000, 720), $"The window came back {width} by {height}.");
    }
}
