/*
 * Carries one point's data until AddGrid copies it into a mesh's lists, leaving out absent
 * weights.
 */
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>One point of a surface under construction.</summary>
internal readonly record struct Vertex(Vector3 Position, Vector2 Uv = default)
{
    public Vector4 Colour { get; init; } = Vector4.One;

    public JointWeights? Weights { get; init; }

    /// <summary>
    /// Multiplies the present colour, so repeated calls compound; alpha is kept.
    /// </summary>
    public Vertex Shaded(float shade) => this with { Colour = Colour * new Vector4(shade, shade, shade, 1) };
}
