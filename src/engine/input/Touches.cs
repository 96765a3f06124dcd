/*
 * Carries the current engine's fingers from frame to frame: the input system calls BeginFrame
 * first, Report for each finger event, then AddMouse, which acts only while the list is empty.
 */
namespace Zuno.Engine.Input;

public enum TouchStage
{
    Began,
    Held,
    Ended,
}

/// <summary>One finger in this frame, in window pixels.</summary>
public readonly record struct Touch(long Id, TouchStage Stage, Vector2 Position, Vector2 Movement);

/// <summary>The fingers on the screen. Where there are none, the left mouse button stands in for one.</summary>
public static class Touches
{
    private const long MouseId = -1;

    /// <summary>The current engine's fingers.</summary>
    private static List<Touch> Fingers => EngineState.Now.Fingers;

    public static IReadOnlyList<Touch> All => Fingers;

    internal static void BeginFrame()
    {
        // An ended finger stays listed through the frame that reported it; the mouse's entry goes
        // every frame, since AddMouse builds it anew.
        Fingers.RemoveAll(touch => touch.Stage == TouchStage.Ended || touch.Id == MouseId);
        for (var index = 0; index < Fingers.Count; index++)
        {
            Fingers[index] = Fingers[index] with { Stage = TouchStage.Held, Movement = Vector2.Zero };
        }
    }

    internal static void Report(long id, TouchStage stage, Vector2 position)
    {
        var index = Fingers.FindIndex(touch => touch.Id == id);
        if (index < 0)
        {
            Fingers.Add(new Touch(id, stage, position, Vector2.Zero));
            return;
        }

        var before = Fingers[index];
        // Motions within one frame add up: x from 10 to 13 to 18 gives 3, then 3 + 18 - 13 = 8.
        var movement = before.Movement + position - before.Position;
        // A motion in the landing frame leaves the stage at Began.
        Fingers[index] = new Touch(id, stage == TouchStage.Held ? before.Stage : stage, position, movement);
    }

    internal static void AddMouse()
    {
        // In the release frame IsDown is already false, so WentUp lets the Ended touch through.
        if (Fingers.Count == 0 && (Pointer.IsDown() || Pointer.WentUp()))
        {
            var stage = Pointer.WentDown() ? TouchStage.Began : Pointer.WentUp() ? TouchStage.Ended : TouchStage.Held;
            Fingers.Add(new Touch(MouseId, stage, Pointer.Position, stage == TouchStage.Began ? Vector2.Zero : Pointer.Movement));
        }
    }
}
