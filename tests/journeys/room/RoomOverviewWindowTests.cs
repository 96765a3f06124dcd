using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>The overview in the app's real window: a person who went up with the pin button sees the points and clicks down.</summary>
public sealed class RoomOverviewWindowTests
{
    /// <summary>Every venue: on the island and the rooftop the points once lay under the frame, with nothing left to click.</summary>
    [Theory]
    [InlineData("Pib_Swap")]
    [InlineData("Lounge")]
    [InlineData("Theater_room_001")]
    [InlineData("Cinema_room")]
    [InlineData("Space_room")]
    public async Task FromTheOverviewAPersonSeesThePointsAndAClickOnOneWalksThere(string key)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are driven from outside.");
        using var display = new VirtualDisplay(ownServer: true);
        await using var app = await Journey.StartSignedIn(new AppSetup { Display = display.Name });
        await app.EnterAndLookAround(VenueList.All.Single(venue => venue.Key == key));
        await app.KeepRunning();
        var hands = new Xdotool(display.Name!);
        var window = hands.FocusWindow(TestEngine.WindowTitle);

        await app.ClickIn(hands, window, (await app.AreaToClick("Teleport")).Center);
        await app.Until(() => ControllerLocation.IsTeleporting && Effects.Fade is { RealAlpha: 0 }, 10);
        await app.See(RoomHudLayout.OverviewHintText, seconds: 0.5f);
        (await app.Screenshot($"window-overview-{key.ToLowerInvariant()}")).Dispose();

        var markers = await app.Read(MarkersInView);
        Assert.NotEmpty(markers);

        // The marker farthest from the middle, where the gaze would not press it by itself.
        var (marker, place) = markers[0];
        await app.ClickIn(hands, window, marker);
        await app.Until(() => !ControllerLocation.IsTeleporting && Effects.Fade is { RealAlpha: 0 }, 10);
        Assert.InRange(Vector3.Distance(await app.PlayerPosition() with { Y = 0 }, place with { Y = 0 }), 0, 0.3f);
        Assert.True(await app.Read(() => VRCamera.Instance!.ViewMode == CamViewMode.ThirdPerson && Player.instance!.movement!.CanMove));
        await app.See("Teleport");

        // Escape at the overview comes down to the first point, and opens no console over the empty view.
        await app.ClickIn(hands, window, (await app.AreaToClick("Teleport")).Center);
        await app.Until(() => ControllerLocation.IsTeleporting && Effects.Fade is { RealAlpha: 0 }, 10);
        var first = await app.Read(() => ControllerLocation.Instance!._points[0].Position);
        hands.Press("Escape");
        await app.Until(() => !ControllerLocation.IsTeleporting && Effects.Fade is { RealAlpha: 0 }, 10);
        Assert.InRange(Vector3.Distance(await app.PlayerPosition() with { Y = 0 }, first with { Y = 0 }), 0, 0.3f);
        Assert.False(await app.Read(() => GUI.View!.Opened));
    }

    /// <summary>
    /// The teleport points whose markers lie inside the window, well clear of its edges, and their places: the farthest from
    /// the middle first.
    /// </summary>
    private static List<(Vector2 Marker, Vector3 Place)> MarkersInView()
    {
        var camera = VRCamera.Instance!.Camera!;
        var inner = Window.Viewport.Center;
        return [.. ControllerLocation.Instance!._points
            .Select(point => (Seen: camera.WorldToScreen(point.Position + Direction.Up), Place: point.Position))
            .Where(point => point.Seen.Z > 0
                && MathF.Abs(point.Seen.X - inner.X) < Window.Viewport.Width * 0.45f
                && MathF.Abs(point.Seen.Y - inner.Y) < Window.Viewport.Height * 0.45f)
            .Select(point => (Marker: new Vector2(point.Seen.X, point.Seen.Y), point.Place))
            .OrderByDescending(point => Vector2.Distance(point.Marker, inner))];
    }
}
