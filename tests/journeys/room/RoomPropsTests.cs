using Zuno.Content.Venues;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>The props of a venue that people use together: the lounge's day and night switch.</summary>
public sealed class RoomPropsTests
{
    [Fact]
    public async Task TheLightSwitchTurnsTheLoungeToDayForEverybody()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Lounge);
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Lounge);
        await alice.Until(() => Others().Count == 1);
        await bruno.Until(() => Others().Count == 1);
        Assert.False(await bruno.Read(() => SwitchDayLightComponent.Instance!.AltViewActive));
        Assert.True(await bruno.Read(() => ReferenceEquals(Skybox.Current, GameSystem.Scenes_v2.RoomSkybox)));

        // Alice walks up to the switch and clicks it where the window shows it.
        await alice.Do(() =>
        {
            var button = SwitchDayLightComponent.Instance!.SwichTrigger!.Transform;
            // To one side of the switch's face, so that her own body does not hide it from her camera.
            var front = button.Position + (button.Forward * -2.2f) + (button.Right * 1.2f);
            front.Y = Player.instance!.Transform.Position.Y;
            Player.instance.PlaceAt(front, Rotations.Facing((button.Position - front) with { Y = 0 }));
            VRCamera.Instance!.ResetRotation();
        });
        await alice.Advance(1.5f);
        var point = await alice.Read(() =>
        {
            var seen = VRCamera.Instance!.Camera!.WorldToScreen(SwitchDayLightComponent.Instance!.SwichTrigger!.Transform.Position);
            return new Vector2(seen.X, seen.Y);
        });
        Assert.True(await alice.Read(() => Window.Viewport.Contains(point)), $"The switch is out of the picture at {point}.");
        (await alice.Screenshot("room-lounge-switch", settleSeconds: 0.2f)).Dispose();
        await alice.Click(point);

        await alice.Until(() => SwitchDayLightComponent.Instance!.AltViewActive, 5);
        await bruno.Until(() => SwitchDayLightComponent.Instance!.AltViewActive, 5);
        await bruno.Until(() => Skybox.Current != null && ReferenceEquals(Skybox.Current, GameSystem.Scenes_v2.AltRoomSkybox), 5);
        // Her light comes with her avatar's state, which may follow the call by a tick or two.
        await bruno.Until(() => Others()[0].IsLight, 5);
        (await bruno.Screenshot("room-lounge-day", settleSeconds: 1)).Dispose();

        // And back to night for both, once the second that the relay holds a room's view for has passed: it counts real time,
        // which a journey's clock does not follow.
        await Task.Delay(RelayLimits.ViewChange);
        await alice.Click(point);
        await bruno.Until(() => !SwitchDayLightComponent.Instance!.AltViewActive, 5);
        await alice.Until(() => !SwitchDayLightComponent.Instance!.AltViewActive, 5);
    }
}
