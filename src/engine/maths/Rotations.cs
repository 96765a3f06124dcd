namespace Zuno.Engine;

/// <summary>Rotations in degrees. Euler angles apply as roll (Z), then pitch (X), then yaw (Y).</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The Euler angles of a rotation, each from 0 to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt((matrix.M31 * matrix.M31) + (matrix.M33 * matrix.M33));
        var pitch = MathF.Atan2(-matrix.M32, level);

        // Looking straight up or down, yaw and roll are one turn, which is reported as yaw.
        var isVertical = level < 1e-4f;
        var yaw = isVertical ? MathF.Atan2(-matrix.M13, matrix.M11) : MathF.Atan2(matrix.M31, matrix.M33);
        var roll = isVertical ? 0 : MathF.Atan2(matrix.M12, matrix.M22);
        return new Vector3(FullTurn(pitch), FullTurn(yaw), FullTurn(roll));
    }

    /// <summary>The upright rotation whose forward axis points along the direction.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var level = new Vector2(direction.X, direction.Z).Length();
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    public static float AngleBetween(Quaternion first, Quaternion second) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(first, second)), 1)));

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = AngleBetween(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    private static float FullTurn(float radians)
    {
        var degrees = float.RadiansToDegrees(radians);

        // Rounding noise just below zero must not read as 360.
        return degrees < -1e-3f ? degrees + 360 : MathF.Max(degrees, 0);
    }
}
