/*
 * Describes a rectangle by corner and size, with tests and intersection built on its edges.
 */
namespace Zuno.Engine;

/// <summary>An axis-aligned rectangle. In the window, X and Y are its top left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Position + (Size / 2);

    public bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Crossed corners give size zero, not a negative one: spans 0 to 10 and 20 to 30 intersect as
    /// width 0 at 20.
    /// </summary>
    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    /// <summary>
    /// Right and bottom edges are outside, so adjoining rectangles never both contain a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public Rect Intersect(Rect other) =>
        FromCorners(Vector2.Max(Position, other.Position), Vector2.Min(Position + Size, other.Position + other.Size));
}
