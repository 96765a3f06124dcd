/*
 * Follows the Jump power through being off, on and off again in the lounge. While it is off, Space
 * must leave the player on the ground and the HUD must show no Jump button; while it is on, both
 * must lift her, and Fly and Gravity are locked. The height read at the start is the measure for
 * every jump, so she has to land between them. Power finds the menu's buttons and needs the menu
 * open, since it takes only one that is active in the scene.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The power menu: the abilities a person switches on, and the ones that each of them locks.</summary>
public sealed class RoomPowerTests
{
    [Fact]
    public async Task JumpLocksFlyAndGravityAndOnlyThenSpaceAndTheJumpButtonJump()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Lounge);
        var ground = (await app.PlayerPosition()).Y;
        await app.Press(Key.Space);
        await app.Advance(0.3f);
        Assert.InRange((await app.PlayerPosition()).Y - ground, -0.05f, 0.05f);
        Assert.False(await app.Read(() => RoomHudSteps.HudShows("Jump")));

        await app.Click("Powers");
        await app.Click("Jump power");
        // The locks are read only after the change of state has ended, not merely begun.
        await app.Until(() => Player.instance!.animationController!.isJump && !Player.instance.animationController.StateChanging, 10);
        await app.Advance(0.1f);
        Assert.Equal(
            (false, false, true, true),
            await app.Read(() => (Power("Fly").Interactable, Power("Gravity").Interactable, Power("Push").Interactable, Power("Jump").Interactable)));
        Assert.True(await app.Read(() => Power("Jump").Owner.Child("Selected")!.Active));
        (await app.Screenshot("room-powers-jump-on")).Dispose();

        // A press on a locked power changes nothing.
        await app.Do(() => Power("Fly").Click());
        // Gives a wrongly accepted press time to take effect before the check.
        await app.Advance(0.5f);
        Assert.False(await app.Read(() => Player.instance!.animationController!.isFly));

        await app.Click("Close powers");
        await app.See("Jump");
        await app.Press(Key.Space);
        await app.Advance(0.25f);
        Assert.True((await app.PlayerPosition()).Y - ground > 0.2f, "Space did not jump.");
        // Time to land, so that the height measured next comes from the button and not from the
        // jump before.
        await app.Advance(1.5f);
        await app.Click("Jump");
        await app.Advance(0.25f);
        Assert.True((await app.PlayerPosition()).Y - ground > 0.2f, "The Jump button did not jump.");
        await app.Advance(1.5f);

        await app.Click("Powers");
        await app.Click("Jump power");
        await app.Until(() => !Player.instance!.animationController!.isJump && !Player.instance.animationController.StateChanging, 10);
        await app.Advance(0.1f);
        // Switching Jump off has to free both powers that it locked.
        Assert.True(await app.Read(() => Power("Fly").Interactable && Power("Gravity").Interactable));
    }

    /// <summary>The power of that name in the power menu of the current shape of the window.</summary>
    private static Button Power(string name) =>
        Stage.FindAll<Button>(includeInactive: true).Single(button => button.Owner.Name == $"{name} power" && button.Owner.ActiveInScene);
}
