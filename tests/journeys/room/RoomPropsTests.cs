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
            var front = button.Position + (button.Forward * -1.8f);
            Player.instance!.PlaceAt(front with { Y = Player.instance.Transform.Position.Y }, Rotations.Facing((button.Position - front) with { Y = 0 }));
            VRCamera.Instance!.ResetRotation();
        });
        await alice.Advance(1.5f);
        var point = await alice.Read(() =>
        {
            var seen = VRCamera.Instance!.Camera!.WorldToScreen(SwitchDayLightComponent.Instance!.SwichTrigger!.Transform.Position);
            return new Vector2(seen.X, seen.Y);
        });
        (await alice.Screenshot("room-lounge-switch", settleSeconds: 0.2f)).Dispose();
        await alice.Click(point);

        await alice.Until(() => SwitchDayLightComponent.Instance!.AltViewActive, 5);
        await bruno.Until(() => SwitchDayLightComponent.Instance!.AltViewActive, 5);
        await bruno.Until(() => Skybox.Current != null && ReferenceEquals(Skybox.Current, GameSystem.Scenes_v2.AltRoomSkybox), 5);
        Assert.True(await bruno.Read(() => Others()[0].IsLight));
        (await bruno.Screenshot("room-lounge-day", settleSeconds: 1)).Dispose();

        // And back to night for both.
        await alice.Click(point);
        await bruno.Until(() => !SwitchDayLightComponent.Instance!.AltViewActive, 5);
        await alice.Until(() => !SwitchDayLightComponent.Instance!.AltViewActive, 5);
    }
}
