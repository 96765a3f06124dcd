namespace Zuno.Content.Venues;

/// <summary>A round source of baked light, which may be narrowed to a cone.</summary>
internal sealed record Lamp(Vector3 Position, Vector3 Light, float Radius)
{
    public Vector3 Axis { get; init; }

    public float EdgeCosine { get; init; } = -1;

    /// <summary>The share of the light that reaches a point, before shadows and the surface's angle.</summary>
    public float ShareAt(Vector3 direction, float distance)
    {
        var cone = Math.Clamp((Vector3.Dot(Axis, -direction) - EdgeCosine) / (1 - EdgeCosine) * 2, 0, 1);
        return cone * cone * (3 - 2 * cone) / (distance * distance + 4 * Radius * Radius);
    }
}
