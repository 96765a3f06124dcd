using Zuno.Content.Modelling;

namespace Zuno.Content.Venues;

/// <summary>A position in the venue, and the direction that something there faces.</summary>
internal readonly record struct Spot(Vector3 Position, Vector3 Forward)
{
    public Quaternion Rotation =>
        Quaternion.CreateFromYawPitchRoll(MathF.Atan2(Forward.X, Forward.Z), -MathF.Asin(Math.Clamp(Forward.Y, -1, 1)), 0);

    public static Spot Facing(Vector3 position, Vector3 target) => new(position, Vector3.Normalize(target - position));

    public Node ToNode(string name) => new(name) { Position = Position, Rotation = Rotation };
}
