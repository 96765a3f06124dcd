namespace Zuno.Engine.Rendering;

/// <summary>
/// Where one of a material's pictures lies on a mesh: which set of texture coordinates it reads, moved by an offset, turned
/// and scaled. The turn is in radians, counter-clockwise on the picture, and the scale applies first.
/// </summary>
public readonly record struct UvPlacement(int Set = 0, Vector2 Offset = default, float Rotation = 0, Vector2? Scale = null)
{
    /// <summary>From the coordinates of the set to those of the picture.</summary>
    /// <summary>True when the picture lies on the first set as it stands.</summary>
    public bool IsPlain => Set == 0 && Matrix.IsIdentity;

    public Matrix3x2 Matrix =>
        Matrix3x2.CreateScale(Scale ?? Vector2.One) * Matrix3x2.CreateRotation(-Rotation) * Matrix3x2.CreateTranslation(Offset);
}
