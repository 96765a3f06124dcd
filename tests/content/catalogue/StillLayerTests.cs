using SkiaSharp;
using Zuno.Content.Catalogue;
using Zuno.Content.Media;

namespace Zuno.Content.Tests.Catalogue;

public sealed class StillLayerTests
{
    private const int Width = 320;
    private const int Height = 180;

    /// <summary>A titled shot's later frames, which lay down the title drawn once, against the same frame drawn afresh.</summary>
    [Fact]
    public void ATitleLaidDownLooksAsItDoesDrawn() => Assert.All(Enum.GetValues<TitleStyle>(), style =>
    {
        Shot Shot() => Shots.Titled(Motif.Stage, Mood.Neon, style, "The Night Is Young", "A Test Card");
        var (played, fresh) = (Shot(), Shot());
        using var canvas = new Frame();

        // The title is in place after the first second: two frames there make the layer, the third lays it down. Most of
        // the frame lies under the title's shade, which is where the rounding parts the two, by two steps at most.
        canvas.Draw(played, 0.5f);
        canvas.Draw(played, 0.6f);
        var laid = canvas.Draw(played, 0.7f);
        var drawn = canvas.Draw(fresh, 0.7f);

        var gaps = laid.Zip(drawn, (a, b) => Math.Abs(a - b)).ToList();
        Assert.InRange(gaps.Max(), 0, 2);
        Assert.InRange(gaps.Average(), 0, 0.5);
    });

    [Theory]
    [InlineData(0, 1, 3, 2)]
    [InlineData(12, 1, 3, 3)]
    [InlineData(0, 1.5f, 3, 3)]
    [InlineData(0, 1, 6, 2)]
    public void OnlyWhatStaysInPlaceIsDrawnOnce(float moveEvery, float scaleOfSecond, int frames, int drawings)
    {
        var still = new StillLayer();
        var drawn = 0;
        using var canvas = new Frame();

        for (var frame = 0; frame < frames; frame++)
        {
            canvas.Paint(0, Mood.Neon, s =>
            {
                using var placed = s.Moved(new(moveEvery * frame, 0), frame == 1 ? scaleOfSecond : 1);
                still.Draw(s, sketch =>
                {
                    drawn++;
                    sketch.Disc(new(200, 200), 90, SKColors.Orange);
                });
            });
        }

        Assert.Equal(drawings, drawn);
    }

    private sealed class Frame : IDisposable
    {
        private readonly SKBitmap bitmap = new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        private readonly SKCanvas canvas;

        public Frame() => canvas = new SKCanvas(bitmap);

        public byte[] Draw(Shot shot, float phase) => Paint(phase, shot.Mood, shot.Draw);

        public byte[] Paint(float phase, Mood mood, Action<Sketch> paint)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Clear(SKColors.Black);
            paint(new Sketch(canvas, Width, Height, Palette.Of(mood), seed: 1) { Phase = phase });
            return bitmap.Bytes;
        }

        public void Dispose()
        {
            canvas.Dispose();
            bitmap.Dispose();
        }
    }
}
