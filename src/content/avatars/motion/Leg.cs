namespace Zuno.Content.Avatars;

/// <summary>Where a foot is, from the floor under the body. X points away from the body's middle on either side.</summary>
internal sealed record Leg(float X, float Y, float Z)
{
    public static readonly Leg Planted = new(0.105f, 0, 0);

    /// <summary>Degrees that the toes point down. The foot rolls over its ball, or over its heel for an angle below 0.</summary>
    public float Pitch { get; init; }

    /// <summary>Degrees that the toes point outwards.</summary>
    public float Splay { get; init; } = 7;

    /// <summary>The way the knee points, besides following the toes.</summary>
    public Vector3 Knee { get; init; }

    public Leg Towards(Leg other, float share) => new(
        float.Lerp(X, other.X, share),
        float.Lerp(Y, other.Y, share)
            + Math.Min(0.3f, new Vector2(X - other.X, Z - other.Z).Length() * 1.2f) * share * (1 - share),
        float.Lerp(Z, other.Z, share))
    {
        Pitch = float.Lerp(Pitch, other.Pitch, share),
        Splay = float.Lerp(Splay, other.Splay, share),
        Knee = Vector3.Lerp(Knee, other.Knee, share),
    };
}
