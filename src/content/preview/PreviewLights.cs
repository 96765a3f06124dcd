/*
 * Computes the colour of a lit surface point from three fixed light directions and an ambient
 * term. Shade adds a diffuse part, a highlight from the key light and a rim along the silhouette.
 * It depends only on its arguments and the four light colours, and its result may exceed 1.
 */
using Zuno.Content.Modelling;

namespace Zuno.Content.Preview;

/// <summary>Portrait lighting for lit materials. It turns with the camera, so every angle is lit equally well.</summary>
public sealed record PreviewLights
{
    /// <summary>
    /// The camera looks along +Z, so a negative Z points back towards it: key and fill light the
    /// front, and the rim comes from behind.
    /// </summary>
    private static readonly Vector3 ToKey = Vector3.Normalize(new(-0.5f, 0.6f, -0.7f));
    private static readonly Vector3 ToFill = Vector3.Normalize(new(0.8f, 0, -0.5f));
    private static readonly Vector3 ToRim = Vector3.Normalize(new(0.7f, 0.5f, 0.4f));

    public Vector3 Key { get; init; } = new(0.85f, 0.8f, 0.74f);

    public Vector3 Fill { get; init; } = new(0.13f, 0.13f, 0.2f);

    public Vector3 Rim { get; init; } = new(0.6f, 0.45f, 0.95f);

    public Vector3 Ambient { get; init; } = new(0.24f, 0.22f, 0.27f);

    /// <summary>The light that leaves a surface. Directions are unit vectors in the camera's space.</summary>
    internal Vector3 Shade(Vector3 colour, Vector3 normal, Vector3 toEye, Material material)
    {
        const float Wrap = 0.25f;
        // Lets the key reach a little past the edge of its lit side: a dot product of -0.25 gives
        // 0, 0 gives 0.2 and 1 gives 1.
        var key = Math.Max(0, (Vector3.Dot(normal, ToKey) + Wrap) / (1 + Wrap));
        var diffuse = Key * key + Fill * Math.Max(0, Vector3.Dot(normal, ToFill)) + Ambient * (0.8f + 0.3f * normal.Y);

        var gloss = 1 - material.Roughness;
        var alignment = Math.Max(0, Vector3.Dot(normal, Vector3.Normalize(ToKey + toEye)));
        // The exponent runs from 8 when fully rough to 128 when smooth. Multiplying by the key
        // term keeps highlights off the side it does not reach.
        var highlight = MathF.Pow(alignment, 8 + 120 * gloss * gloss) * gloss * key;
        var highlightColour = Vector3.Lerp(new Vector3(0.4f), colour * 2, material.Metallic);

        // Grows from 0 where the surface faces the eye to 1 at its outline.
        var edge = 1 - Math.Clamp(Vector3.Dot(normal, toEye), 0, 1);
        var rim = edge * edge * Math.Clamp(Vector3.Dot(normal, ToRim) + 0.35f, 0, 1);
        return colour * diffuse + Key * highlightColour * highlight + Rim * (colour * 0.7f + new Vector3(0.3f)) * rim;
    }
}
