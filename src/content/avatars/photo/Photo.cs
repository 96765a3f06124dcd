/*
 * Turns the bytes of a picture file into an array of colours that is not changed afterwards.
 * Decode checks the claimed size, lets the codec read at a reduced scale where it offers one, and
 * hands the bitmap to Upright, which turns and shrinks it in one drawing. The indexers then read a
 * whole pixel or blend four of them, and Shrunk averages blocks into a coarser copy.
 */
using SkiaSharp;

namespace Zuno.Content.Avatars;

/// <summary>An upright picture as sRGB values from 0 to 1.</summary>
internal sealed class Photo
{
    private const int SmallestSide = 96;
    private const long MostPixels = 50_000_000;
    private const int WorkingSide = 1280;

    private readonly Vector3[] pixels;

    private Photo(int width, int height, Vector3[] pixels) => (Width, Height, this.pixels) = (width, height, pixels);

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Places outside the picture repeat its nearest edge pixel, so the blend below can ask for x +
    /// 1 and y + 1 at the border without a check.
    /// </summary>
    public Vector3 this[int x, int y] => pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    /// <summary>The colour at a place between pixels.</summary>
    public Vector3 this[Vector2 place]
    {
        get
        {
            // The middle of a pixel lies at a half: 10.5 gives column 10 alone, and 11 gives equal
            // parts of columns 10 and 11. Floor matters left of the first middle, where 0.2 must
            // give column -1 and not 0, or the share in right would be negative.
            var (x, y) = ((int)MathF.Floor(place.X - 0.5f), (int)MathF.Floor(place.Y - 0.5f));
            var (right, down) = (place.X - 0.5f - x, place.Y - 0.5f - y);
            return Vector3.Lerp(
                Vector3.Lerp(this[x, y], this[x + 1, y], right), Vector3.Lerp(this[x, y + 1], this[x + 1, y + 1], right), down);
        }
    }

    public static float Brightness(Vector3 colour) => Vector3.Dot(colour, new(0.299f, 0.587f, 0.114f));

    public static Photo Decode(byte[] file)
    {
        const string Unreadable = "This file is not a picture that we can read. Please choose a PNG or JPEG photo.";
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data) ?? throw new UnusablePhotoException(Unreadable);

        // The size is checked before any pixel is decoded: a small file can claim to be enormous.
        var size = codec.Info.Size;
        // The product is taken as a long because two large sides can overflow an int.
        if ((long)size.Width * size.Height > MostPixels)
        {
            throw new UnusablePhotoException("This photo is too large. Please choose one of at most 50 megapixels.");
        }

        if (Math.Min(size.Width, size.Height) < SmallestSide)
        {
            throw new UnusablePhotoException(
                $"This photo is too small. Please choose one that is at least {SmallestSide} pixels on each side.");
        }

        // Asks for a longest side of about 1920, so 6000 by 4000 is requested at a scale of 0.32.
        // The codec decides which size it can deliver, so Upright still has to scale down to
        // WorkingSide.
        size = codec.GetScaledDimensions(Math.Min(1, 1.5f * WorkingSide / Math.Max(size.Width, size.Height)));
        using var stored = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        // Only a complete decode counts, so a file that is cut short is refused as well.
        return codec.GetPixels(stored.Info, stored.GetPixels()) == SKCodecResult.Success
            ? Upright(stored, codec.EncodedOrigin)
            : throw new UnusablePhotoException("This photo is damaged. Please choose another one.");
    }

    /// <summary>A copy in which each square of pixels has become one.</summary>
    public Photo Shrunk(int factor)
    {
        // Pixels left over at the right and bottom are dropped: a width of 1283 with a factor of 4
        // gives 320 and ignores three columns. A side shorter than the factor still gives one
        // pixel, filled up with repeated edge pixels.
        var (width, height) = (Math.Max(1, Width / factor), Math.Max(1, Height / factor));
        var small = new Vector3[width * height];
        for (var y = 0; y < height * factor; y++)
        {
            for (var x = 0; x < width * factor; x++)
            {
                small[y / factor * width + x / factor] += this[x, y] / (factor * factor);
            }
        }

        return new Photo(width, height, small);
    }

    private static Photo Upright(SKBitmap stored, SKEncodedOrigin origin)
    {
        var turn = origin switch
        {
            SKEncodedOrigin.RightTop or SKEncodedOrigin.LeftTop => 90,
            SKEncodedOrigin.BottomRight or SKEncodedOrigin.BottomLeft => 180,
            SKEncodedOrigin.LeftBottom or SKEncodedOrigin.RightBottom => 270,
            _ => 0,
        };
        var scale = Math.Min(1, WorkingSide / (float)Math.Max(stored.Width, stored.Height));
        var (width, height) = (Math.Max(1, (int)(stored.Width * scale)), Math.Max(1, (int)(stored.Height * scale)));
        (width, height) = turn % 180 == 0 ? (width, height) : (height, width);

        using var upright = Brush.Picture(width, height, brush =>
        {
            // The step nearest the drawing acts first: the bitmap is centred on the origin,
            // scaled, turned, then moved to the middle. A stored 1600 by 800 with a quarter turn
            // thus becomes 640 by 1280.
            brush.Canvas.Translate(width / 2f, height / 2f);
            brush.Canvas.RotateDegrees(turn);
            brush.Canvas.Scale(scale);
            brush.Canvas.DrawBitmap(
                stored, -stored.Width / 2f, -stored.Height / 2f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        });
        return new Photo(
            width, height, Array.ConvertAll(upright.Pixels, pixel => new Vector3(pixel.Red, pixel.Green, pixel.Blue) / 255));
    }
}
