/*
 * Runs a fixed step in order: twins catch up with their objects, bodies are simulated and copied
 * back, then overlaps are told.
 */
namespace Zuno.Engine.Physics;

/// <summary>Moves the free bodies and reports overlaps, once in each fixed step.</summary>
internal sealed class PhysicsSystem : EngineSystem
{
    private readonly Overlaps overlaps = new();

    public override void FixedStep()
    {
        PhysicsWorld.BringUpToDate();
        if (PhysicsWorld.Bodies.Count > 0)
        {
            PhysicsWorld.Bodies.ForEach(static body => body.BeforeStep());
            PhysicsWorld.Simulation.Step(Clock.FixedDelta, multiThread: false);
            PhysicsWorld.Bodies.ForEach(static body => body.AfterStep());
        }

        // Needed without bodies too, since a CapsuleMover can meet triggers on its own.
        overlaps.Update();
    }

    public override void Dispose() => PhysicsWorld.Reset();
}
