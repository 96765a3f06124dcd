/*
 * Paints real pixels and checks both what they show and how little is painted to get there.
 * `engine.Capture` returns the window's picture, while the overlay's surface reports the areas it
 * repainted and the areas it uses. Some tests compare single pixels or whole pictures, others the
 * repainted areas or whether a frame was drawn. They need an engine with graphics, and each case
 * has its own.
 */
using static Zuno.Engine.Tests.UiParts;

namespace Zuno.Engine.Tests;

public sealed class PaintingTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly TestEngine engine = new(graphics: true);

    public void Dispose() => engine.Dispose();

    [Fact]
    public void FillsMasksAlphaCropsAndTagsShowInThePixels()
    {
        // Four texels in a row: green, red, blue, green.
        var greenAtBothEnds = Texture.FromPixels(4, 1, [0, 255, 0, 255, 255, 0, 0, 255, 0, 0, 255, 255, 0, 255, 0, 255]);
        // The black box lies under everything, so a place left unpainted reads as no red.
        engine.Show(
            Node().Add(new Box { Color = Color.Black }),
            At(0, 0, 100, 100).Add(new Box { Color = Red, Fill = 0.5f }),
            At(100, 0, 100, 100).Add(new Box { Color = Red, Fill = 0.25f, FillShape = FillShape.Clockwise }),
            At(200, 0, 100, 100, At(0, 0, 200, 200).Add(new Box { Color = Red }))
                .Set(rect => (rect.Masks, rect.MaskRadius) = (true, 50)),
            At(400, 0, 100, 100, Node().Add(new Box { Color = Red })).Add(new UiGroup { Alpha = 0.5f }),
            At(500, 0, 200, 100).Add(new Image { Texture = greenAtBothEnds, Fit = ImageFit.Cover }),
            At(800, 0, 100, 140).Add(new Label { Text = "<color=red>■</color>", FontSize = 100 }));
        var picture = engine.Capture();

        (int X, int Y, float Red)[] samples =
        [
            (45, 50, 1), (55, 50, 0), (175, 25, 1), (175, 75, 0), (125, 25, 0), (250, 50, 1), (203, 3, 0), (350, 50, 0),
            (450, 50, 0.5f), (550, 50, 1), (850, 70, 1),
        ];
        Assert.All(samples, sample =>
        {
            var pixel = picture.PixelAt(sample.X, sample.Y);
            // Green is checked as well, which would betray the ends of the image that must be
            // cropped away.
            Assert.True(Math.Abs(pixel.R - sample.Red) < 0.03f && pixel.G < 0.03f, $"{pixel}");
        });
    }

    [Fact]
    public void RepaintingOnlyWhatChangedLeavesNoTraces()
    {
        // The fixed seed makes each run repeat the same places and changes; another call to
        // `random` in between shifts those after it.
        var random = new Random(7);
        Func<Visual>[] kinds =
        [
            () => new Box { Color = Red, Radius = 9, Shadow = new Shadow(Color.White, 20, 6) },
            () => new Label { Text = "jÅg <sprite=3> \ud800 שלום" },
            () => new Image { Icon = Icon.Heart },
            () => new Box { Color = Color.Hex(0x2040FF) },
        ];
        // The list must be built here once, since enumerating the query again would create new
        // items at new places.
        var items = Enumerable.Range(0, 40)
            .Select(index => At(random.Next(1200), random.Next(650), 90, 60).Add(kinds[index % kinds.Length]()))
            .ToList();
        var canvas = engine.Show([.. items]);
        Action<Visual>[] changes =
        [
            item => item.Owner.SetActive(!item.Owner.Active),
            item => item.Owner.SiblingIndex = random.Next(40),
            item => item.Rect.Offset += new Vector2(random.Next(-70, 70), 13.4f),
            item => item.Color = Color.Hex(random.Next(0xFFFFFF)),
            item => item.Transform.LocalEuler = new Vector3(0, 0, random.Next(360)),
            item => item.Transform.LocalScale = new Vector3(1.5f, 0.7f, 1),
        ];
        // Each of the six changes comes 25 times. Turns 1, 4, 7 and so on are not drawn, so their
        // change is still pending when the next turn adds another, and both must be repaired in
        // one painting.
        for (var turn = 0; turn < 150; turn++)
        {
            changes[turn % changes.Length](items[random.Next(items.Count)]);
            engine.Step(draw: turn % 3 != 1);
        }

        var patched = engine.Capture().ReadPixels();
        // A box across the whole canvas comes and goes, which dirties everything, so the second
        // capture is a full repaint to hold the patched picture against.
        var flash = canvas.Owner.AddChild(Node().Add(new Box()));
        engine.Step(draw: true);
        flash.Destroy();

        // An edge may be smoothed a shade differently under another clip.
        Assert.InRange(
            patched.Zip(engine.Capture().ReadPixels(), (left, right) => Math.Abs(left - right)).Count(gap => gap > 24), 0, 20);
    }

    [Fact]
    public void AStillPageIsNotRepaintedAndAMovingPictureOnlyWhereItIs()
    {
        var video = new RenderTexture(16, 16);
        var screen = At(10, 10, 64, 64).Add(new Image { Texture = video });
        engine.Show(Node().Add(new Box()), Node().Add(new Label { Text = "Still" }), screen);
        // The first step paints the page, and the second must find nothing left to do.
        engine.Step(2, draw: true);
        var surface = UiSystem.Current!.Overlay.Surface!;
        Assert.True(surface.Repainted.IsEmpty);

        // Binding the texture as a target counts as a change of its pixels, though nothing in the
        // tree has changed.
        video.BindAsTarget();
        engine.Step(draw: true);

        // One area, as wide as the picture's 64 with a few pixels to spare for its edges.
        Assert.InRange(Assert.Single(surface.Repainted.ToArray()).Width, 64, 70);
    }

    [Fact]
    public void ButtonsInTheCornersAreLaidOverTheViewWhereTheyAreAndNowhereElse()
    {
        var blue = new Color(0, 0, 1);
        Stage.Add(new SceneObject("Camera")).Add(new Camera { Background = blue });
        // Captured ahead of the buttons just to learn the size that their places depend on.
        var window = engine.Capture();
        var (width, height) = (window.Width, window.Height);

        // More buttons than the surface keeps areas, so that some must share one.
        (int X, int Y)[] corners = [(10, 10), (width - 50, 10), (10, height - 50), (width - 50, height - 50)];
        // Each corner gets three buttons: one in it and one 60 further in along each side, so (10,
        // 10) comes with (10, 70) and (70, 10).
        var spots = corners.SelectMany(corner => new (int X, int Y)[]
        {
            corner, (corner.X, corner.Y + (corner.Y < 100 ? 60 : -60)), (corner.X + (corner.X < 100 ? 60 : -60), corner.Y),
        }).ToList();
        engine.Show([.. spots.Select(spot => At(spot.X, spot.Y, 40, 40).Add(new Box { Color = Red, Radius = 6 }).Owner)]);
        engine.Step(draw: true);
        var picture = engine.Capture();

        Assert.All(spots, spot => Assert.True(picture.PixelAt(spot.X + 20, spot.Y + 20).R > 0.97f, $"{spot}"));
        // The middle must still show the camera's blue, untouched by the overlay.
        Assert.True(picture.PixelAt(width / 2, height / 2).B > 0.97f);
        var areas = UiSystem.Current!.Overlay.Surface!.UsedAreas.ToArray();
        // Twelve separate buttons of 40 by 40 need at least 19200 pixels. The upper bound of a
        // tenth of the window fails if distant corners are joined into one area.
        Assert.InRange(areas.Sum(area => area.Width * area.Height), 12 * 40 * 40, width * height / 10);
    }

    [Fact]
    public void TheRealLoopDrawsOnlyWhenSomethingChanged()
    {
        var (label, note) = (Node().Add(new Label { Text = "Still" }), Node().Add(new Label { Text = "Note" }));
        engine.Show(label, note);
        // The empty changes stand between real ones to show that drawing stops again after each.
        Action[] changes = [() => { }, () => { }, () => label.Text = "Moved", () => { }, note.Owner.Destroy, () => { }];

        // The query is lazy: the changes run in order when the assertion below turns it into a
        // list, and must be enumerated just once.
        var drawn = changes.Select(change =>
        {
            var frame = Clock.Frame;
            change();
            // Runs the host's own loop until the frame count has moved on, instead of stepping the
            // engine by hand.
            engine.Host.Run(() => Clock.Frame > frame);
            return engine.Host.DrawTime > TimeSpan.Zero;
        });

        // The first frame draws although its change is empty, because the page has not been
        // painted before.
        Assert.Equal([true, false, true, false, true, false], drawn.ToList());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOverlayShowsItsSurfaceOverTheWindowWhetherCopiedWhereOpaqueOrBlended(bool overGround)
    {
        Window.Backdrop = new Color(0.1f, 0.5f, 0.3f);
        engine.Show(
            overGround ? Node().Add(new Box { Color = Color.Hex(0x203040) }) : null,
            At(40, 40, 300, 200).Add(new Box { Color = new Color(0.9f, 0.2f, 0.1f, 0.6f), Radius = 20 }),
            At(400, 100, 300, 60).Add(new Label { Text = "Laid over the window" }));
        var window = engine.Capture().ReadPixels();
        var surface = engine.Host.SystemOf<UiSystem>().Overlay.Surface!;
        var painted = surface.Texture.ReadPixels();

        // Laid over the backdrop with premultiplied alpha: an opaque surface's pixels are the window's.
        Assert.Equal(overGround, surface.IsOpaque);
        // The backdrop's colour in bytes: 0.1, 0.5 and 0.3 times 255, rounded up from their
        // halves.
        byte[] backdrop = [26, 128, 77];
        var worst = 0;
        for (var pixel = 0; pixel < window.Length / 4; pixel++)
        {
            var coverage = painted[(pixel * 4) + 3];
            for (var channel = 0; channel < 3; channel++)
            {
                // Painted colours already carry their alpha, so just the backdrop is scaled. At a
                // coverage of 153, a backdrop of 26 adds 26 * 102 / 255, about 10; at 255 it adds
                // nothing.
                var blended = painted[(pixel * 4) + channel] + (backdrop[channel] * (255 - coverage) / 255f);
                worst = Math.Max(worst, (int)Math.Abs(window[(pixel * 4) + channel] - blended));
            }
        }

        // One step of difference is left for rounding.
        Assert.True(worst <= 1, $"A pixel of the window differs from the blend by {worst}.");
    }
}
