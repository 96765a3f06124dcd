using SkiaSharp;
using Zuno.Content.Modelling;
using static Zuno.Content.Venues.Curves;

namespace Zuno.Content.Venues;

/// <summary>The patterns that venues share. Most are grey, and get their colour from the paint.</summary>
internal static class Patterns
{
    public static Pattern Plain { get; } = Pattern.Blank("Plain");

    public static Pattern Veil { get; } = Pattern.Blank("Veil", Transparency.Blend);

    public static Pattern Fabric { get; } = Pattern.Drawn("Fabric", 1.2f, grain: 0.13f, (canvas, _) => canvas.Clear(SKColors.White));

    public static Pattern Planks { get; } = Pattern.Drawn("Planks", 3, grain: 0.05f, (canvas, random) =>
    {
        const float Width = 1 / 14f;
        canvas.Clear(Grey(0.42f));
        foreach (var x in Spread(0, 1 - Width, 14))
        {
            var (joint, first, second) =
                (random.Between(0.05f, 0.45f), Grey(random.Between(0.8f, 1)), Grey(random.Between(0.8f, 1)));
            canvas.Fill(first, x + 0.002f, 0, Width - 0.004f, joint - 0.003f);
            canvas.Fill(second, x + 0.002f, joint, Width - 0.004f, 0.497f);
            canvas.Fill(first, x + 0.002f, joint + 0.5f, Width - 0.004f, 0.5f);
            for (var streak = 0; streak < 14; streak++)
            {
                canvas.Fill(SKColors.Black.WithAlpha(14), x + random.Between(0, Width), random.Between(-0.2f, 1), 0.003f, 0.3f);
            }
        }
    });

    public static Pattern Tiles { get; } = Pattern.Drawn("Tiles", 3.2f, grain: 0.04f, (canvas, random) =>
    {
        canvas.Clear(Grey(0.68f));
        for (var tile = 0; tile < 16; tile++)
        {
            canvas.Fill(Grey(random.Between(0.91f, 1)), tile % 4 / 4f + 0.002f, tile / 4 / 4f + 0.002f, 0.246f, 0.246f);
        }
    });

    public static Pattern Bricks { get; } = Pattern.Drawn("Bricks", 2, grain: 0.12f, (canvas, random) =>
    {
        canvas.Clear(Grey(0.6f));
        for (var course = 0; course < 16; course++)
        {
            var shades = Spread(0, 1, 6).Select(_ => Grey(random.Between(0.75f, 1))).ToArray();
            for (var brick = 0; brick <= 6; brick++)
            {
                canvas.Fill(
                    shades[brick % 6], (brick - course % 2 / 2f) / 6 + 0.004f, course / 16f + 0.004f, 1 / 6f - 0.008f,
                    1 / 16f - 0.008f);
            }
        }
    });

    public static Pattern Slats { get; } = Pattern.Drawn("Slats", 1.6f, grain: 0.04f, (canvas, random) =>
    {
        canvas.Clear(Grey(0.5f));
        foreach (var x in Spread(0, 0.875f, 8))
        {
            canvas.Fill(Grey(random.Between(0.88f, 1)), x + 0.015f, 0, 0.095f, 1);
            canvas.Fill(SKColors.Black.WithAlpha(30), x + 0.09f, 0, 0.02f, 1);
        }
    });

    /// <summary>The plates of a hull.</summary>
    public static Pattern Plates { get; } = Pattern.Drawn("Plates", 3, grain: 0.015f, (canvas, random) =>
    {
        canvas.Clear(Grey(0.66f));
        SKRect[] plates =
        [
            new(0, 0, 0.5f, 0.5f), new(0.5f, 0, 1, 0.25f), new(0.5f, 0.25f, 1, 0.5f), new(0, 0.5f, 0.25f, 1),
            new(0.25f, 0.5f, 1, 1),
        ];
        foreach (var plate in plates)
        {
            using var paint = new SKPaint { Color = Grey(random.Between(0.93f, 1)), IsAntialias = true };
            canvas.DrawRoundRect(SKRect.Inflate(plate, -0.0025f, -0.0025f), 0.014f, 0.014f, paint);
            canvas.Dot(Grey(0.72f), plate.Left + 0.03f, plate.Top + 0.03f, 0.006f);
            canvas.Dot(Grey(0.72f), plate.Right - 0.03f, plate.Bottom - 0.03f, 0.006f);
        }
    });

    /// <summary>Sand combed by the wind into faint ripples, with a speckle of grains.</summary>
    public static Pattern Sand { get; } = Pattern.Drawn("Sand", 3, grain: 0.16f, (canvas, random) =>
    {
        canvas.Clear(Grey(0.86f));
        using var pen = new SKPaint { Color = Grey(0.7f).WithAlpha(70), IsAntialias = true, IsStroke = true, StrokeWidth = 0.012f };
        for (var ripple = 0; ripple < 11; ripple++)
        {
            var (y, phase) = (ripple / 11f + random.Between(0, 0.03f), random.Between(0, 6.3f));
            var xs = Spread(-0.05f, 1.05f, 23);
            for (var i = 1; i < xs.Length; i++)
            {
                canvas.DrawLine(
                    xs[i - 1], y + 0.018f * MathF.Sin(xs[i - 1] * 12.566f + phase), xs[i], y + 0.018f * MathF.Sin(xs[i] * 12.566f + phase), pen);
            }
        }

        for (var speck = 0; speck < 900; speck++)
        {
            var shade = random.NextSingle() < 0.5f ? Grey(random.Between(0.62f, 0.78f)) : Grey(random.Between(0.95f, 1));
            canvas.Dot(shade.WithAlpha(150), random.NextSingle(), random.NextSingle(), random.Between(0.0015f, 0.004f));
        }
    });

    /// <summary>The net of light on a pool.</summary>
    public static Pattern Ripples { get; } = Pattern.Drawn("Ripples", 4, grain: 0, (canvas, random) =>
    {
        canvas.Clear(Grey(0.74f));
        using var pen = new SKPaint
        {
            Color = SKColors.White.WithAlpha(120),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 0.007f,
        };
        for (var ring = 0; ring < 64; ring++)
        {
            var (x, y) = ((ring % 8 + random.Between(0, 0.6f)) / 8, (ring / 8 + random.Between(0, 0.6f)) / 8);
            var (width, height) = (random.Between(0.06f, 0.1f), random.Between(0.06f, 0.1f));
            for (var copy = 0; copy < 9; copy++)
            {
                canvas.DrawOval(x + copy % 3 - 1, y + copy / 3 - 1, width, height, pen);
            }
        }
    });

    /// <summary>A lattice of curved diamonds with a flower in each, for carpets and wallpaper.</summary>
    public static Pattern Damask(string name, float size, uint ground, uint figure) => Pattern.Drawn(name, size, 0.1f, (canvas, _) =>
    {
        canvas.Clear(Opaque(ground));
        using var pen = new SKPaint { Color = Opaque(figure), IsAntialias = true, IsStroke = true, StrokeWidth = 0.016f };
        using var lattice = SKPath.ParseSvgPathData("M.5 0C.5 .25 0 .25 0 .5S.5 .75 .5 1C.5 .75 1 .75 1 .5S.5 .25 .5 0");
        using var petal = SKPath.ParseSvgPathData("M0 -.035Q.07 -.1 0 -.19Q-.07 -.1 0 -.035");
        canvas.DrawPath(lattice, pen);
        pen.IsStroke = false;
        foreach (var (x, y) in new[] { (0.5f, 0.5f), (0, 0), (1, 0), (0, 1), (1, 1) })
        {
            for (var turn = 0; turn < 8; turn++)
            {
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(x, y);
                canvas.RotateDegrees(turn * 45);
                canvas.Scale(turn % 2 == 0 ? 1 : 0.62f);
                canvas.DrawPath(petal, pen);
            }
        }
    });

    /// <summary>Overlapping fans of arcs.</summary>
    public static Pattern Fans(string name, float size, uint ground, uint figure) => Pattern.Drawn(name, size, 0.12f, (canvas, _) =>
    {
        for (var fan = 0; fan < 15; fan++)
        {
            foreach (var radius in (float[])[0.5f, 0.36f, 0.22f])
            {
                var (x, y) = (fan % 3 - fan / 3 % 2 / 2f, fan / 3 / 2f);
                canvas.Dot(Opaque(figure), x, y, radius + 0.01f);
                canvas.Dot(Opaque(ground), x, y, radius - 0.01f);
            }
        }
    });

    /// <summary>Sixteen floors of a tower, with a share of the windows lit.</summary>
    public static Pattern Windows(string name, uint wall, uint glass, float litShare) =>
        Pattern.Drawn(name, 56, 0, (canvas, random) =>
    {
        canvas.Clear(Opaque(wall));
        uint[] lights = [0xFFD9A0, 0xFFC478, 0xFFE9C8, 0xB8DCFF];
        for (var floor = 0; floor < 16; floor++)
        {
            var busy = litShare * random.Between(0.2f, 1.8f);
            for (var window = 0; window < 24; window++)
            {
                var colour = random.NextSingle() < busy ? Opaque(random.Pick(lights)) : Opaque(glass);
                canvas.Fill(
                    colour.WithAlpha((byte)random.Next(130, 256)), (window + 0.16f) / 24, (floor + 0.25f) / 16, 0.68f / 24,
                    0.5f / 16);
            }
        }
    });

    public static Pattern Stars { get; } = Pattern.Drawn("Stars", 9, grain: 0, (canvas, random) =>
    {
        canvas.Clear(Opaque(0x0A1030));
        foreach (var (x, y, colour) in new[] { (0.3f, 0.32f, 0xFF241850), (0.7f, 0.7f, 0xFF0E2452) })
        {
            using var mist = SKShader.CreateRadialGradient(
                new(x, y), 0.3f, [colour, new SKColor(colour).WithAlpha(0)], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = mist };
            canvas.DrawPaint(paint);
        }

        for (var star = 0; star < 520; star++)
        {
            var size = random.NextSingle();
            canvas.Dot(
                Opaque(0xDCE6FF).WithAlpha((byte)(70 + 185 * size)),
                random.NextSingle(),
                random.NextSingle(),
                0.001f + 0.0018f * size * size);
        }
    });

    private static SKColor Grey(float value) => new((byte)(value * 255), (byte)(value * 255), (byte)(value * 255));

    private static SKColor Opaque(uint rgb) => new(0xFF000000 | rgb);

    private static void Fill(this SKCanvas canvas, SKColor colour, float x, float y, float width, float height)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawRect(x, y, width, height, paint);
    }

    private static void Dot(this SKCanvas canvas, SKColor colour, float x, float y, float radius)
    {
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawCircle(x, y, radius, paint);
    }
}
