using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>
/// What stays the same from frame to frame of a shot, such as a title over a moving motif, drawn only once: the second time
/// that a layer is drawn in the same place it goes into a picture of its own, which every later frame lays down instead.
/// </summary>
/// <remarks>
/// Laying down the picture gives what drawing it does, but for a step or two of rounding where it is partly clear. The layers
/// are one shot's, drawn one frame after another on one thread, and let go when the shot is done.
/// </remarks>
internal sealed class StillLayers : IDisposable
{
    private readonly Dictionary<(string Name, SKMatrix Place, SKRectI Clip), SKImage?> seen = [];

    /// <param name="draw">Draws the layer on the sketch that it is given, which is like <paramref name="s"/>.</param>
    public void Draw(Sketch s, string name, Action<Sketch> draw)
    {
        var layer = (name, s.Canvas.TotalMatrix, s.Canvas.DeviceClipBounds);
        if (!seen.TryGetValue(layer, out var picture))
        {
            // A layer drawn only once, as while a title fades in, is not worth a picture.
            seen[layer] = null;
            draw(s);
            return;
        }

        picture ??= seen[layer] = Drawn(s, draw);
        using var restore = new SKAutoCanvasRestore(s.Canvas);
        s.Canvas.ResetMatrix();
        s.Canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default);
    }

    public void Dispose()
    {
        foreach (var picture in seen.Values)
        {
            picture?.Dispose();
        }

        seen.Clear();
    }

    private static SKImage Drawn(Sketch s, Action<Sketch> draw)
    {
        // Whatever lies outside the clip is never laid down, so the picture need reach no further.
        var clip = s.Canvas.DeviceClipBounds;
        using var surface = SKSurface.Create(new SKImageInfo(clip.Right, clip.Bottom, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.SetMatrix(s.Canvas.TotalMatrix);
        draw(s.On(surface.Canvas));
        return surface.Snapshot();
    }
}
