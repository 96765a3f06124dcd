/*
 * Mirrors vectors, rotations and matrices across X alike, so poses and bind matrices match the
 * mesh.
 */
namespace Zuno.Engine.Assets;

/// <summary>From glTF's right-handed space to ours: X is negated.</summary>
internal static class GltfSpace
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    public static Vector3 Convert(Vector3 vector) => new(-vector.X, vector.Y, vector.Z);

    /// <summary>
    /// Mirroring X reverses turns about Y and Z only.
    /// </summary>
    public static Quaternion Convert(Quaternion rotation) => new(rotation.X, -rotation.Y, -rotation.Z, rotation.W);

    public static Matrix4x4 Convert(Matrix4x4 matrix) => Mirror * matrix * Mirror;
}
