namespace Zuno.Content.Preview;

/// <summary>A level perspective camera.</summary>
/// <param name="FieldOfView">Vertical, in degrees.</param>
public sealed record PreviewCamera(Vector3 Position, Vector3 Target, float FieldOfView = 40)
{
    /// <summary>From the world to the camera's space: +X right, +Y up, +Z ahead.</summary>
    internal Matrix4x4 View => Matrix4x4.CreateLookAtLeftHanded(Position, Target, Vector3.UnitY);

    /// <summary>Stands in front of something that faces +Z, so that the given height around the target fills the picture.</summary>
    /// <param name="yaw">Degrees around the target; 180 shows its back.</param>
    /// <param name="pitch">Degrees above the target.</param>
    public static PreviewCamera Framing(Vector3 target, float height, float yaw = 0, float pitch = 5, float fieldOfView = 24)
    {
        var distance = height / 2 / MathF.Tan(float.DegreesToRadians(fieldOfView / 2));
        var turn = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(-pitch), 0);
        return new PreviewCamera(target + Vector3.Transform(Vector3.UnitZ * distance, turn), target, fieldOfView);
    }
}
