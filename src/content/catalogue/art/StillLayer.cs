using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>
/// Draws something that stays the same from frame to frame, such as a title over a moving motif, only once: into a layer of its
/// own the second time that it is drawn in the same place, which is then laid down on every later frame that draws it there.
/// </summary>
/// <remarks>
/// Laying down the layer gives the picture that drawing it does, but for a step of rounding in the layer's edges and shades.
/// A film draws its frames one after another, so the layer is one film's; it is no use to draw one layer from two threads.
/// </remarks>
internal sealed class StillLayer : IDisposable
{
    private SKMatrix lastPlace;
    private SKRectI lastClip;
    private SKImage? layer;

    /// <param name="draw">Draws the layer's content on the sketch that it is given, which is like <paramref name="s"/>.</param>
    public void Draw(Sketch s, Action<Sketch> draw)
    {
        var (place, clip) = (s.Canvas.TotalMatrix, s.Canvas.DeviceClipBounds);
        if (place != lastPlace || clip != lastClip)
        {
            (lastPlace, lastClip) = (place, clip);
            layer?.Dispose();
            layer = null;
            draw(s);
            return;
        }

        layer ??= Drawn(s, draw);
        using var restore = new SKAutoCanvasRestore(s.Canvas);
        s.Canvas.ResetMatrix();
        s.Canvas.DrawImage(layer, 0, 0, SKSamplingOptions.Default);
    }

    public void Dispose() => layer?.Dispose();

    private static SKImage Drawn(Sketch s, Action<Sketch> draw)
    {
        // Whatever lies outside the clip is not laid down, so the layer need reach no further.
        var clip = s.Canvas.DeviceClipBounds;
        using var surface = SKSurface.Create(new SKImageInfo(clip.Right, clip.Bottom, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.SetMatrix(s.Canvas.TotalMatrix);
        draw(s.On(surface.Canvas));
        return surface.Snapshot();
    }
}
