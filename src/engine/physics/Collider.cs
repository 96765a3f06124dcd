using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Zuno.Engine.Physics;

/// <summary>
/// Gives its object a form that rays hit and movers bump into. It follows the object's position, rotation and scale.
/// </summary>
public class Collider : Component
{
    [NotCopied]
    private RigidBody? twin;

    [NotCopied]
    private (int Version, Vector3 Scale) placed;

    public ColliderShape Shape
    {
        get;
        set
        {
            field = value;
            Discard();
        }
    } = ColliderShape.Box(Vector3.One);

    /// <summary>A trigger stops nothing. It tells <see cref="ITriggerListener"/>s who is inside, and rays still hit it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            field = value;
            Discard();
        }
    }

    /// <summary>The collider in the physics library's world, once it was brought up to date.</summary>
    internal RigidBody? Twin => twin;

    /// <summary>Triggers take notice only where one of the two is mobile.</summary>
    internal virtual bool IsMobile => twin?.MotionType == MotionType.Dynamic;

    private protected virtual (Quaternion Rotation, Vector3 Scale) Form => (Transform.Rotation, Transform.WorldScale);

    internal static Collider Of(IDynamicTreeProxy proxy) => (Collider)((RigidBodyShape)proxy).RigidBody!.Tag!;

    /// <summary>Makes the twin if there is none, and moves it to where the object is.</summary>
    internal void BringUpToDate()
    {
        if (twin is not null && placed.Version == Transform.Version)
        {
            return;
        }

        var (rotation, scale) = Form;
        if (Vector3.DistanceSquared(scale, placed.Scale) > 1e-10f)
        {
            Discard();
        }

        placed = (Transform.Version, scale);
        if (!Transform.Position.IsFinite() || !scale.IsFinite() || !float.IsFinite(rotation.W))
        {
            Discard();
            return;
        }

        var isNew = twin is null;
        twin ??= PhysicsWorld.Simulation.CreateRigidBody();
        twin.Position = Transform.Position;
        twin.Orientation = rotation;
        if (isNew)
        {
            Fill(twin, scale);
        }
    }

    /// <summary>The other way round: moves the object to where the simulation has moved the twin.</summary>
    internal void FollowTwin()
    {
        Transform.SetPose(twin!.Position, twin.Orientation);
        placed.Version = Transform.Version;
    }

    internal void Discard()
    {
        if (twin is not null)
        {
            PhysicsWorld.Simulation.Remove(twin);
            twin = null;
        }
    }

    protected override void OnEnabled() => PhysicsWorld.Colliders.Add(this);

    protected override void OnDisabled()
    {
        PhysicsWorld.Colliders.Remove(this);
        Discard();
    }

    private void Fill(RigidBody body, Vector3 scale)
    {
        var isFree = Owner.Get<PhysicsBody>() is { IsRunning: true } free && free.Collider == this && Shape.IsConvex &&
            this is not CapsuleMover;
        body.Tag = this;
        body.MotionType = isFree ? MotionType.Dynamic : this is CapsuleMover ? MotionType.Kinematic : MotionType.Static;
        body.EnableCcd = isFree;
        body.AddShapes(Shape.Make(scale), isFree ? MassInertiaUpdateMode.Update : MassInertiaUpdateMode.Preserve);
    }
}
