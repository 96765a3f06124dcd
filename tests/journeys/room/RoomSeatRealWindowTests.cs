using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>A seat in the real window on an X server of its own: the mouse takes the seat and the HUD's button stands up.</summary>
public sealed class RoomSeatRealWindowTests
{
    private static readonly TimeSpan ReactionTime = TimeSpan.FromMilliseconds(300);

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
        if (await app.Shows("Close console"))
        {
            await person.Click("Close console");
        }

        await app.Do(() =>
        {
            var standUp = Seats.Instance!.FastSeat!.Orientation!.GetStandUpPoint()!;
            Player.instance!.PlaceAt(standUp.Position + (Direction.Up * 0.05f), standUp.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
            VRCamera.Instance!.ResetRotation();
        });
        await app.Until(() => Seats.Instance!.FastSeat!.Trigger_SitDown!.Owner.ActiveInScene, 10);
        await Task.Delay(ReactionTime * 3);
        var button = await app.Read(() =>
        {
            var seen = VRCamera.Instance!.Camera!.WorldToScreen(Seats.Instance!.FastSeat!.Trigger_SitDown!.Transform.Position);
            return new Vector2(seen.X, seen.Y);
        });
        hands.ClickIn(window, button);
        await app.Until(() => Player.instance!.IsSitting && !SitSystem.IsGliding, 10);
        (await app.Screenshot("window-cinema-seated", settleSeconds: 1)).Dispose();

        await person.Click("Stand up");
        await app.Until(() => !Player.instance!.IsSitting && Player.instance.movement!.CanMove, 10);
        Assert.False(await app.Read(() => Seats.Instance!.FastSeat!.IsBusy));
    }
}
