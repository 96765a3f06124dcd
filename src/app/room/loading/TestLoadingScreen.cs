/*
 * Runs as a single routine from OnStart, changing the loading screen's shared settings step by
 * step with a pause between, so that each change can be watched by itself.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>Drives the loading screen through its texts and progress, then loads an empty scene beneath it.</summary>
public sealed class TestLoadingScreen : Component
{
    public const string EmptySceneName = "Test_1";

    /// <summary>Out of the way of the app's own scene numbers.</summary>
    private const int EmptySceneNumber = 100;

    /// <summary>
    /// Seven of these pass before the empty scene is loaded, 14 seconds in all.
    /// </summary>
    private const float Pause = 2;

    public FadeEffectType type = FadeEffectType.FadingRoutine;

    protected override void OnStart() => StartRoutine(Run());

    private IEnumerator Run()
    {
        yield return Wait.Seconds(Pause);
        // Set before the screen is added, so the fade type is already in place when it appears.
        LoadingScreenComponent.FadeType = type;
        Stage.Add(ResourcesComponent.TemplateObjects.LoadingScreen());
        yield return Wait.Seconds(Pause);
        LoadingScreenComponent.TargetText = "Hello";
        yield return Wait.Seconds(Pause);
        LoadingScreenComponent.TargetProgress = 0.5f;
        yield return Wait.Seconds(Pause);
        LoadingScreenComponent.TargetText = "Hello Again!";
        yield return Wait.Seconds(Pause);
        LoadingScreenComponent.TargetProgress = 0.78f;
        yield return Wait.Seconds(Pause);
        LoadingScreenComponent.ProgressTextFormat = "New Format: {0}";
        LoadingScreenComponent.TargetProgress = 0.9f;
        yield return Wait.Seconds(Pause);
        // Load finds the scene by name, so it has to be defined first; its list of contents is
        // empty.
        Stage.Define(EmptySceneNumber, EmptySceneName, () => []);
        Stage.Load(EmptySceneName);
    }
}
