namespace Zuno.Engine.Physics;

/// <summary>
/// For a component on the object of a trigger, or of a solid collider that meets one. Each is told of the other collider after
/// the fixed step. At least one of the two must be a <see cref="CapsuleMover"/> or have a <see cref="PhysicsBody"/>.
/// </summary>
public interface ITriggerListener
{
    void OnOverlapBegan(Collider other) { }

    /// <summary>In every fixed step of the overlap, the first included.</summary>
    void OnOverlapStays(Collider other) { }

    /// <summary>Also when the other collider was disabled or destroyed.</summary>
    void OnOverlapEnded(Collider other) { }
}
