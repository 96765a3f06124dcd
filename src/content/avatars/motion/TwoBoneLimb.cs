namespace Zuno.Content.Avatars;

/// <summary>An arm or leg with a hinge in its middle.</summary>
/// <param name="Upper">The length of the bone next to the body.</param>
/// <param name="Lower">The length of the other bone.</param>
/// <param name="RestAxis">The way the limb points at rest.</param>
/// <param name="RestPole">The way its elbow or knee points at rest.</param>
internal sealed record TwoBoneLimb(float Upper, float Lower, Vector3 RestAxis, Vector3 RestPole)
{
    public static readonly TwoBoneLimb Arm = new(
        Skeleton.UpperArmLength, Skeleton.ForearmLength, Skeleton.ArmAxis, -Vector3.UnitZ);
    public static readonly TwoBoneLimb Leg = new(Skeleton.ThighLength, Skeleton.ShinLength, -Vector3.UnitY, Vector3.UnitZ);

    private const float Slack = 0.006f;
    private const float ShortestReach = 0.08f;

    /// <summary>The turns that bring the limb's end to a place, with its hinge as near to the pole as it can be.</summary>
    public (Quaternion Upper, Quaternion Lower) Reach(Vector3 place, Vector3 pole)
    {
        // The last millimetres of reach fade out, since a limb that locks straight snaps visibly.
        var (length, easy) = (place.Length(), Upper + Lower - Slack);
        length = length > easy ? easy + Slack * 0.95f * MathF.Tanh((length - easy) / Slack) : Math.Max(length, ShortestReach);

        var direction = Vector3.Normalize(place);
        var side = Vector3.Normalize(pole - direction * Vector3.Dot(pole, direction));
        var along = (Upper * Upper - Lower * Lower + length * length) / (2 * length);
        var middle = direction * along + side * MathF.Sqrt(Math.Max(0, Upper * Upper - along * along));
        var hinge = Vector3.Cross(direction, side);
        return (TurnTo(middle, hinge), TurnTo(direction * length - middle, hinge));
    }

    private Quaternion TurnTo(Vector3 axis, Vector3 hinge)
    {
        var rest = Matrix4x4.CreateWorld(Vector3.Zero, RestAxis, Vector3.Cross(RestAxis, RestPole));
        return Quaternion.CreateFromRotationMatrix(Matrix4x4.Transpose(rest) * Matrix4x4.CreateWorld(Vector3.Zero, axis, hinge));
    }
}
