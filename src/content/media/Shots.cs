using SkiaSharp;
using Zuno.Content.Catalogue;

namespace Zuno.Content.Media;

/// <summary>The kinds of shot that flat films are cut from.</summary>
internal static class Shots
{
    /// <summary>A motif under a slowly breathing camera, with the station's mark in the corner.</summary>
    public static Shot Scene(Motif motif, Mood mood, bool isLive = false) => new(mood, s =>
    {
        s.Focus = new(s.Width / 2, s.Height * 0.43f);
        PaintZoomed(s, motif, 0.02f * (1 + s.Swing(-0.25f)));
        s.Write("zuno", new(s.Width - 56, s.Height - 50),
            new Lettering(Weight.Bold, 44, -0.03f), SKColors.White.Faded(0.7f), align: 1);
        if (isLive)
        {
            s.Box(52, 44, 138, 52, new SKColor(0xFFFF3B5C), 10);
            s.Disc(new(79, 70), 9, SKColors.White.Faded(0.65f + 0.35f * s.Swing(0, 4)));
            s.Write("LIVE", new(99, 81), new Lettering(Weight.Bold, 31, 0.04f), SKColors.White);
        }
    });

    /// <summary>A title that fades in over a motif while the camera pushes in.</summary>
    /// <remarks>Once in place the title stands still, so it is drawn once and laid over each later frame.</remarks>
    public static Shot Titled(Motif motif, Mood mood, TitleStyle style, string title, string byline) => new(mood, s =>
    {
        var block = new TitleBlock(title, byline, style);
        s.Focus = block.FocusIn(s);
        PaintZoomed(s, motif, 0.06f * s.Phase);
        Arrive(s, () => s.Still("title", block.Draw));
    });

    /// <summary>
    /// The left eye's view beside the right's: the motif lies behind the screen, and confetti and title float before it.
    /// </summary>
    public static Shot InDepth(Motif motif, Mood mood, string title) => new(mood, both =>
    {
        foreach (var eye in new[] { -1, 1 })
        {
            using var half = both.Moved(new(eye < 0 ? 0 : both.Width / 2, 0));
            var s = both.Inset(both.Width / 2, both.Height);
            using (s.Moved(new(eye * 10, 0)))
            {
                PaintZoomed(s, motif, 0.03f);
            }

            s.Fill(Ink.Vertical(s.Height - 300, s.Height - 120, s.Palette.Deep.Faded(0), s.Palette.Deep.Faded(0.85f)));
            using var nearer = s.Moved(new(eye * -9, 0));
            s.Confetti(60);
            s.Write(title, new(s.Width / 2, s.Height - 90),
                new Lettering(Weight.Bold, 84, 0.06f), s.Palette.Light, Writing.Centred);
        }
    });

    /// <summary>Fades whatever is drawn into place during the shot's first second.</summary>
    public static void Arrive(Sketch s, Action draw)
    {
        var missing = MathF.Pow(1 - Math.Min(s.Phase * Shot.Seconds, 1), 3);
        using var restore = new SKAutoCanvasRestore(s.Canvas);
        if (missing > 0)
        {
            using var veil = new SKPaint { Color = SKColors.White.Faded(1 - missing) };
            s.Canvas.SaveLayer(veil);
            s.Canvas.Scale(1 + missing * 0.12f, 1 + missing * 0.12f, s.Width / 2, s.Height / 2);
        }

        draw();
    }

    private static void PaintZoomed(Sketch s, Motif motif, float zoom)
    {
        using var camera = s.Moved(-s.Focus * zoom, 1 + zoom);
        s.Paint(motif);
    }
}
