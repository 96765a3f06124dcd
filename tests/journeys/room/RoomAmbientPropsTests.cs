/*
 * Enters the cinema, the theater and the island in a running app, sets the viewer in place with
 * FaceFrom, and checks both the state of the objects and how they look. Slider, Dimmer and Animals
 * search the stage at each call, so the venue must be entered before they are used. ScreenPointOf
 * depends on the camera, so it follows FaceFrom. Picture checks compare screenshots taken from one
 * unmoved view, and Difference and Brightness share the pixel grid that Samples lays out.
 */
using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>
/// What changes a venue's look: the cinema's slideshow, the theater's moving heads and the island's animals by themselves,
/// the theater's house lights at a person's click.
/// </summary>
public sealed class RoomAmbientPropsTests
{
    [Fact]
    public async Task TheCinemasBoardShowsItsPicturesInTurnTenSecondsEach()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Cinema);
        var slides = await app.Read(() => Slider().textures.Count);
        Assert.Equal(3, slides);
        await FaceFrom(app, new Vector3(-7.2f, 0, 6.4f), () => Slider().Transform.Position);
        var point = await app.Read(() => ScreenPointOf(Slider().Transform.Position));
        Assert.True(await app.Read(() => Window.Viewport.Contains(point)), $"The board is out of the picture at {point}.");

        // Steps in twentieths of a second and notes when each picture comes up, by the room's clock.
        var shown = new List<(int Index, double Time)>();
        var screens = new List<Texture>();
        var last = await app.Read(() => (int)Slider().index);
        // Twelve hundred steps of 0.05 make at least 60 seconds, enough for five changes, which
        // need 50 at most. The bound ends the loop if the board stops changing.
        for (var step = 0; step < 1200 && shown.Count < 5; step++)
        {
            await app.Advance(0.05f);
            var (index, time) = await app.Read(() => ((int)Slider().index, Clock.Time));
            if (index == last)
            {
                // Before the first change there is no start time to measure from, so the limit
                // applies only once a picture has been noted.
                Assert.True(shown.Count == 0 || time - shown[^1].Time < 10.2, "A picture stayed longer than its seconds.");
                continue;
            }

            // The index alone could move while the board kept its old picture, so the texture on
            // the board must be the very object in the list.
            Assert.True(await app.Read(() => ReferenceEquals(Shown(), Slider().textures[Slider().index])));
            shown.Add((index, time));
            last = index;
            screens.Add(await app.Screenshot($"room-cinema-slide-{shown.Count}", settleSeconds: 0.05f));
        }

        Assert.Equal(5, shown.Count);

        // The first change may come at any point of the picture that the room began with; every later one after ten seconds.
        Assert.All(shown.Skip(1).Zip(shown), pair => Assert.InRange(pair.First.Time - pair.Second.Time, 9.9, 10.2));
        // The order must go up by one and wrap after three: a first index of 1 gives 1, 2, 0, 1,
        // 2.
        Assert.Equal([.. Enumerable.Range(shown[0].Index, 5).Select(index => index % 3)], shown.Select(slide => slide.Index));
        var area = new Rect(point.X - 40, point.Y - 25, 80, 50);
        Assert.True(Difference(screens[0], screens[1], area) > 0.02f, "The board looks the same after its seconds.");
        // With three pictures, the first and fourth screenshots show the same one, so they must
        // differ less than two neighbours do.
        Assert.True(Difference(screens[0], screens[3], area) < Difference(screens[0], screens[1], area), "A picture looks different the second time round.");
        screens.ForEach(screen => screen.Dispose());
    }

    [Fact]
    public async Task TheTheatersMovingHeadsSweepTheirBeamsToAndFro()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        Assert.Equal(2, await app.Read(() => Stage.FindAll<ProjectorsMoveSystem>().Count));
        await FaceFrom(app, new Vector3(0, 0, -2), () => new Vector3(0, 6, 10));

        // Each head turns between its two sides, 30 degrees each way, as the dice flip its flag every half second.
        var yaws = new List<float[]>();
        // Forty looks half a second apart cover 20 seconds, which gives the random flips time to
        // bring each head to both of its sides.
        for (var look = 0; look < 40; look++)
        {
            yaws.Add(await app.Read(() => Stage.FindAll<ProjectorsMoveSystem>().Select(Yaw).ToArray()));
            await app.Advance(0.5f);
        }

        for (var head = 0; head < 2; head++)
        {
            // The readings are stored by look and then by head, so this gathers one head's yaw
            // over time. It relies on the search giving the heads in the same order at each look.
            var seen = yaws.Select(yaw => yaw[head]).ToList();
            Assert.All(seen, yaw => Assert.InRange(yaw, -30.5f, 30.5f));
            Assert.Contains(seen, yaw => yaw < -29);
            Assert.Contains(seen, yaw => yaw > 29);
        }

        (await app.Screenshot("room-theater-projectors", settleSeconds: 0.2f)).Dispose();
    }

    [Fact]
    public async Task TheTheatersHouseLightsGoDownAndUpAtTheirButtons()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Theater);
        var panel = await app.Read(() => Dimmer().Transform.Position);
        await FaceFrom(app, panel + new Vector3(0.6f, 0, -3.2f), () => panel);
        // Full brightness at the start is what gives the later checks their meaning, both the drop
        // and the comparison with the first screenshot.
        Assert.True(await app.Read(() => Dimmer().materials.Count > 3 && Dimmer().materials.All(material => material.Brightness == 1)));
        var before = await app.Screenshot("room-theater-lights-up", settleSeconds: 0.1f);

        await app.Click(await app.Read(() => ScreenPointOf(Button("House_Lights_Down"))));
        await app.Advance(0.1f);
        // Soon after the click some material must lie strictly between the two ends; a sudden drop
        // would leave none there.
        Assert.True(await app.Read(() => Dimmer().materials.Any(material => material.Brightness is < 1 and > ControllerBirghtness.LOW_BRIGHTNESS)), "The lights dropped at once.");
        await app.Until(() => Dimmer().materials.All(material => material.Brightness == ControllerBirghtness.LOW_BRIGHTNESS), 10);
        var after = await app.Screenshot("room-theater-lights-down", settleSeconds: 0.1f);
        Assert.True(await app.Read(() => Stage.FindNamed("Screens")!.GetAllBelow<MeshRenderer>().All(screen => screen.Material!.Brightness == 1)), "The screen dimmed with the hall.");
        // The area is set in shares of the viewport: one of 1000 by 500 gives X from 50 to 650 and
        // Y from 300 to 450. Both screenshots are sampled over it.
        var hall = await app.Read(() => new Rect(Window.Viewport.Width * 0.05f, Window.Viewport.Height * 0.6f, Window.Viewport.Width * 0.6f, Window.Viewport.Height * 0.3f));
        Assert.True(Brightness(after, hall) < Brightness(before, hall) * 0.8f, "The hall looks no darker.");

        await app.Click(await app.Read(() => ScreenPointOf(Button("House_Lights_Up"))));
        await app.Until(() => Dimmer().materials.All(material => material.Brightness == ControllerBirghtness.HIGHT_BRIGHTNESS), 10);
        before.Dispose();
        after.Dispose();
    }

    [Fact]
    public async Task TheIslandsAnimalsTurnOnTheSpotWhileItsLionsLieStill()
    {
        await using var app = await Journey.StartSignedIn();
        await app.EnterAndLookAround(VenueList.Island);
        await FaceFrom(app, new Vector3(12.5f, 0, -1), () => Animals().Transform.Position + new Vector3(0, 1.2f, 0));
        var point = await app.Read(() => ScreenPointOf(Animals().Transform.Position));
        Assert.True(await app.Read(() => Window.Viewport.Contains(point)), $"The sandbank is out of the picture at {point}.");
        // The lions' places are taken before the nudge, so equality afterwards means that they
        // were put back.
        var (before, lions) = await app.Read(() => (Headings(), Lions()));

        // Someone or something nudges a lion: the next frame puts it back where it lay.
        await app.Do(() => Animals().lion!.Transform.Position += Vector3.UnitX);
        await app.Advance(3);
        var after = await app.Read(Headings);
        Assert.Equal(lions, await app.Read(Lions));
        // Folds each turn into the range from -180 up to 180, so that crossing the half circle
        // does no harm: 170 to -160 is -330, plus 540 is 210, less 180 is 30. Adding 540 also
        // keeps the remainder from going negative.
        float[] turned = [.. before.Zip(after, (from, to) => ((to - from + 540) % 360) - 180)];
        // Three seconds at 10, 5 and -5 degrees a second, in the order that Headings lists the
        // animals.
        Assert.Equal(10 * 3, turned[0], 1);
        Assert.Equal(5 * 3, turned[1], 1);
        Assert.Equal(-5 * 3, turned[2], 1);
        (await app.Screenshot("room-island-animals", settleSeconds: 0.1f)).Dispose();
    }

    private static ControllerAnimals Animals() => Stage.Find<ControllerAnimals>()!;

    /// <summary>The camel's, the buffalo's and the giraffe's headings, in degrees.</summary>
    private static float[] Headings() =>
        [.. new[] { Animals().camel_Walk!, Animals().buffalo_Walk!, Animals().giraffe_Walk! }.Select(animal => HeadingOf(animal.Transform.Rotation))];

    /// <summary>
    /// The two fields differ only in the case of their first letter and are both read.
    /// </summary>
    private static Vector3[] Lions() => [Animals().lion!.Transform.Position, Animals().Lion!.Transform.Position];

    /// <summary>
    /// Turns the forward axis, +Z, by the rotation and measures it on the ground plane: 0 along +Z,
    /// 90 along +X, and from -180 to 180 overall.
    /// </summary>
    private static float HeadingOf(Quaternion rotation)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, rotation);
        return float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
    }

    private static ControllerBirghtness Dimmer() => Stage.Find<ControllerBirghtness>()!;

    private static Vector3 Button(string name) => Stage.FindNamed(name)!.Transform.Position;

    /// <summary>
    /// Averages the three channels of each sampled pixel, then the samples. The var pattern only
    /// names the pixel so that it is read once; it matches whatever the value, so the 0 is not
    /// reached.
    /// </summary>
    private static float Brightness(Texture screen, Rect area) =>
        Samples(area).Average(sample => screen.PixelAt(sample.X, sample.Y) is var pixel ? (pixel.R + pixel.G + pixel.B) / 3 : 0);

    private static ImageSlider Slider() => Stage.Find<ImageSlider>()!;

    private static Texture? Shown() => Slider().Owner.Get<MeshRenderer>()!.Material!.Texture;

    /// <summary>How far the head under the projector has turned about the vertical, in degrees.</summary>
    private static float Yaw(ProjectorsMoveSystem projector)
    {
        var head = projector.Owner.Children.First(child => child.Name.EndsWith("_Head", StringComparison.Ordinal));
        return HeadingOf(head.Transform.LocalRotation);
    }

    /// <summary>
    /// Stands the player at the place and turns the camera to the target. The target is a function
    /// so that it is worked out inside the app's own step, and again after the move.
    /// </summary>
    private static async Task FaceFrom(Journey app, Vector3 place, Func<Vector3> target)
    {
        await app.Do(() =>
        {
            VRCamera.Instance!.ViewMode = CamViewMode.FirstPerson;
            ControllerGaze.Instance!.GazeEnabled = false;
            var player = Player.instance!;
            // The player keeps their own height, whatever Y the place has, and turns level, as the
            // direction's Y is cleared.
            player.PlaceAt(place with { Y = player.Transform.Position.Y }, Rotations.Facing((target() - place) with { Y = 0 }));
        });
        await app.Advance(0.5f);
        // The camera takes the target's height into account, and must turn after the move, since
        // the direction depends on where it then stands.
        await app.Do(() => VRCamera.Instance!.Transform.LookAt(target()));
        await app.Advance(0.1f);
    }

    private static Vector2 ScreenPointOf(Vector3 position)
    {
        var onScreen = VRCamera.Instance!.Camera!.WorldToScreen(position);
        return new Vector2(onScreen.X, onScreen.Y);
    }

    /// <summary>The share of the sampled pixels of an area whose colour differs between two screenshots.</summary>
    private static float Difference(Texture before, Texture after, Rect area)
    {
        var samples = Samples(area);
        var changed = samples.Count(sample => Changed(before.PixelAt(sample.X, sample.Y), after.PixelAt(sample.X, sample.Y)));
        // The cast prevents whole-number division, which would give 0 for any partial change. An
        // area of 80 by 50 has 1000 samples, so 30 changed ones give 0.03.
        return changed / (float)samples.Count;
    }

    /// <summary>Every other pixel of an area, across and down.</summary>
    private static List<(int X, int Y)> Samples(Rect area) =>
        [.. Enumerable.Range(0, (int)(area.Width / 2)).SelectMany(column => Enumerable.Range(0, (int)(area.Height / 2)).Select(row => ((int)area.X + (column * 2), (int)area.Y + (row * 2))))];

    /// <summary>
    /// The channel that differs most decides, so a change in one colour counts even when the others
    /// stay, while differences up to 0.1 are ignored.
    /// </summary>
    private static bool Changed(Color one, Color other) =>
        Math.Max(Math.Abs(one.R - other.R), Math.Max(Math.Abs(one.G - other.G), Math.Abs(one.B - other.B))) > 0.1f;
}
