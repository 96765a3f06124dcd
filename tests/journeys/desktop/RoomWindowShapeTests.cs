using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>In a venue too, a window that a person reshapes by hand turns the HUD to its shape.</summary>
public sealed class RoomWindowShapeTests
{
    [Fact]
    public async Task AWindowReshapedByHandTurnsTheRoomsHudToItsShape()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are driven from outside.");
        using var display = new VirtualDisplay(ownServer: true);
        await using var services = await TestServices.Start();
        await using var app = await Journey.StartSignedIn(services, await services.CreateAccount("alice_a"),
            new AppSetup { Display = display.Name });
        var person = await WindowPerson.At(app, display);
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
}
