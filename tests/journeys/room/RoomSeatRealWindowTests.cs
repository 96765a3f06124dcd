/*
 * Sits a player down and stands her up again with mouse input sent to the app's window from
 * outside, on a display started for the test. The app is started on that display first, and only
 * then can the window be found and focused. The player is placed before the seat, the seat's
 * button is followed on screen until it rests, and it is clicked at that point; the HUD's button
 * then ends the sitting and has to leave the seat free.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>A seat in the real window on an X server of its own: the mouse takes the seat and the HUD's button stands up.</summary>
public sealed class RoomSeatRealWindowTests
{
    [Fact]
    public async Task APersonSitsDownWithTheMouseOnTheSeatsButtonAndStandsUpWithTheHudsButton()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are driven from outside.");
        using var display = new VirtualDisplay(ownServer: true);
        Assert.NotNull(display.Name);
        await using var app = await Journey.StartSignedIn(new AppSetup { Display = display.Name });
        await app.Enter(VenueList.Cinema);
        var person = await WindowPerson.At(app, display);
        var hands = new Xdotool(display.Name!);
        var window = hands.FocusWindow(TestEngine.WindowTitle);
        // The console may or may not be open after entering, and an open one is closed before the
        // seat is used.
        if (await app.Shows("Close console"))
        {
            await person.Click("Close console");
        }

        await app.Do(() =>
        {
            var standUp = Seats.Instance!.FastSeat!.Orientation!.GetStandUpPoint()!;
            // Set slightly above the stand-up point and given a half turn, so that she faces
            // opposite to the way that point does.
            Player.instance!.PlaceAt(standUp.Position + (Direction.Up * 0.05f), standUp.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
            VRCamera.Instance!.ResetRotation();
        });
        await app.Until(() => Seats.Instance!.FastSeat!.Trigger_SitDown!.Owner.ActiveInScene, 10);
        // The button is pressed where it stands once the view has come to rest on it.
        Vector2 ButtonOnScreen()
        {
            var seen = VRCamera.Instance!.Camera!.WorldToScreen(Seats.Instance!.FastSeat!.Trigger_SitDown!.Transform.Position);
            return new Vector2(seen.X, seen.Y);
        }

        var button = await app.Read(ButtonOnScreen);
        // Compares the button's place with that of the look before and ends when it has moved less
        // than 0.5: from 300 to 302 goes on, from 302 to 302.3 stops.
        await app.FramesUntil(async () =>
        {
            var (was, now) = (button, await app.Read(ButtonOnScreen));
            button = now;
            return Vector2.Distance(was, now) < 0.5f;
        });
        hands.ClickIn(window, button);
        // Sitting alone is not the end of it; the glide into the seat has to be over too.
        await app.Until(() => Player.instance!.IsSitting && !SitSystem.IsGliding, 10);
        (await app.Screenshot("window-cinema-seated", settleSeconds: 1)).Dispose();

        await person.Click("Stand up");
        await app.Until(() => !Player.instance!.IsSitting && Player.instance.movement!.CanMove, 10);
        Assert.False(await app.Read(() => Seats.Instance!.FastSeat!.IsBusy));
    }
}
