/*
 * Paints flat pictures with SkiaSharp and returns them as non-repeating textures. Each public
 * method passes its drawing steps to Draw, which supplies a transparent bitmap, then encodes the
 * result before the bitmap is disposed. Pictures with see-through edges are stored as PNG; the
 * title card covers its whole canvas and is stored as JPEG. Lettering goes through Write, apart
 * from the neon halo, and shares the one typeface. Coordinates are pixels with Y running down.
 */
using SkiaSharp;
using Zuno.Content.Modelling;

namespace Zuno.Content.Venues;

/// <summary>The pictures on a venue's signs, buttons and idle screens.</summary>
internal static class Artwork
{
    /// <summary>
    /// Loaded once from the fonts folder beside the program, and shared by measuring and drawing so
    /// that widths agree.
    /// </summary>
    private static readonly SKTypeface Bold = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Inter-Bold.ttf"));

    /// <summary>
    /// Neon lettering: a pale core in a dense halo of the sign's colour, on nothing, so that it glows whether or not the
    /// renderer blooms. The letters fill <see cref="LetteringShare"/> of the picture's height; the rest is room for the halo.
    /// </summary>
    /// <param name="colour">The hue, in sRGB; the picture's vertex light gives the strength.</param>
    public static (Texture Picture, float Aspect) Lettering(string text, SKColor colour)
    {
        const int Height = 192;
        const int Baseline = 126;
        using var font = new SKFont(Bold, 84);
        // Adds 64 pixels on either side for the halo. The wide stroke reaches 26 / 2 = 13 pixels
        // beyond the letters, and its blur of 22 fades out over the rest.
        var width = (int)font.MeasureText(text) + 128;
        using var bitmap = Draw(width, Height, canvas =>
        {
            // The wide, faint halo goes first, so that the narrow, dense one lies over it and the
            // core over both.
            foreach (var (spread, blur, alpha) in new (float, float, byte)[] { (26, 22, 150), (10, 7, 235) })
            {
                using var halo = new SKPaint
                {
                    Color = colour.WithAlpha(alpha),
                    Style = SKPaintStyle.StrokeAndFill,
                    StrokeWidth = spread,
                    StrokeJoin = SKStrokeJoin.Round,
                    MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur),
                    IsAntialias = true,
                };
                canvas.DrawText(text, width / 2f, Baseline, SKTextAlign.Center, font, halo);
            }

            // One part colour to three parts white: a channel of 51 becomes (51 + 765) / 4 = 204,
            // and 255 stays 255, so the cast cannot overflow.
            var core = new SKColor(
                (byte)((colour.Red + 3 * 255) / 4), (byte)((colour.Green + 3 * 255) / 4), (byte)((colour.Blue + 3 * 255) / 4));
            // Size, centre and baseline must equal those of the halo, or the core slips out of it.
            Write(canvas, text, width / 2f, Baseline, 84, core);
        });
        // The aspect lets the caller size a frame without stretching the letters: text 400 pixels
        // wide gives 528 / 192 = 2.75.
        return (Texture.Png($"{text}_{colour}", bitmap) with { Repeats = false }, (float)width / Height);
    }

    /// <summary>How much of a lettering picture's height its letters take, as a line of text would.</summary>
    public const float LetteringShare = 128f / 192;

    public static Texture Button(string text)
    {
        using var bitmap = Draw(320, 96, canvas =>
        {
            using var shader = SKShader.CreateLinearGradient(
                new(0, 0), new(320, 0), [0xFF7C5CFF, 0xFFFF4D9D], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            // A radius of 46 is half the height of 92, which makes the ends half circles. The text
            // is not measured, so it has to be short enough for the pill at size 36.
            canvas.DrawRoundRect(2, 2, 316, 92, 46, 46, paint);
            Write(canvas, text, 160, 61, 36, SKColors.White);
        });
        return Texture.Png(text, bitmap) with { Repeats = false };
    }

    /// <summary>The face of the day and night switch: a sun for the day view, a crescent moon for the night.</summary>
    public static Texture DayNight(bool isDay)
    {
        const float Middle = 128;
        using var bitmap = Draw(256, 256, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            // The gradient's centre lies 32 pixels above the disc's, so the light seems to come
            // from above. Its radius of 150 nearly reaches the disc's far edge, 32 + 124 = 156
            // away.
            using var face = SKShader.CreateRadialGradient(
                new(Middle, 96), 150, isDay ? [0xFF3C7CD0, 0xFF1C3C80] : [0xFF2C2460, 0xFF100C2C], SKShaderTileMode.Clamp);
            paint.Shader = face;
            canvas.DrawCircle(Middle, Middle, 124, paint);
            // A shader takes precedence over the paint's colour, so it has to go before the rim is
            // drawn.
            paint.Shader = null;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 8;
            paint.Color = new SKColor(isDay ? 0xFFFFD080 : 0xFFB8C8FF);
            // The stroke covers radii 114 to 122, just inside the disc's edge at 124.
            canvas.DrawCircle(Middle, Middle, 118, paint);
            paint.Style = SKPaintStyle.Fill;
            if (isDay)
            {
                paint.Color = new SKColor(0xFFFFC850);
                canvas.DrawCircle(Middle, Middle, 38, paint);
                paint.StrokeWidth = 12;
                paint.StrokeCap = SKStrokeCap.Round;
                paint.Style = SKPaintStyle.Stroke;
                // Eight rays, 45 degrees apart. Round caps add 6 pixels at each end, so a ray
                // covers 50 to 86 and clears both the sun at 38 and the rim at 114.
                for (var ray = 0; ray < 8; ray++)
                {
                    var (sin, cos) = MathF.SinCos(ray * MathF.PI / 4);
                    canvas.DrawLine(Middle + cos * 56, Middle + sin * 56, Middle + cos * 80, Middle + sin * 80, paint);
                }
            }
            else
            {
                paint.Color = new SKColor(0xFFE8ECFF);
                // The moon gets a layer of its own because DstOut erases whatever lies under it;
                // without the layer the bite would also cut through the disc.
                canvas.SaveLayer();
                canvas.DrawCircle(Middle, Middle, 58, paint);
                using (var bite = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.DstOut })
                {
                    // The bite is shifted about 37 pixels to the upper right, which leaves a
                    // crescent at most 58 + 37 - 50 = 45 pixels thick at the lower left.
                    canvas.DrawCircle(Middle + 30, Middle - 22, 50, bite);
                }

                canvas.Restore();
                foreach (var (x, y, r) in new[] { (170f, 150f, 6f), (186f, 110f, 4f), (150f, 182f, 4f) })
                {
                    canvas.DrawCircle(x, y, r, paint);
                }
            }
        });
        return Texture.Png(isDay ? "Switch_Day" : "Switch_Night", bitmap) with { Repeats = false };
    }

    /// <summary>The face of a screen that is off: near black, a little lighter at the top, where the room's light falls.</summary>
    public static Texture ScreenOff(string name)
    {
        // A plain fade needs few pixels; 64 by 36 keeps the 16:9 shape.
        using var bitmap = Draw(64, 36, canvas =>
        {
            using var shade = SKShader.CreateLinearGradient(new(0, 0), new(0, 36), [0xFF1A1A24, 0xFF08080C], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shade };
            canvas.DrawPaint(paint);
        });
        return Texture.Png(name, bitmap) with { Repeats = false };
    }

    /// <summary>A glowing globe on a violet disc: the face of the button that opens the venue's web page.</summary>
    public static Texture Globe()
    {
        const float Middle = 128;
        using var bitmap = Draw(256, 256, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true };
            using var face = SKShader.CreateRadialGradient(new(Middle, 96), 150, [0xFF6A4CE8, 0xFF24145C], SKShaderTileMode.Clamp);
            paint.Shader = face;
            canvas.DrawCircle(Middle, Middle, 124, paint);
            paint.Shader = null;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 8;
            paint.Color = new SKColor(0xFFFF7AB8);
            canvas.DrawCircle(Middle, Middle, 118, paint);
            paint.Color = new SKColor(0xFFF4F4FA);
            paint.StrokeWidth = 9;
            canvas.DrawCircle(Middle, Middle, 66, paint);
            // The oval is as tall as the outline, so this meridian meets it at both poles.
            canvas.DrawOval(Middle, Middle, 28, 66, paint);
            canvas.DrawLine(Middle, Middle - 66, Middle, Middle + 66, paint);
            canvas.DrawLine(Middle - 66, Middle, Middle + 66, Middle, paint);
            foreach (var height in new[] { -34f, 34f })
            {
                // Half the chord at that height, by Pythagoras: the square root of 4356 - 1156 is
                // about 56.6, so the parallels end on the outline.
                var half = MathF.Sqrt((66 * 66) - (height * height));
                canvas.DrawLine(Middle - half, Middle + height, Middle + half, Middle + height, paint);
            }
        });
        return Texture.Png("Site_Link", bitmap) with { Repeats = false };
    }

    /// <summary>A sun over rolling waves in a venue's two colours, with a title.</summary>
    public static Texture TitleCard(int width, int height, (uint From, uint To) colours, string title, string caption)
    {
        // The colours come as 0xRRGGBB; without the added alpha byte they would be fully
        // transparent.
        var (from, to, night) =
            (new SKColor(0xFF000000 | colours.From), new SKColor(0xFF000000 | colours.To), new SKColor(0xFF120E2A));
        using var bitmap = Draw(width, height, canvas =>
        {
            // The stops are shares of the gradient's length, not of the card. At a height of 1000,
            // the first colour peaks at 527 and the second from 850 down.
            using var sky = SKShader.CreateLinearGradient(
                new(0, 0), new(0, height * 0.85f), [night, from, to], [0, 0.62f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = sky, IsAntialias = true };
            canvas.DrawPaint(paint);
            paint.Shader = null;
            // Sun, swell and lettering scale with the shorter side, so they keep their proportions
            // on wide and tall cards.
            var unit = Math.Min(width, height);
            // Drawn from the largest to the smallest: the faint discs add up to a glow, and the
            // last, nearly opaque one is the sun.
            foreach (var (radius, alpha) in new (float, byte)[] { (0.62f, 12), (0.44f, 18), (0.29f, 30), (0.17f, 235) })
            {
                paint.Color = new SKColor(255, 238, 214, alpha);
                canvas.DrawCircle(width / 2f, height * 0.72f, unit * radius, paint);
            }

            // Each wave is a see-through layer reaching the bottom, so the water darkens
            // downwards: one layer covers 43 percent, all four about 90.
            for (var wave = 0; wave < 4; wave++)
            {
                paint.Color = night.WithAlpha(110);
                paint.IsAntialias = false;
                for (var x = 0; x < width; x++)
                {
                    // Crests start on the sun's centre line and step down by 6 percent of the
                    // height. The wave number also changes the length and phase, so that the
                    // crests do not run in parallel.
                    var crest = height * (0.72f + wave * 0.06f) + unit * 0.035f * MathF.Sin(x * (5f + wave) / width + wave * 2.4f);
                    canvas.DrawRect(x, crest, 1, height, paint);
                }
            }

            using var font = new SKFont(Bold, 100);
            // Text width grows in proportion to size, so measuring at 100 gives the size that
            // fills 80 percent of the card. A title 640 wide on a card of 1000 gets at most 125,
            // as 640 * 1.25 = 800. An empty title divides by zero, which yields infinity, and the
            // other limit applies.
            var size = Math.Min(unit * 0.16f, 80 * width / font.MeasureText(title));
            Write(canvas, title, width / 2f, height * 0.34f, size, SKColors.White);
            Write(canvas, caption, width / 2f, height * 0.34f + unit * 0.1f, unit * 0.045f, SKColors.White.WithAlpha(215));
        });
        return Texture.Jpeg($"Card_{width}x{height}", bitmap) with { Repeats = false };
    }

    /// <summary>
    /// The caller owns the returned bitmap and must dispose it; the canvas is gone by then.
    /// </summary>
    private static SKBitmap Draw(int width, int height, Action<SKCanvas> draw)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        draw(canvas);
        return bitmap;
    }

    /// <summary>
    /// Uses its own paint, so a shader, stroke or smoothing setting left on the caller's paint does
    /// not affect the text.
    /// </summary>
    private static void Write(SKCanvas canvas, string text, float centre, float baseline, float size, SKColor colour)
    {
        using var font = new SKFont(Bold, size) { Subpixel = true };
        using var paint = new SKPaint { Color = colour, IsAntialias = true };
        canvas.DrawText(text, centre, baseline, SKTextAlign.Center, font, paint);
    }
}
