using Zuno.Content.Venues;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>Two people and one seat of the cinema.</summary>
public sealed class RoomSeatTests
{
    [Fact]
    public async Task ASeatTakenByOneIsNotOfferedToTheOtherUntilItIsFreeAgain()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema);
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema);
        await alice.Until(() => Others().Count == 1);
        await bruno.Until(() => Others().Count == 1);

        await WalkUpTo(alice);
        await ClickButton(alice, seat => seat.Trigger_SitDown!);
        await alice.Until(() => Player.instance!.IsSitting && !SitSystem.IsGliding, 10);
        (await alice.Screenshot("room-cinema-seated", settleSeconds: 1)).Dispose();

        await bruno.Until(() => Seats.Instance!.FastSeat!.IsBusy);
        await WalkUpTo(bruno, offered: false);
        await bruno.Advance(1);
        Assert.False(await bruno.Read(() => Seats.Instance!.FastSeat!.Trigger_SitDown!.Owner.ActiveInScene));
        Assert.False(await bruno.Read(() => Player.instance!.seat == Seats.Instance!.FastSeat));

        // The HUD's quick seat is the same one: Bruno is told that it is taken.
        await bruno.Do(() => Player.instance!.PlaceAt(ControllerLocation.Instance!._points[0].Position, Quaternion.Identity));
        await bruno.Click("Sit");
        await bruno.See("Somebody is already sitting there. Try another seat.");
        (await bruno.Screenshot("room-cinema-seat-taken")).Dispose();
        await bruno.Click("OK");
        Assert.False(await bruno.Read(() => Player.instance!.IsSitting));

        await alice.Click("Stand up");
        await alice.Until(() => !Player.instance!.IsSitting, 10);
        await bruno.Until(() => !Seats.Instance!.FastSeat!.IsBusy);

        // Alice walks off, or the two would stand in each other's way at the seat.
        await alice.Do(() => Player.instance!.PlaceAt(ControllerLocation.Instance!._points[1].Position, Quaternion.Identity));
        await WalkUpTo(bruno);
        await ClickButton(bruno, seat => seat.Trigger_SitDown!);
        await bruno.Until(() => Player.instance!.IsSitting && !SitSystem.IsGliding, 10);
        await alice.Until(() => Seats.Instance!.FastSeat!.IsBusy);

        // A teleport from the seat frees it for everybody, and the player can walk again afterwards.
        await bruno.Do(() => ControllerLocation.Instance!.GoToPoint(0, back: false));
        await bruno.Until(() => Effects.Fade is { RealAlpha: 0 } && !Player.instance!.IsSitting && Player.instance.movement!.CanMove, 10);
        await alice.Until(() => !Seats.Instance!.FastSeat!.IsBusy);
    }

    /// <summary>Puts the player on the fast seat's stand-up point, and waits until the seat offers itself, or not.</summary>
    private static async Task WalkUpTo(Journey app, bool offered = true)
    {
        await app.Do(() =>
        {
            var standUp = Seats.Instance!.FastSeat!.Orientation!.GetStandUpPoint()!;
            Player.instance!.PlaceAt(standUp.Position + (Direction.Up * 0.05f), standUp.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI));
            VRCamera.Instance!.ResetRotation();
        });
        if (offered)
        {
            await app.Until(() => Seats.Instance!.FastSeat!.Trigger_SitDown!.Owner.ActiveInScene, 10);
        }
    }

    /// <summary>
    /// Clicks a button of the fast seat where the window shows it, once the camera has come to rest where a click there
    /// reaches it: under load the camera may still swing behind the player's own head.
    /// </summary>
    private static async Task ClickButton(Journey app, Func<Seat, GazeTrigger> button)
    {
        await app.Advance(0.5f);
        await app.Until(() => IsInReach(button(Seats.Instance!.FastSeat!)), 10);
        await app.Click(await app.Read(() => OnScreen(button(Seats.Instance!.FastSeat!))));
    }

    // Runs inside the app.
    private static Vector2 OnScreen(GazeTrigger target)
    {
        var seen = VRCamera.Instance!.Camera!.WorldToScreen(target.Transform.Position);
        return new Vector2(seen.X, seen.Y);
    }

    // Runs inside the app: what a tap at the button's point would press.
    private static bool IsInReach(GazeTrigger target)
    {
        var ray = VRCamera.Instance!.Camera!.ScreenPointToRay(OnScreen(target));
        return PhysicsWorld.CastRay(ray, GazeSettings.RaycastDist, GazeSettings.PhysicsMask, out var hit)
            && hit.Collider.Owner.Get<GazeTrigger>() == target;
    }
}
