/*
 * Checks animation graphs by the height of a single bone. Each test adds states and transitions to
 * the graph, puts one or more bodies on the stage that share it, steps the engine's clock and
 * reads the hips' Y. Clips are built so that the height tells which state plays and how far it is:
 * Hold gives a constant, Slide a ramp, and 1 means that no clip moves the hips. A body starts in
 * the first state added.
 */
namespace Zuno.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestEngine engine = new();
    private readonly AnimationGraph graph = new();

    /// <summary>
    /// Throws on unexpected errors in the log, so every test here also checks for those.
    /// </summary>
    public void Dispose() => engine.Dispose();

    [Fact]
    public void AFlagCrossFadesBetweenStatesAndAnInterruptedFadeDoesNotJump()
    {
        var (stand, sit) = (graph.Loop("Stand", Hold(0)), graph.Loop("Sit", Hold(10)));
        stand.To(sit).When("sits").Fade(1);
        sit.To(stand).Unless("sits").Fade(1);
        var animator = Body();

        animator.SetFlag("sits", true);
        // One frame starts the fade and thirty more, half a second, bring it halfway from 0 to 10.
        engine.Step(31);
        Assert.Equal("Sit", animator.StateName);
        Assert.Equal(5, HipsOf(animator), 0.01);

        animator.SetFlag("sits", false);
        engine.Step(2);
        Assert.Equal("Stand", animator.StateName);
        // A fade that began again from Sit's own pose would show nearly 10, and a cut to Stand 0.
        Assert.InRange(HipsOf(animator), 5, 5.5);
        engine.Advance(1);
        Assert.Equal(0, HipsOf(animator));
    }

    [Fact]
    public void AGestureNeedsAllItsTriggersUsesThemUpAndReturnsAtItsEnd()
    {
        var (move, wave) = (graph.Loop("Move", null), graph.Once("Wave", Slide("wave", 0, 8, seconds: 2)));
        graph.FromAnyState(wave).On("Interactive").On("Hi").Fade(0);
        wave.To(move).AtEnd();
        var animator = Body();
        animator.Speed = 2;

        // One trigger of two is not enough, but it stays pending over the five frames until the
        // other arrives.
        animator.Fire("Interactive");
        animator.Fire("nonsense from a peer");
        engine.Step(5);
        Assert.Equal("Move", animator.StateName);
        Assert.False(animator.GetFlag("nonsense from a peer"));

        animator.Fire("Hi");
        engine.Step(31);
        // Half a second at double speed is 1 s into the clip, half of its climb to 8.
        Assert.Equal(4, HipsOf(animator), 0.01);
        engine.Advance(0.7f);
        // Had the triggers not been used up, the wave would have started again from Move.
        Assert.Equal("Move", animator.StateName);
        Assert.Equal(1, HipsOf(animator));
    }

    /// <summary>
    /// After 0.5 s, speeds outside 0 to 2 play one clip alone: walk reaches 3 × 1/6 = 0.5, run 19 ×
    /// 1/2 = 9.5. At speed 1 the playing rates are averaged, (1/3 + 1) / 2 = 2/3 per second, so
    /// both clips stand at phase 1/3 and the mix is (1 + 6.333) / 2 = 3.667. Averaging the lengths
    /// instead would give 2.75.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.5)]
    [InlineData(1, 3.667)]
    [InlineData(9, 9.5)]
    public void ABlendMixesNeighbouringClipsInStep(float speed, double expected)
    {
        graph.Blend("Move", "speed", (0, Slide("walk", 0, 3, seconds: 3)), (2, Slide("run", 0, 19, seconds: 1)));
        var animator = Body();
        animator.SetNumber("speed", speed);
        engine.Step(30);
        Assert.Equal(expected, HipsOf(animator), 0.01);
    }

    [Fact]
    public void TwoDancersWithOneOverrideSetEachKeepTheClipTheyBeganWith()
    {
        graph.Loop("Move", null);
        graph.Once("Dance", new AnimationClip("slot", []));
        var shared = new ClipOverrides();
        Animator[] dancers = [Body(), Body()];
        foreach (var (dancer, height) in dancers.Zip([3, 7]))
        {
            // The second pass overwrites the first dancer's entry before any frame has run, so
            // Play itself must settle the clip.
            shared["slot"] = Hold(height);
            dancer.Overrides = shared;
            dancer.Play("Dance");
        }

        engine.Step();
        Assert.Equal([3, 7], dancers.Select(HipsOf));
    }

    [Fact]
    public void EachAnimatorHasItsOwnHookWhichRunsOnEveryEntry()
    {
        graph.Loop("Move", null);
        var sit = graph.Once("Sit", null).OnEnter<EntryCounter>();
        graph.FromAnyState(sit).When("sits");
        // Allows one re-entry: the count is 1 after the first entry and 2 after the second, which
        // no longer matches. A hook shared by both sitters would mix their counts.
        sit.To(sit).After(1).When("entries", equals: 1);
        Animator[] sitters = [Body(), Body()];
        Array.ForEach(sitters, sitter => sitter.SetFlag("sits", true));

        engine.Advance(4);
        Assert.Equal([2, 2], sitters.Select(sitter => sitter.GetNumber("entries")));
    }

    [Fact]
    public void ACopyMadeInMidMotionAnimatesItsOwnBonesFromTheTrueRestPose()
    {
        // The body has no Tail, so this clip leaves the hips at rest.
        graph.Loop("Move", new AnimationClip("elsewhere", [new Track("Tail", TrackProperty.Scale, new Curve([0], [default]))]));
        graph.Loop("Sit", Hold(5));
        var original = Body();
        original.Play("Sit");
        engine.Step();

        // Copied while the hips are at 5, yet the copy must return to 1.
        var copy = Stage.Add(original.Owner.Copy()).Require<Animator>();
        copy.Play("Sit");
        copy.Play("Move");
        engine.Step();
        Assert.Equal((5, 1), (HipsOf(original), HipsOf(copy)));
    }

    [Fact]
    public void AScriptedClipEndsExactlyAndItsFailureStopsNoOtherAnimator()
    {
        graph.Once(
            "Open", new AnimationClip("open", 0.1f, (door, t) => door.Child("Hips")!.Transform.LocalPosition = new(0, t * 9, 0)));
        // Without hips the clip's function throws for this body on each run, while the next body
        // must still animate.
        Body().Owner.DestroyChildren();
        var sound = Body();
        engine.ExpectError("Animation of Body");

        engine.Advance(0.3f);
        // The time passed to the function is a fraction that ends at exactly 1, though 0.3 s
        // overshoots the clip.
        Assert.Equal(9, HipsOf(sound));
    }

    [Fact]
    public void RotationsTurnEvenlyAndTheShortWayRound()
    {
        // The negated quaternion is the same rotation, but blending towards it unflipped goes the
        // long way, to -50. Plain linear blending would give about 34.5, not 40.
        var curve = new Curve([0, 1], [Quaternion.Identity.AsVector4(), -Rotations.FromEuler(0, 160, 0).AsVector4()]);
        Assert.Equal(40, curve.RotationAt(0.25f).ToEuler().Y, 0.01);
    }

    private static AnimationClip Hold(float height) => Slide("hold", height, height, seconds: 1);

    private static AnimationClip Slide(string name, float from, float to, float seconds) =>
        new(name, [new Track("Hips", TrackProperty.Position, new Curve([0, seconds], [new(0, from, 0, 0), new(0, to, 0, 0)]))]);

    private static float HipsOf(Animator animator) => animator.Owner.Child("Hips")!.Transform.LocalPosition.Y;

    /// <summary>A body whose hips rest at a height of 1.</summary>
    private Animator Body()
    {
        var hips = new SceneObject("Hips");
        // Set before the animator is added, and not 0, so that rest differs from a clip at height
        // 0.
        hips.Transform.LocalPosition = Direction.Up;
        return Stage.Add(new SceneObject("Body", hips)).Add(new Animator { Graph = graph });
    }

    private sealed class EntryCounter : IStateHook
    {
        private int entries;

        public void OnStateEnter(Animator animator, GraphState state) => animator.SetNumber("entries", ++entries);
    }
}
