/*
 * Copies a texture's pixels into a flat array where pixel (x, y) sits at x + y * width, and builds
 * a new texture from that array on demand. The quarter turns and the flips hand Move a formula for
 * each pixel's new index, and Move rebuilds the array and swaps the sides for a quarter turn.
 * Changes add up across calls and reach a texture only through GetTexture.
 */
namespace Zuno.App.Tools.Helpers;

/// <summary>A picture's pixels, row by row from the first, to be turned or mirrored in place.</summary>
public sealed class ImageData(Texture texture)
{
    public Color[] colors = Enumerable.Range(0, texture.Width * texture.Height)
        .Select(index => texture.PixelAt(index % texture.Width, index / texture.Width))
        .ToArray();

    public int width = texture.Width;
    public int height = texture.Height;

    public enum PixelFormat
    {
        WithAlpha,
        Opaque,
    }

    /// <summary>
    /// The old y becomes the column and the old x, counted from the far end, the row. In a 3 × 2
    /// picture, pixel (0, 0) goes to index 0 + 2 * 2 = 4, which is column 0, row 2 of the new 2 × 3
    /// picture.
    /// </summary>
    public void RotatePixels90() => Move((x, y) => y + (height * (width - 1 - x)), swapSides: true);

    public void RotatePixels180() => Array.Reverse(colors);

    public void RotatePixels270() => Move((x, y) => (x * height) + (height - 1 - y), swapSides: true);

    public void FlipPixelsHorizontally() => Move((x, y) => width - 1 - x + (y * width), swapSides: false);

    public void FlipPixelsVertically() => Move((x, y) => x + (width * (height - 1 - y)), swapSides: false);

    public Texture GetTexture(PixelFormat format = PixelFormat.WithAlpha)
    {
        var rgba = new byte[colors.Length * 4];
        for (var index = 0; index < colors.Length; index++)
        {
            var color = colors[index];
            var alpha = format == PixelFormat.Opaque ? 1 : color.A;
            // Scaling (R, G, B, 1) by alpha premultiplies the colour and leaves alpha itself in
            // the fourth channel. The clamp keeps the byte cast below within 0 to 255.
            var premultiplied = Vector4.Clamp(new Vector4(color.R, color.G, color.B, 1) * alpha, Vector4.Zero, Vector4.One);
            for (var channel = 0; channel < 4; channel++)
            {
                rgba[(index * 4) + channel] = (byte)MathF.Round(premultiplied[channel] * 255);
            }
        }

        return Texture.FromPixels(width, height, rgba);
    }

    private void Move(Func<int, int, int> targetOf, bool swapSides)
    {
        var moved = new Color[colors.Length];
        for (var index = 0; index < colors.Length; index++)
        {
            moved[targetOf(index % width, index / width)] = colors[index];
        }

        colors = moved;
        (width, height) = swapSides ? (height, width) : (width, height);
    }
}
