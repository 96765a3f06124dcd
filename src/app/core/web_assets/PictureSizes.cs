namespace Zuno.App.Tools;

/// <summary>
/// The largest box in which any screen of the app draws a picture from the web, by the picture's shape, in pixels of the
/// window at its design size. A picture is decoded no larger than it needs to cover its box: a cover of 1024 × 576 that the
/// tiles draw at a few hundred pixels would otherwise hold three times the memory that it ever shows, and as much again in
/// the graphics card.
/// </summary>
internal static class PictureSizes
{
    /// <summary>A horizontal cover: the lobby's banner, a detail window's header, the room's video panel.</summary>
    public static readonly (int Width, int Height) Wide = (720, 405);

    /// <summary>A vertical cover: a venue's tile, a poster's.</summary>
    public static readonly (int Width, int Height) Tall = (320, 480);

    /// <summary>A face, an icon or a code.</summary>
    public static readonly (int Width, int Height) Square = (400, 400);

    /// <summary>How much larger than its design size the window draws now; never less than its design size.</summary>
    public static float WindowScale => Math.Max(1, Zuno.Engine.Desktop.Window.Scale);

    /// <summary>Off the frame loop: the picture at the size that covers its box, at the window's scale read before.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture, a broken one or a huge one.</exception>
    public static Texture Decode(byte[] file, float windowScale)
    {
        var (width, height) = Box(Texture.SizeOf(file));
        return Texture.Decode(file, (int)MathF.Ceiling(width * windowScale), (int)MathF.Ceiling(height * windowScale));
    }

    /// <summary>A picture wider than tall by more than a fifth is wide, one taller by as much is tall, others square.</summary>
    public static (int Width, int Height) Box((int Width, int Height) picture) =>
        picture.Width * 5 > picture.Height * 6 ? Wide : picture.Height * 5 > picture.Width * 6 ? Tall : Square;
}
