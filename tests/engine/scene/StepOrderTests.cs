/*
 * Pins down the order in which the engine calls a component's steps, from creation to quitting.
 * Recorder writes a line such as "a update" into the list seen for each call, and Probe wraps one
 * in a named object. The tests change the stage, step the engine and compare the lines, with Take
 * emptying the list between phases.
 */
namespace Zuno.Engine.Tests;

public sealed class StepOrderTests
{
    private readonly List<string> seen = [];

    [Fact]
    public void AComponentLivesThroughItsStepsInOrder()
    {
        using var engine = new TestEngine();
        engine.Step();
        var probe = Probe("a");
        // Building an object calls nothing; being added to the stage does, and at once. Start
        // waits for the next frame.
        Assert.Empty(seen);

        Stage.Add(probe);
        Assert.Equal(["a created", "a enabled"], Take());

        engine.Step();
        Assert.Equal(["a start", "a fixed", "a update", "a late", "a end"], Take());

        probe.SetActive(false);
        engine.Step();
        probe.SetActive(true);
        probe.Destroy();
        engine.Step();
        // Coming back brings "enabled" but no second start, and the frame spent inactive leaves no
        // line at all.
        Assert.Equal(["a disabled", "a enabled", "a disabled", "a destroyed"], Take());
    }

    [Fact]
    public void OwnFlagSceneFlagAndEnabledFlagAreThreeThings()
    {
        using var engine = new TestEngine();
        var child = Probe("child");
        child.Require<Recorder>().Enabled = false;
        var parent = new SceneObject("parent", child);
        parent.SetActive(false);
        Stage.Add(parent);
        Assert.True(child.Active && !child.ActiveInScene);
        Assert.Null(Stage.Find<Recorder>());
        Assert.NotNull(Stage.Find<Recorder>(includeInactive: true));

        parent.SetActive(true);
        engine.Step();

        // The lines cover the whole test: a component that is switched off itself is created, but
        // neither enabled, started nor updated, even once its parent is active.
        Assert.Equal(["child created"], Take());
    }

    [Fact]
    public void ALoadReplacesAllButKeptObjectsAndCreatesEverythingBeforeAnyStart()
    {
        using var engine = new TestEngine();
        var kept = Stage.Add(new SceneObject("kept"));
        Stage.KeepAcrossScenes(kept);
        Stage.Add(Probe("old"));
        Stage.Define(1, "Next", () => [Probe("a"), Probe("b")]);
        var old = SceneInstance<Recorder>.Get();
        var load = Stage.Load(1);
        // Holds the load back before any frame runs, so the three steps below must leave the old
        // scene alive.
        load.MayActivate = false;
        engine.Step(3);
        Assert.True(old.IsAlive());

        load.MayActivate = true;
        // Throws away the lines of the old scene's frames, leaving those of the switch itself.
        Take();
        engine.StepUntil(() => load.IsDone);

        string[] lifeSteps = ["created", "start", "destroyed"];
        Assert.Equal(["old destroyed", "a created", "b created", "a start", "b start"], Take().Where(line => lifeSteps.Any(line.EndsWith)));
        // The lookup gave old's Recorder before the load, so it must notice that one's end and
        // find a new one.
        Assert.Equal(("Next", true, "a"), (Stage.SceneName, kept.IsAlive(), SceneInstance<Recorder>.Get()!.Owner.Name));
    }

    [Fact]
    public void AFailingStepIsLoggedAndTheFrameGoesOn()
    {
        using var engine = new TestEngine();
        engine.ExpectError("broken");
        var first = Stage.Add(Probe("a"));
        var second = Stage.Add(Probe("b"));
        Stage.Add(Probe("c"));
        // Destroys b and fails within the same update: b must not be updated later in that frame,
        // while c still must be.
        first.Require<Recorder>().InUpdate = () =>
        {
            second.Destroy();
            throw new InvalidOperationException("broken");
        };

        engine.Step();

        Assert.Equal(["a update", "c update"], Take().Where(line => line.EndsWith("update")));
        Assert.Contains("Update step of a", Assert.Single(engine.LogEntries).Message);
    }

    [Fact]
    public void QuitComesBeforeAnythingIsDestroyed()
    {
        using (new TestEngine())
        {
            Stage.Add(Probe("a"));
            Stage.Add(Probe("b"));
            Take();
        }

        // Read after the using block, since disposing the engine is what causes these lines. All
        // objects hear of the quit before the first is taken down.
        Assert.Equal(["a quit", "b quit", "a disabled", "a destroyed", "b disabled", "b destroyed"], seen);
    }

    private SceneObject Probe(string name) => new SceneObject(name).With(new Recorder(seen));

    /// <summary>
    /// Copies the lines before clearing, so that the next call returns just what happened since.
    /// </summary>
    private string[] Take()
    {
        var lines = seen.ToArray();
        seen.Clear();
        return lines;
    }

    private sealed class Recorder(List<string> seen) : Component
    {
        public Action? InUpdate { get; set; }

        protected override void OnCreated() => Note("created");

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStart() => Note("start");

        protected override void OnFixedStep() => Note("fixed");

        protected override void OnUpdate()
        {
            // Noted before the hook runs, so a hook that throws still leaves its line.
            Note("update");
            InUpdate?.Invoke();
        }

        protected override void OnLateUpdate() => Note("late");

        protected override void OnEndOfFrame() => Note("end");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        protected override void OnQuit() => Note("quit");

        private void Note(string step) => seen.Add($"{Owner.Name} {step}");
    }
}
