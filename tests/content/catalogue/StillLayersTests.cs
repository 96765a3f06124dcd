using SkiaSharp;
using Zuno.Content.Catalogue;
using Zuno.Content.Media;

namespace Zuno.Content.Tests.Catalogue;

public sealed class StillLayersTests
{
    private const int Width = 320;
    private const int Height = 180;

    /// <summary>A titled shot's later frames, which lay down the title drawn once, against the same frame drawn afresh.</summary>
    [Fact]
    public void ATitleLaidDownLooksAsItDoesDrawn() => Assert.All(Enum.GetValues<TitleStyle>(), style =>
    {
        var shot = Shots.Titled(Motif.Stage, Mood.Neon, style, "The Night Is Young", "A Test Card");
        using var stills = new StillLayers();
        using var canvas = new Frame();

        // The title is in place after the first second: two frames there make the layer, the third lays it down. Most of
        // the frame lies under the title's shade, which is where the rounding parts the two, by two steps at most.
        canvas.Paint(0.5f, shot.Mood, shot.Draw, stills);
        canvas.Paint(0.6f, shot.Mood, shot.Draw, stills);
        var laid = canvas.Paint(0.7f, shot.Mood, shot.Draw, stills);
        var drawn = canvas.Paint(0.7f, shot.Mood, shot.Draw);

        var gaps = laid.Zip(drawn, (a, b) => Math.Abs(a - b)).ToList();
        Assert.InRange(gaps.Max(), 0, 2);
        Assert.InRange(gaps.Average(), 0, 0.5);
    });

    /// <summary>A still sky, which is opaque, is laid down exactly as it is drawn.</summary>
    [Fact]
    public void AnOpaqueLayerLaidDownIsTheSameToTheBit()
    {
        var shot = Panoramas.RedPlain;
        using var stills = new StillLayers();
        using var canvas = new Frame();

        canvas.Paint(0, shot.Mood, shot.Draw, stills);
        canvas.Paint(0.3f, shot.Mood, shot.Draw, stills);

        Assert.Equal(canvas.Paint(0.6f, shot.Mood, shot.Draw), canvas.Paint(0.6f, shot.Mood, shot.Draw, stills));
    }

    [Theory]
    [InlineData(0, 1, 3, 2)]
    [InlineData(0, 1, 6, 2)]
    [InlineData(12, 1, 3, 3)]
    [InlineData(0, 1.5f, 4, 3)]
    public void OnlyWhatComesBackToThePlaceItWasDrawnIsLaidDown(float moveEvery, float scaleOfSecond, int frames, int drawings)
    {
        var drawn = 0;
        using var stills = new StillLayers();
        using var canvas = new Frame();

        for (var frame = 0; frame < frames; frame++)
        {
            canvas.Paint(0, Mood.Neon, s =>
            {
                using var placed = s.Moved(new(moveEvery * frame, 0), frame == 1 ? scaleOfSecond : 1);
                s.Still("disc", sketch =>
                {
                    drawn++;
                    sketch.Disc(new(200, 200), 90, SKColors.Orange);
                });
            }, stills);
        }

        Assert.Equal(drawings, drawn);
    }

    private sealed class Frame : IDisposable
    {
        private readonly SKBitmap bitmap = new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        private readonly SKCanvas canvas;

        public Frame() => canvas = new SKCanvas(bitmap);

        public byte[] Paint(float phase, Mood mood, Action<Sketch> paint, StillLayers? stills = null)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Clear(SKColors.Black);
            paint(new Sketch(canvas, Width, Height, Palette.Of(mood), seed: 1) { Phase = phase, Stills = stills });
            return bitmap.Bytes;
        }

        public void Dispose()
        {
            canvas.Dispose();
            bitmap.Dispose();
        }
    }
}
