/*
 * Holds four side distances and their sums along each axis; a plain number converts to the same
 * distance at all four sides.
 */
namespace Zuno.Engine.UI;

/// <summary>A distance at each side of a rectangle.</summary>
public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public float Horizontal => Left + Right;

    public float Vertical => Top + Bottom;

    public static implicit operator Edges(float all) => new(all, all, all, all);

    public static Edges Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}
