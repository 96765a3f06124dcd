/*
 * Drives teleporting in a running app, once alone and once with two clients on a shared
 * TestServices. The first test goes through the HUD button, the overview and a click on a point's
 * marker, then through the info stand's own buttons, while the room video gives way to the stand's
 * clip. The second sends both clients to the same point and measures the gap between them.
 * Teleport waits include the fade's alpha reaching zero, so that positions and screenshots are
 * taken once the picture is back.
 */
using Zuno.Content.Venues;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>The HUD's teleport button, the overview, and the info stand's point with its clip.</summary>
public sealed class RoomTeleportTests
{
    [Fact]
    public async Task TheOverviewShowsThePointsAndTheStandsPointStartsItsClipOverThePausedRoomVideo()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Enter(VenueList.Cinema);
        await app.CloseConsole();
        // The room video has to be running first; otherwise the later check that it is not playing
        // would pass without the stand having stopped it.
        await app.Until(() => VideoPlayerComponent.Player.IsPlaying, 30);

        await app.Click("Teleport");
        // A clear fade alone may also hold before the teleport begins, so the wait asks for
        // IsTeleporting as well, which stays set while the overview is up.
        await app.Until(() => ControllerLocation.IsTeleporting && Effects.Fade is { RealAlpha: 0 }, 10);

        // The overview takes the HUD's buttons away, so it tells at once how to come down.
        await app.See(RoomHudLayout.OverviewHintText, seconds: 0.5f);
        Assert.True(await app.Read(() => VRCamera.Instance!.ViewMode == CamViewMode.FirstPerson));
        Assert.True(await app.Read(() => ControllerLocation.Instance!._points.All(point => point.Owner.ActiveInScene)));
        (await app.Screenshot("room-cinema-teleport-overview")).Dispose();

        // The stand's point is the last; a click on its marker goes there.
        var (marker, place) = await app.Read(() =>
        {
            // The marker is aimed at one unit above the point and projected inside the app, where
            // the camera lives. The point's own position comes back with it, to compare with the
            // landing place.
            var point = ControllerLocation.Instance!._points[^1];
            var seen = VRCamera.Instance!.Camera!.WorldToScreen(point.Position + Direction.Up);
            return (new Vector2(seen.X, seen.Y), point.Position);
        });
        await app.Click(marker);
        await app.Until(() => !ControllerLocation.IsTeleporting && Effects.Fade is { RealAlpha: 0 }, 10);
        // Y is zeroed on both sides, so only the distance along the floor counts, up to 0.3.
        Assert.InRange(Vector3.Distance(await app.PlayerPosition() with { Y = 0 }, place with { Y = 0 }), 0, 0.3f);
        Assert.False(await app.Read(() => GUI.View!.OverviewHint!.ActiveInScene));
        Assert.True(await app.Read(() => VRCamera.Instance!.ViewMode == CamViewMode.ThirdPerson));
        await app.Until(() => Stage.Find<InfoStandDisplay>()!.IsPlaying, 10);
        Assert.False(await app.Read(() => VideoPlayerComponent.Player.IsPlaying));
        Assert.Equal($"InfoStands/{VenueList.Cinema.Key}/Welcome", await app.Read(() => Stage.Find<InfoStandDisplay>()!.Clip));
        (await app.Screenshot("room-cinema-info-stand", settleSeconds: 1.5f)).Dispose();

        // A place's button plays that place's clip and offers the way there; going there stops the stand.
        await app.Do(() => Stage.Find<ControllerButton_InfoStand>()!.ClickTrigger!.Click());
        Assert.True(await app.Read(() => Stage.Find<ButtonTeleport_InfoStand>()!.Owner.ActiveInScene));
        // Read before the click, so that the landing is compared with the point the button held
        // when it was pressed.
        var target = await app.Read(() => Stage.Find<ControllerButton_InfoStand>()!.locationPoint!.Transform.Position);
        await app.Do(() => Stage.Find<ButtonTeleport_InfoStand>()!.ClickTrigger!.Click());
        await app.Until(() => Effects.Fade is { RealAlpha: 0 } && !Stage.Find<InfoStandDisplay>()!.IsPlaying, 10);
        await app.Until(() => Vector3.Distance(Player.instance!.Transform.Position with { Y = 0 }, target with { Y = 0 }) < 0.3f, 10);
    }

    [Fact]
    public async Task TwoPeopleWhoArriveTogetherOrPickOnePointStandApart()
    {
        await using var services = await TestServices.Start();
        // WhenAll starts both at once and keeps the argument order, so arrivals[0] is Alice
        // whoever gets in first.
        var arrivals = await Task.WhenAll(services.StartInVenue("alice_a", VenueList.Theater), services.StartInVenue("bruno_b", VenueList.Theater));
        await using var alice = arrivals[0];
        await using var bruno = arrivals[1];
        await alice.Until(() => Others().Count == 1);
        await bruno.Until(() => Others().Count == 1);
        Assert.True(Vector3.Distance(await alice.PlayerPosition(), await bruno.PlayerPosition()) > 0.7f);

        await alice.Do(() => ControllerLocation.Instance!.GoToPoint(1, back: false));
        await alice.Until(() => Effects.Fade is { RealAlpha: 0 } && !ControllerLocation.IsTeleporting, 10);
        var taken = await alice.PlayerPosition();
        // Bruno's client must already show Alice on the point, or his teleport would have nobody
        // there to keep clear of.
        await bruno.Until(() => Vector3.Distance(Others()[0].Transform.Position, taken) < 0.1f);
        await bruno.Do(() => ControllerLocation.Instance!.GoToPoint(1, back: false));
        await bruno.Until(() => Effects.Fade is { RealAlpha: 0 } && !ControllerLocation.IsTeleporting, 10);
        var beside = await bruno.PlayerPosition();
        // The lower bound proves that they stand apart, the upper one that Bruno still landed near
        // the chosen point.
        Assert.InRange(Vector3.Distance(taken with { Y = 0 }, beside with { Y = 0 }), 0.7f, 3);
    }
}
