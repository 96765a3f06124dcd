/*
 * Holds two corners as fractions of a parent, with y running up. Where Min and Max agree on an
 * axis the anchor is a point there, and where they differ it spans that part of the parent.
 */
namespace Zuno.Engine.UI;

/// <summary>The usual places in a parent: a point, a whole edge, or all of it. (0, 0) is the bottom left corner.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    public static Anchor Fill { get; } = new(Vector2.Zero, Vector2.One);
    public static Anchor Center { get; } = Point(0.5f, 0.5f);
    public static Anchor Top { get; } = Point(0.5f, 1);
    public static Anchor Bottom { get; } = Point(0.5f, 0);
    public static Anchor Left { get; } = Point(0, 0.5f);
    public static Anchor Right { get; } = Point(1, 0.5f);
    public static Anchor TopLeft { get; } = Point(0, 1);
    public static Anchor TopRight { get; } = Point(1, 1);
    public static Anchor BottomLeft { get; } = Point(0, 0);
    public static Anchor BottomRight { get; } = Point(1, 0);
    /// <summary>
    /// An edge spans one axis only: here x runs from 0 to 1 while y stays at 1.
    /// </summary>
    public static Anchor TopEdge { get; } = new(Vector2.UnitY, Vector2.One);
    public static Anchor BottomEdge { get; } = new(Vector2.Zero, Vector2.UnitX);
    public static Anchor LeftEdge { get; } = new(Vector2.Zero, Vector2.UnitY);
    public static Anchor RightEdge { get; } = new(Vector2.UnitX, Vector2.One);

    /// <summary>
    /// Equal corners leave no span on either axis.
    /// </summary>
    public static Anchor Point(float x, float y) => new(new Vector2(x, y), new Vector2(x, y));
}
