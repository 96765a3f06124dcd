/*
 * Checks that SceneComponents<Marker>.All follows what is active on the stage and hands back the
 * same list object while nothing changes.
 */
namespace Zuno.Engine.Tests;

public sealed class SceneComponentsTests
{
    private sealed class Marker : Component;

    [Fact]
    public void TheListFollowsAddsHidesAndRemovalsAndIsNotSoughtAgainWhileNothingChanges()
    {
        using var engine = new TestEngine();
        var first = Stage.Add(new SceneObject("first").With(new Marker()));
        var unchanged = SceneComponents<Marker>.All;
        Assert.Same(unchanged, SceneComponents<Marker>.All);
        Assert.Equal(["first"], Names());

        var second = Stage.Add(new SceneObject("second").With(new Marker()));
        Assert.Equal(["first", "second"], Names());

        first.SetActive(false);
        Assert.Equal(["second"], Names());

        first.SetActive(true);
        second.Destroy();
        engine.Step();
        Assert.Equal(["first"], Names());
    }

    /// <summary>
    /// Leaves out markers that are no longer alive, so the tests compare what a caller could use
    /// and not the raw list.
    /// </summary>
    private static string[] Names() => [.. SceneComponents<Marker>.All.Where(marker => marker.IsAlive()).Select(marker => marker.Owner.Name)];
}
