using Zuno.Content.Venues;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>
/// The props of a venue that people use: the lounge's day and night switch, which turns the rooftop for everybody, and the
/// space deck's, which puts the screen's picture in the sky.
/// </summary>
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

        var point = await WalkUpToTheSwitch(alice);
        (await alice.Screenshot("room-lounge-switch", settleSeconds: 0.2f)).Dispose();
        await alice.Click(point);

        await alice.Until(() => SwitchDayLightComponent.Instance!.AltViewActive, 5);
        await bruno.Until(() => SwitchDayLightComponent.Instance!.AltViewActive, 5);
        await bruno.Until(() => Skybox.Current != null && ReferenceEquals(Skybox.Current, GameSystem.Scenes_v2.AltRoomSkybox), 5);
        // Her light comes with her avatar's state, which may follow the call by a tick or two.
        await bruno.Until(() => Others()[0].IsLight, 5);
        (await bruno.Screenshot("room-lounge-day", settleSeconds: 1)).Dispose();

        // And back to night for both, once the second that a room's view holds has passed twice over: on the relay, which
        // counts real time, and in her app, which counts its own frames' time from when the relay's word came back. Under
        // load the two part ways.
        await alice.Until(() => Network.Room is { AlternativeView: true }, 5);
        await Task.Delay(RelayLimits.ViewChange);
        await alice.Advance((float)RelayLimits.ViewChange.TotalSeconds + 0.1f);
        await alice.Click(point);
        await bruno.Until(() => !SwitchDayLightComponent.Instance!.AltViewActive, 5);
        await alice.Until(() => !SwitchDayLightComponent.Instance!.AltViewActive, 5);
    }

    /// <summary>
    /// The pixels of the sky in the dome's windows are held against the screen's picture where each one's ray meets the
    /// panorama: in the show they follow it, under the deck's own sky they do not. The sky's pixels are those that change
    /// as the video plays on, which leaves out the ribs and the crown between the windows.
    /// </summary>
    [Fact]
    public async Task TheSpaceDecksSwitchPutsTheScreensPictureInTheSky()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("alice_a", VenueList.Space);
        await app.Do(() => Zuno.Engine.Desktop.Window.Orientation = Orientation.Landscape);
        var deck = await SkyBesideScreen(app, "room-space-sky");

        var point = await WalkUpToTheSwitch(app, turn: 20);
        (await app.Screenshot("room-space-switch", settleSeconds: 0.2f)).Dispose();
        await app.Click(point);
        await app.Until(() => SwitchDayLightComponent.Instance!.AltViewActive && ReferenceEquals(Skybox.Current, GameSystem.Scenes_v2.AltRoomSkybox), 5);
        var show = await SkyBesideScreen(app, "room-space-show");
        var later = await SkyBesideScreen(app, "room-space-show-later");

        var isSky = show.Zip(later, (now, then) => now.Seen.Zip(then.Seen, (a, b) => Math.Abs(a - b)).Sum() > 0.06).ToArray();
        double Likeness(params (double[] Seen, double[] Shown)[][] frames) => Correlation(
            [.. frames.SelectMany(samples => samples.Where((_, index) => isSky[index]).SelectMany(sample => sample.Seen))],
            [.. frames.SelectMany(samples => samples.Where((_, index) => isSky[index]).SelectMany(sample => sample.Shown))]);
        var (inShow, onDeck) = (Likeness(show, later), Likeness(deck));
        Assert.True(isSky.Count(sky => sky) >= 40, $"Only {isSky.Count(sky => sky)} of {isSky.Length} points of the sky move with the video.");
        Assert.True(inShow > 0.8 && onDeck < 0.6, $"The sky is like the screen's picture by {inShow:0.00} in the show, {onDeck:0.00} before it.");
    }

    /// <summary>
    /// Places the player before the room's switch, to one side and turned away by so many degrees, so that her own body does
    /// not hide it, and finds it on screen.
    /// </summary>
    private static async Task<Vector2> WalkUpToTheSwitch(Journey app, float turn = 0)
    {
        await app.Do(() =>
        {
            var button = SwitchDayLightComponent.Instance!.SwichTrigger!.Transform;
            var front = button.Position + (button.Forward * -2.2f) + (button.Right * 1.2f);
            front.Y = Player.instance!.Transform.Position.Y;
            var facing = Rotations.FromEuler(0, turn, 0) * Rotations.Facing((button.Position - front) with { Y = 0 });
            Player.instance.PlaceAt(front, facing);
            VRCamera.Instance!.ResetRotation();
        });
        await app.Advance(1.5f);
        var point = await app.Read(() =>
        {
            var seen = VRCamera.Instance!.Camera!.WorldToScreen(SwitchDayLightComponent.Instance!.SwichTrigger!.Transform.Position);
            return new Vector2(seen.X, seen.Y);
        });
        Assert.True(await app.Read(() => Window.Viewport.Contains(point)), $"The switch is out of the picture at {point}.");
        return point;
    }

    /// <summary>
    /// From the spawn, looking at the screen: the colours of points in the dome's side windows, and those of the screen's
    /// picture at the same points of the panorama. The picture is read in the frame that is photographed, for a video moves
    /// on with every frame.
    /// </summary>
    private static async Task<(double[] Seen, double[] Shown)[]> SkyBesideScreen(Journey app, string name)
    {
        await app.Do(() =>
        {
            var spawn = ControllerLocation.Instance!._points[0];
            Player.instance!.PlaceAt(spawn.Position, Rotations.Facing(Direction.Forward));
            VRCamera.Instance!.ResetRotation();
        });

        // Long enough for the camera to come to rest behind her, as it eases from wherever it was.
        await app.Advance(3);
        var samples = await app.Read(() =>
        {
            using var shot = TestApp.Current.Engine.Screenshot(name);
            var camera = VRCamera.Instance!.Camera!;
            var screen = Stage.FindAll<VenueScreen>()[0].Renderer!.Material.Texture!;
            var points = new List<double[]>();
            foreach (var x in Enumerable.Range(0, 14).Select(step => 0.02f + (step * 0.02f)).Concat(Enumerable.Range(0, 10).Select(step => 0.72f + (step * 0.02f))))
            {
                for (var y = 0.3f; y < 0.56f; y += 0.02f)
                {
                    var ray = camera.ScreenPointToRay(new Vector2(x * Window.Viewport.Width, y * Window.Viewport.Height)).Direction;
                    var u = (MathF.Atan2(ray.X, ray.Z) / (2 * MathF.PI)) + 0.5f;
                    var v = 0.5f - (MathF.Atan2(ray.Y, new Vector2(ray.X, ray.Z).Length()) / MathF.PI);
                    var seen = shot.PixelAt((int)(x * shot.Width), (int)(y * shot.Height));
                    var shown = screen.PixelAt((int)(u * (screen.Width - 1)), (int)(v * (screen.Height - 1)));
                    points.Add([seen.R, seen.G, seen.B, shown.R, shown.G, shown.B]);
                }
            }

            return points.ToArray();
        });
        return [.. samples.Select(sample => (sample[..3], sample[3..]))];
    }

    private static double Correlation(double[] first, double[] second)
    {
        var (a, b) = (first.Average(), second.Average());
        var covariance = first.Zip(second, (x, y) => (x - a) * (y - b)).Sum();
        var spread = Math.Sqrt(first.Sum(x => (x - a) * (x - a)) * second.Sum(y => (y - b) * (y - b)));
        return spread == 0 ? 0 : covariance / spread;
    }
}
