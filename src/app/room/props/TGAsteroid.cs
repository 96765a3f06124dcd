namespace Zuno.App;

/// <summary>
/// One drifting asteroid: it moves and turns at its own speeds, and ends in the first trigger that it touches. It floats as
/// a free body without gravity, since only such a body notices the triggers that it drifts into.
/// </summary>
public sealed class TGAsteroid : Component, ITriggerListener
{
    /// <summary>Metres per second.</summary>
    public Vector3 Speed;

    /// <summary>Degrees per second, about its own axes.</summary>
    public Vector3 RotSpeed;

    protected override void OnCreated()
    {
        if (Owner.Get<Collider>() is null)
        {
            Owner.Add(new Collider { Shape = ColliderShape.Sphere(0.5f) });
        }

        Owner.GetOrAdd<PhysicsBody>().HasGravity = false;
    }

    protected override void OnFixedStep()
    {
        Owner.Get<PhysicsBody>()?.Velocity = Speed;
        Transform.Rotation *= Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(RotSpeed.Y * Clock.FixedDelta),
            float.DegreesToRadians(RotSpeed.X * Clock.FixedDelta),
            float.DegreesToRadians(RotSpeed.Z * Clock.FixedDelta));
    }

    /// <summary>The volume that it was born in is a trigger too, and does not count.</summary>
    public void OnOverlapBegan(Collider other)
    {
        if (other.IsTrigger && other.Owner.Get<TGAsteroidsSpawner>() is null)
        {
            Owner.Destroy();
        }
    }
}
