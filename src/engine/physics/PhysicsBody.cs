using Jitter2.Dynamics;

namespace Zuno.Engine.Physics;

/// <summary>
/// Lets its object fall, tumble and be pushed. It takes its form from the object's first collider: a box, sphere or capsule.
/// </summary>
public sealed class PhysicsBody : Component
{
    public bool HasGravity { get; set; } = true;

    /// <summary>Metres a second.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>From 0 to 1: the share of its speed that the body keeps in a collision.</summary>
    public float Bounce { get; set; }

    internal Collider? Collider => Owner.Get<Collider>();

    private RigidBody? Twin => Collider?.Twin is { MotionType: MotionType.Dynamic } twin ? twin : null;

    internal void BeforeStep()
    {
        if (Twin is not { } twin)
        {
            return;
        }

        twin.Restitution = Maths.Clamp01(Bounce);
        if (twin.AffectedByGravity != HasGravity || (Velocity != (Vector3)twin.Velocity && Velocity.IsFinite()))
        {
            twin.AffectedByGravity = HasGravity;
            twin.Velocity = Velocity;
            twin.SetActivationState(true);
        }
    }

    internal void AfterStep()
    {
        if (Twin is { IsActive: true } twin)
        {
            Velocity = twin.Velocity;
            Collider!.FollowTwin();
        }
    }

    protected override void OnEnabled()
    {
        PhysicsWorld.Bodies.Add(this);
        Collider?.Discard();
    }

    protected override void OnDisabled()
    {
        PhysicsWorld.Bodies.Remove(this);
        Collider?.Discard();
    }
}
