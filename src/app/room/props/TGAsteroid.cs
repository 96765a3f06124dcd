namespace Zuno.App;

/// <summary>One drifting asteroid: it moves and turns at its own speeds, and ends in the first trigger that it touches.</summary>
public sealed class TGAsteroid : Component, ITriggerListener
{
    /// <summary>Metres per second.</summary>
    public Vector3 Speed;

    /// <summary>Degrees per second, about its own axes.</summary>
    public Vector3 RotSpeed;

    protected override void OnFixedStep()
    {
        Transform.Position += Speed * Clock.FixedDelta;
        Transform.Rotation *= Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(RotSpeed.Y * Clock.FixedDelta),
            float.DegreesToRadians(RotSpeed.X * Clock.FixedDelta),
            float.DegreesToRadians(RotSpeed.Z * Clock.FixedDelta));
    }

    public void OnOverlapBegan(Collider other)
    {
        if (other.IsTrigger)
        {
            Owner.Destroy();
        }
    }
}
