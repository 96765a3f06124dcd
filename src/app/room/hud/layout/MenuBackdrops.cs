namespace Zuno.App;

/// <summary>
/// The pictures the HUD's pop-up menus lie on: a wide one for a menu laid out as a row and a tall one for a menu laid out
/// in columns. Each is a glow of the accent colour from its upper left and of the pink from its lower right, painted at the
/// shape it is stretched over so that the glows stay round.
/// </summary>
public static class MenuBackdrops
{
    // Faint enough that a menu reads as the same dark glass as the HUD's buttons and the console, only lit at its corners.
    private const float GlowStrength = 0.28f;

    public static Texture Wide => Held.Wide;
    public static Texture Tall => Held.Tall;

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>
    /// Painted for each engine: once on the GPU, a picture keeps no pixels to upload into another engine's context.
    /// </summary>
    private sealed class Holdings
    {
        public Texture Wide { get; } = Paint(240, 80);

        public Texture Tall { get; } = Paint(100, 150);
    }

    private static Texture Paint(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        var reach = Math.Min(width, height) * 2f;
        var accent = Palette.Accent.ToVector();
        var pink = Palette.Pink.ToVector();
        for (var index = 0; index < width * height; index++)
        {
            var point = new Vector2((index % width) + 0.5f, (index / width) + 0.5f);
            var fromAccent = Falloff(point.Length() / reach) * GlowStrength;
            var fromPink = Falloff(Vector2.Distance(point, new Vector2(width, height)) / reach) * GlowStrength / 2;

            // Stored premultiplied, as the compositor blends them.
            var premultiplied = ((accent * fromAccent) + (pink * fromPink)) * byte.MaxValue;
            for (var channel = 0; channel < 4; channel++)
            {
                pixels[(index * 4) + channel] = (byte)MathF.Round(Math.Min(premultiplied[channel], byte.MaxValue));
            }
        }

        return Texture.FromPixels(width, height, pixels);
    }

    private static float Falloff(float distance) => MathF.Pow(Maths.Clamp01(1 - (distance * distance)), 2);
}
