using SkiaSharp;

namespace Zuno.Content.Catalogue;

/// <summary>
/// A picture being drawn: a canvas whose shorter side is 900 units long, a palette, a seed and a moment in a loop.
/// </summary>
internal sealed class Sketch
{
    public const float ShortSide = 900;

    private readonly int seed;
    private Random random;

    public Sketch(SKCanvas canvas, float pixelWidth, float pixelHeight, Palette palette, int seed)
    {
        var scale = Math.Min(pixelWidth, pixelHeight) / ShortSide;
        canvas.Scale(scale);
        Canvas = canvas;
        Width = pixelWidth / scale;
        Height = pixelHeight / scale;
        Palette = palette;
        Focus = new Vector2(Width / 2, Height * 0.4f);
        this.seed = seed;
        random = new Random(seed);
    }

    private Sketch(Sketch other, SKCanvas canvas)
    {
        Canvas = canvas;
        (Width, Height, Palette, Focus, Phase, Stills) =
            (other.Width, other.Height, other.Palette, other.Focus, other.Phase, other.Stills);
        seed = other.seed;
        random = new Random(seed);
    }

    public SKCanvas Canvas { get; }

    public float Width { get; }

    public float Height { get; }

    public Palette Palette { get; }

    /// <summary>Where the motif's subject goes, clear of the lettering.</summary>
    public Vector2 Focus { get; set; }

    /// <summary>0 to 1. Every motif looks the same at both ends, so that clips can repeat it.</summary>
    public float Phase { get; init; }

    /// <summary>Where the shot being filmed keeps what stays the same from frame to frame. Without it, all is drawn.</summary>
    public StillLayers? Stills { get; init; }

    public Vector2 Centre => new(Width / 2, Height / 2);

    public bool IsPortrait => Height > Width;

    public static Vector2 Direction(float turns) => new(MathF.Cos(turns * MathF.Tau), MathF.Sin(turns * MathF.Tau));

    /// <summary>The same sketch on another canvas, which must already be scaled and placed as this one's is.</summary>
    public Sketch On(SKCanvas canvas) => new(this, canvas);

    /// <summary>Draws a layer that looks the same on every frame of a shot, once it stays in the same place.</summary>
    /// <param name="name">Tells the shot's still layers apart.</param>
    public void Still(string name, Action<Sketch> draw)
    {
        if (Stills is { } stills)
        {
            stills.Draw(this, name, draw);
        }
        else
        {
            draw(this);
        }
    }

    /// <summary>Starts the random numbers again, so that what follows does not depend on how many were used before.</summary>
    public void Reseed() => random = new Random(seed);

    public float Next(float from = 0, float to = 1) => float.Lerp(from, to, random.NextSingle());

    public T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>Swings between -1 and 1, a whole number of times in each loop.</summary>
    public float Swing(float offset = 0, int times = 1) => MathF.Sin((Phase * times + offset) * MathF.Tau);

    /// <summary>Restores the canvas's position and clip when disposed.</summary>
    public SKAutoCanvasRestore Moved(Vector2 origin, float scale = 1, float degrees = 0)
    {
        var restore = new SKAutoCanvasRestore(Canvas);
        Canvas.Translate(origin);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        return restore;
    }

    /// <summary>
    /// A sketch of its own in a rectangle at the origin. It clips and scales the canvas: use it inside <see cref="Moved"/>.
    /// </summary>
    public Sketch Inset(float width, float height)
    {
        Canvas.ClipRect(SKRect.Create(width, height));
        return new Sketch(Canvas, width, height, Palette, seed) { Phase = Phase, Stills = Stills };
    }

    public void Fill(Ink ink) => Box(0, 0, Width, Height, ink);

    public void Box(float left, float top, float width, float height, Ink ink, float radius = 0, float lineWidth = 0)
    {
        using var paint = ink.ToPaint(lineWidth);
        Canvas.DrawRoundRect(left, top, width, height, radius, radius, paint);
    }

    public void Disc(Vector2 centre, float radius, Ink ink) => Oval(centre, radius, radius, ink);

    public void Ring(Vector2 centre, float radius, float lineWidth, Ink ink) => Oval(centre, radius, radius, ink, lineWidth);

    public void Oval(Vector2 centre, float halfWidth, float halfHeight, Ink ink, float lineWidth = 0)
    {
        using var paint = ink.ToPaint(lineWidth);
        Canvas.DrawOval(centre.X, centre.Y, halfWidth, halfHeight, paint);
    }

    public void Glow(Vector2 centre, float radius, SKColor colour, float strength = 1) => Disc(centre, radius,
        Ink.Radial(centre, radius, colour.Faded(strength),
            colour.Faded(strength * 0.45f), colour.Faded(strength * 0.13f), colour.Faded(0)));

    public void Line(Vector2 from, Vector2 to, float width, Ink ink)
    {
        using var paint = ink.ToPaint(width);
        Canvas.DrawLine(from, to, paint);
    }

    public void Polygon(Ink ink, params IEnumerable<Vector2> corners) => Through(corners, ink, 0);

    public void Curve(float width, Ink ink, IEnumerable<Vector2> points) => Through(points, ink, width);

    /// <summary>Draws SVG path data, filled or as a line.</summary>
    public void Shape(string pathData, Ink ink, float lineWidth = 0)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        using var paint = ink.ToPaint(lineWidth);
        Canvas.DrawPath(path, paint);
    }

    public void ClipTo(string pathData)
    {
        using var path = SKPath.ParseSvgPathData(pathData);
        Canvas.ClipPath(path, antialias: true);
    }

    /// <summary>The points of a graph from the left edge to the right.</summary>
    public IEnumerable<Vector2> Across(Func<float, float> heightAt, int steps = 120) =>
        Enumerable.Range(0, steps + 1).Select(step => Width * step / steps).Select(x => new Vector2(x, heightAt(x)));

    /// <summary>Fills everything under a graph.</summary>
    public void Land(Func<float, float> heightAt, Ink ink, int steps = 120) =>
        Polygon(ink, [.. Across(heightAt, steps), new(Width, Height), new(0, Height)]);

    /// <summary>A random graph between about -1 and 1 whose two ends meet, as a panorama needs.</summary>
    /// <param name="wavelength">Roughly that of the largest hills.</param>
    /// <param name="jagged">Whether crests are sharp.</param>
    public Func<float, float> Terrain(float wavelength, int octaves, bool jagged = false)
    {
        var waves = Enumerable.Range(0, octaves)
            .Select(octave =>
                (Count: MathF.Ceiling(Width / wavelength * MathF.Pow(2.1f, octave) * Next(0.7f, 1.2f)), Offset: Next()))
            .ToArray();
        return x => waves.Select((wave, octave) =>
        {
            var turns = x / Width * wave.Count + wave.Offset;
            var value = jagged ? MathF.Abs(turns % 1 - 0.5f) * 4 - 1 : MathF.Sin(turns * MathF.Tau);
            return value * 0.6f * MathF.Pow(0.45f, octave);
        }).Sum();
    }

    private void Through(IEnumerable<Vector2> points, Ink ink, float lineWidth)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([.. points.Select(point => (SKPoint)point)], close: lineWidth == 0);
        using var path = builder.Detach();
        using var paint = ink.ToPaint(lineWidth);
        Canvas.DrawPath(path, paint);
    }
}
