/*
 * Compares the trigger and visitor pairs found in this fixed step with those of the step before,
 * and turns the difference into began, stays and ended calls. The pairs are collected before any
 * listener runs, because a listener may enable or destroy colliders and so change the lists being
 * walked. Positions are read from the twins as they stand, so PhysicsWorld.BringUpToDate has to
 * run first.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Zuno.Engine.Physics;

/// <summary>Keeps track of which solid colliders are inside which triggers, and tells their listeners.</summary>
internal sealed class Overlaps
{
    private List<(Collider Trigger, Collider Visitor)> current = [];
    private List<(Collider Trigger, Collider Visitor)> previous = [];

    public void Update()
    {
        (previous, current) = (current, previous);
        // After the swap this is the list from two steps ago, emptied for reuse.
        current.Clear();
        foreach (var collider in PhysicsWorld.Colliders)
        {
            if (collider is { IsMobile: true, Twin: { } twin })
            {
                Collect(collider, twin.Shapes[0]);
            }
        }

        foreach (var pair in previous)
        {
            // A disabled collider has left PhysicsWorld.Colliders and lost its twin, so its pair
            // is not found again and ends here, without asking whether both still run.
            if (!current.Contains(pair))
            {
                TellBoth(pair, static (listener, other) => listener.OnOverlapEnded(other));
            }
        }

        // A listener may destroy a collider, as when a coin is taken, and nobody must be told that they met it afterwards.
        foreach (var pair in current)
        {
            if (pair.Trigger.IsRunning && pair.Visitor.IsRunning && !previous.Contains(pair))
            {
                TellBoth(pair, static (listener, other) => listener.OnOverlapBegan(other));
            }

            // Asked again, since a began call may just have stopped one of the two.
            if (pair.Trigger.IsRunning && pair.Visitor.IsRunning)
            {
                TellBoth(pair, static (listener, other) => listener.OnOverlapStays(other));
            }
        }
    }

    private static void TellBoth((Collider Trigger, Collider Visitor) pair, Action<ITriggerListener, Collider> tell)
    {
        Tell(pair.Trigger, pair.Visitor, tell);
        Tell(pair.Visitor, pair.Trigger, tell);
    }

    private static void Tell(Collider collider, Collider other, Action<ITriggerListener, Collider> tell)
    {
        var components = collider.Owner.Components;
        for (var index = 0; index < components.Count; index++)
        {
            if (components[index] is ITriggerListener listener and Component { IsRunning: true })
            {
                // One listener's exception is logged, so that the rest are still told.
                try
                {
                    tell(listener, other);
                }
                catch (Exception failure)
                {
                    Log.Failure(failure, $"Overlap of {listener} with {other}");
                }
            }
        }
    }

    private void Collect(Collider collider, RigidBodyShape own)
    {
        foreach (RigidBodyShape shape in PhysicsWorld.ShapesIn(own.WorldBoundingBox, LayerMask.All, solidOnly: false))
        {
            var other = Collider.Of(shape);
            // The trigger comes first, whichever side is mobile. When both are, the pair turns up
            // twice as the same tuple, and the Contains check drops the second.
            var pair = collider.IsTrigger ? (collider, other) : (other, collider);
            var (first, second) = (own.RigidBody!, shape.RigidBody!);
            if (collider.IsTrigger != other.IsTrigger && collider.Owner != other.Owner && !current.Contains(pair) &&
                NarrowPhase.Overlap(own, shape, first.Orientation, second.Orientation, first.Position, second.Position))
            {
                current.Add(pair);
            }
        }
    }
}
