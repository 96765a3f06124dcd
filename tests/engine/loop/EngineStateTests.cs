namespace Zuno.Engine.Tests;

public sealed class EngineStateTests : IDisposable
{
    // Made before the test method runs, as most tests make theirs: the method must still find it current.
    private readonly TestEngine fieldEngine = new();

    [Fact]
    public void AnEngineMadeByTheTestClassIsCurrentInItsTests()
    {
        fieldEngine.Step(3);

        Assert.True(fieldEngine.Host.IsCurrent);
        Assert.Equal(3, Clock.Frame);
        Assert.True(Clock.IsStepped);
    }

    // Two tests that run side by side each drive an engine of their own; any state that one shares with the other shows
    // as a wrong frame count, a foreign scene object or a foreign log line.
    [Fact]
    public void EnginesOnTwoThreadsKeepTheirClocksScenesAndLogsApart()
    {
        using var bothMade = new Barrier(2);
        using var bothStepped = new Barrier(2);
        var seen = new (int Frame, string Roots, string Lines, bool Stepped)[2];
        var threads = Enumerable.Range(0, 2).Select(index => new Thread(() =>
        {
            using var engine = new TestEngine(utcNow: new DateTime(2030, 1, 1 + index, 0, 0, 0, DateTimeKind.Utc));
            bothMade.SignalAndWait();
            Stage.Add(new SceneObject($"Root {index}"));
            Log.Warning($"Line {index}");
            engine.Step(5 + index);
            bothStepped.SignalAndWait();
            var lines = engine.LogEntries.Where(entry => entry.Kind == LogKind.Warning).Select(entry => entry.Message);
            seen[index] = (Clock.Frame, string.Join(", ", Stage.Roots.Select(root => root.Name)), string.Join(", ", lines), Clock.UtcNow.Day == 1 + index);
        })).ToList();

        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.Equal((5, "Root 0", "Line 0", true), seen[0]);
        Assert.Equal((6, "Root 1", "Line 1", true), seen[1]);
    }

    [Fact]
    public void AHostMadeInsideAnotherHandsTheFlowBackWhenDisposed()
    {
        fieldEngine.Step(2);
        using (var inner = new TestEngine())
        {
            Assert.True(inner.Host.IsCurrent);
            Assert.Equal(0, Clock.Frame);
        }

        Assert.True(fieldEngine.Host.IsCurrent);
        Assert.Equal(2, Clock.Frame);
    }

    [Fact]
    public void OutsideEveryEngineTheClockFollowsTheWallAndTheStageIsEmpty()
    {
        Stage.Add(new SceneObject("Kept by the engine"));
        var outside = new Thread(Look);
        (bool Stepped, int Roots) seen = default;
        outside.UnsafeStart();
        outside.Join();

        Assert.Equal((false, 0), seen);

        void Look() => seen = (Clock.IsStepped, Stage.Roots.Count);
    }

    // A static that caches a component, as the app's singletons do, must look again in an engine that did not make it, and
    // must not take what code left outside every engine, after its own engine had stopped, for a live one.
    [Fact]
    public void AComponentIsAliveOnlyInTheEngineThatMadeIt()
    {
        var made = new Probe();
        Stage.Add(new SceneObject("Probe").With(made));
        var inOther = true;
        var other = new Thread(() =>
        {
            using var engine = new TestEngine();
            inOther = made.IsAlive() || made.Owner.IsAlive();
        });
        Probe? leftOutside = null;
        var outside = new Thread(() => leftOutside = new Probe());
        other.Start();
        outside.UnsafeStart();
        other.Join();
        outside.Join();

        Assert.Equal((true, false, false), (made.IsAlive(), inOther, leftOutside.IsAlive()));
    }

    // A test that defines its templates before it starts its engine finds them there, and no other flow sees them. The
    // thread begins outside every engine, as a test does.
    [Fact]
    public void WhatAFlowSetsUpBeforeItsEngineIsThatEngines()
    {
        var foundInEngine = false;
        var thread = new Thread(() =>
        {
            AssetCatalogue.Define("Early", () => new SceneObject("Early"));
            using var engine = new TestEngine();
            foundInEngine = AssetCatalogue.Contains("Early");
        });
        thread.UnsafeStart();
        thread.Join();

        Assert.Equal((true, false), (foundInEngine, AssetCatalogue.Contains("Early")));
    }

    public void Dispose() => fieldEngine.Dispose();

    private sealed class Probe : Component
    {
    }
}
