/*
 * Flies in the Lounge, drags the look stick aside with the pointer and compares the camera's Euler
 * angles before, during and after the hold. The stick appears only once flying is on, so the
 * powers menu comes first.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The look stick that flying brings: held aside, it turns the view; let go, the view stays.</summary>
public sealed class RoomHudLookStickTests
{
    [Fact]
    public async Task HoldingTheLookStickAsideTurnsTheViewWhileFlying()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Lounge);
        await app.Click("Powers");
        await app.Click("Fly");
        await app.Click("Close powers");
        await app.Until(() => GUI.View!.JoystickRotateCamera!.ActiveInScene, 10);
        var before = await View(app);

        var stick = (await app.AreaOf("Look stick")).Center;
        await app.Do(() =>
        {
            Hands.MoveTo(stick);
            Hands.Button(isDown: true);
        });
        // The pointer goes out in six steps of 10 on each axis, ending 60 right and 60 up or down
        // from the centre by the sign of Y.
        for (var step = 1; step <= 6; step++)
        {
            var along = step * 10;
            await app.Do(() => Hands.MoveTo(stick + new Vector2(along, -along)));
            await app.Advance(0.05f);
        }

        // The pointer now rests, so input still read after this comes from holding the stick, not
        // from moving it.
        await app.Advance(0.5f);
        Assert.NotEqual(Vector2.Zero, await app.Read(() => GUI.View!.JoystickRotateCamera!.Get<Joystick_new>()!.InputVector));
        var held = await View(app);
        await app.Do(() => Hands.Button(isDown: false));
        // The resting view is read only after this pause, so any turn still running out is not
        // counted as drift.
        await app.Advance(0.3f);
        var released = await View(app);
        await app.Advance(0.5f);

        Assert.True(Vector3.Distance(before, held) > 1, $"The view stayed at {before} with the stick held aside.");
        Assert.InRange(Vector3.Distance(released, await View(app)), 0, 0.01f);
    }

    private static Task<Vector3> View(Journey app) => app.Read(() => VRCamera.Instance!.Transform.Euler);
}
