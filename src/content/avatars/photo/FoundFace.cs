namespace Zuno.Content.Avatars;

/// <summary>Where a face lies in a photo.</summary>
/// <param name="Centre">The point between the eyes, in pixels.</param>
/// <param name="Across">From the eye on the picture's left to the other one.</param>
internal readonly record struct FoundFace(Vector2 Centre, Vector2 Across)
{
    /// <summary>How far the lips meet below the eyes, in distances between the eyes.</summary>
    public float Mouth { get; init; } = 1.1f;

    /// <summary>The pixel that lies so many distances between the eyes to the right and down from the centre.</summary>
    public Vector2 At(float right, float down) => Centre + Across * right + new Vector2(-Across.Y, Across.X) * down;
}
