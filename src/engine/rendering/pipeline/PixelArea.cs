using SkiaSharp;

namespace Zuno.Engine.Rendering;

/// <summary>
/// A rectangle of whole pixels in a view, from its lower left corner as the graphics card counts them. A damage list holds it
/// as a rectangle whose top is its lower edge: only sizes and overlaps matter there.
/// </summary>
internal readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public int Right => X + Width;

    public int Top => Y + Height;

    public static PixelArea Between(int left, int bottom, int right, int top) =>
        right > left && top > bottom ? new(left, bottom, right - left, top - bottom) : default;

    public static PixelArea From(SKRect rect) => Between((int)rect.Left, (int)rect.Top, (int)rect.Right, (int)rect.Bottom);

    public SKRect ToRect() => new(X, Y, Right, Top);

    public PixelArea Grown(int pixels) => Between(X - pixels, Y - pixels, Right + pixels, Top + pixels);

    public PixelArea Union(PixelArea other) => (IsEmpty, other.IsEmpty) switch
    {
        (true, _) => other,
        (_, true) => this,
        _ => Between(Math.Min(X, other.X), Math.Min(Y, other.Y), Math.Max(Right, other.Right), Math.Max(Top, other.Top)),
    };

    public PixelArea Intersection(PixelArea other) =>
        Between(Math.Max(X, other.X), Math.Max(Y, other.Y), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    public bool Overlaps(PixelArea other) => !Intersection(other).IsEmpty;

    public bool Holds(PixelArea other) => Intersection(other) == other;

    /// <summary>
    /// Writes the parts of this area that lie outside the other, as up to four strips that do not overlap (below, above,
    /// left and right of it), and returns how many.
    /// </summary>
    public int Outside(PixelArea other, Span<PixelArea> strips)
    {
        var inside = Intersection(other);
        if (inside.IsEmpty)
        {
            strips[0] = this;
            return IsEmpty ? 0 : 1;
        }

        var count = 0;
        foreach (var strip in (ReadOnlySpan<PixelArea>)[
            Between(X, Y, Right, inside.Y),
            Between(X, inside.Top, Right, Top),
            Between(X, inside.Y, inside.X, inside.Top),
            Between(inside.Right, inside.Y, Right, inside.Top)])
        {
            if (!strip.IsEmpty)
            {
                strips[count++] = strip;
            }
        }

        return count;
    }
}
