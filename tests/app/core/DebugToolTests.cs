/*
 * Drives two helper components, a scripted loading screen and a fixer for box colliders, inside a
 * rig whose login scene holds little else. Each test moves engine time by hand and then reads what
 * the component left behind: static values of the loading screen in one, collider shapes on the
 * stage in the other.
 */
using static Zuno.App.Tests.CoreRig;

namespace Zuno.App.Tests;

public sealed class DebugToolTests
{
    [Fact]
    public void TheLoadingScreenDriverWalksItsStepsTwoSecondsApartAndEndsInAnEmptyScene()
    {
        // The screen's values are shared, and an earlier screen may have left them changed.
        (LoadingScreenComponent.TargetText, LoadingScreenComponent.TargetProgress) = ("", 0);
        LoadingScreenComponent.ProgressTextFormat = LoadingScreenComponent.DefaultProgressFormat;
        using var rig = new CoreRig(loadAsync: true, () => [With(new IdleScene()), With(new TestLoadingScreen { type = FadeEffectType.Immediately })]);
        var seen = new List<string>();
        for (var step = 0; step < 6; step++)
        {
            // The rig has already run 1.5 seconds, yet the first sample still shows the starting
            // values. Each later sample differs from the one before by a single change.
            rig.Engine.Advance(2);
            seen.Add($"{LoadingScreenComponent.TargetText}|{LoadingScreenComponent.TargetProgress}|{LoadingScreenComponent.ProgressTextFormat}");
        }

        Assert.Equal(FadeEffectType.Immediately, LoadingScreenComponent.FadeType);
        Assert.NotNull(Stage.Find<LoadingScreenComponent>());
        Assert.Equal(
            ["|0|{0}%", "Hello|0|{0}%", "Hello|0.5|{0}%", "Hello Again!|0.5|{0}%", "Hello Again!|0.78|{0}%", "Hello Again!|0.9|New Format: {0}"],
            seen);

        // The extra tenth carries the clock clearly past the next two-second step, which changes
        // the scene.
        rig.Engine.Advance(2.1f);
        Assert.Equal("Test_1", Stage.SceneName);
        Assert.NotNull(Stage.Find<LoadingScreenComponent>());
    }

    [Fact]
    public void TheBoxFixerTurnsInsideOutBoxesRightOnceForEachRequest()
    {
        using var rig = new CoreRig(loadAsync: true, () => [With(new IdleScene())]);
        var fixer = Stage.Add(new SceneObject("Fixer")).Add<someshet>();
        var box = Stage.Add(new SceneObject("Box")).Add(new Collider { Shape = ColliderShape.Box(new Vector3(-1, 2, -3), new Vector3(0, 1, 0)) });
        var hidden = new SceneObject("Hidden").With(new Collider { Shape = ColliderShape.Box(new Vector3(4, -5, 6)) });
        // Switched off before it joins the stage, so the fixer must also reach colliders on
        // inactive objects.
        hidden.SetActive(false);
        Stage.Add(hidden);
        var ball = Stage.Add(new SceneObject("Ball")).Add(new Collider { Shape = ColliderShape.Sphere(0.5f) });
        var sphere = ball.Shape;

        // A step without a request must leave the negative sizes alone.
        rig.Engine.Step();
        Assert.Equal(new Vector3(-1, 2, -3), box.Shape.BoxSize);

        fixer._do = true;
        rig.Engine.Step();

        // The request clears itself. Each size loses its sign, so (-1, 2, -3) becomes (1, 2, 3),
        // while the centre stays and the sphere keeps the very same shape object.
        Assert.False(fixer._do);
        Assert.Equal((new Vector3(1, 2, 3), new Vector3(0, 1, 0)), (box.Shape.BoxSize, box.Shape.Center));
        Assert.Equal(new Vector3(4, 5, 6), hidden.Get<Collider>()!.Shape.BoxSize);
        Assert.Same(sphere, ball.Shape);
    }
}
