/*
 * Drives the loading screen through its static values and close request, and the fade through its
 * own requests. The static values outlive a screen, so Open sets the fade type and text format
 * before it builds one, and closing must put progress, text and format back. Changes to progress
 * and text show only after a frame, so the tests step before they read the screen.
 */
namespace Zuno.App.Tests;

/// <summary>The loading screen and the full-view fade, which the loaders drive only through their requests and values.</summary>
public sealed class LoadingScreenTests : IDisposable
{
    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void ProgressShowsItsWholePercentAndRaisesDecorationsThatNeverFallBack()
    {
        var screen = Open(FadeEffectType.Immediately);
        var count = screen.LoadElementsAnimators.Count;

        // The percentage is cut, not rounded: 0.999 shows 99%, and the last decoration waits for
        // full progress.
        LoadingScreenComponent.TargetProgress = 0.999f;
        engine.Step();
        Assert.Equal(("99%", count - 1), (screen.Text!.Text, screen.RisenCount));

        // The text follows the progress down, but decorations already raised stay up.
        LoadingScreenComponent.TargetProgress = 0.2f;
        engine.Step();
        Assert.Equal(("20%", count - 1), (screen.Text!.Text, screen.RisenCount));

        // Progress above 1 shows as 100%.
        LoadingScreenComponent.TargetProgress = 1.2f;
        engine.Step();
        Assert.Equal(("100%", count), (screen.Text!.Text, screen.RisenCount));
    }

    [Fact]
    public void AStatusLineAndTheProgressOfOneFrameShowTheProgressAndAClosedScreenLeavesTheNextOneItsFormat()
    {
        var screen = Open(FadeEffectType.Immediately);
        LoadingScreenComponent.ProgressTextFormat = "Loading Lounge...\n{0}%";
        (LoadingScreenComponent.TargetText, LoadingScreenComponent.TargetProgress) = ("Final steps...", 0.5f);
        // Both values were set before this one frame, and the progress must win over the status
        // line.
        engine.Step();
        Assert.Equal("Loading Lounge...\n50%", screen.Text!.Text);

        LoadingScreenComponent.RaiseCloseRequest();
        engine.Step(2);

        Assert.True(screen.IsDestroyed);
        // Without this reset the next screen would open with the Lounge text and the old progress.
        Assert.Equal((LoadingScreenComponent.LaterProgressFormat, 0f, ""), (LoadingScreenComponent.ProgressTextFormat, LoadingScreenComponent.TargetProgress, LoadingScreenComponent.TargetText));
    }

    [Fact]
    public void AFadingScreenClosedWhileItOpensFadesOutFromFullCover()
    {
        var screen = Open(FadeEffectType.FadingRoutine);
        engine.Step(3);
        // Makes sure that the close request really arrives partway through the opening.
        Assert.InRange(screen.Cover!.Alpha, 0.01f, 0.99f);

        LoadingScreenComponent.RaiseCloseRequest();
        engine.Step();
        // One frame after the request the cover is almost full, so the fade out does not go on
        // from the partial value.
        Assert.InRange(screen.Cover.Alpha, 0.9f, 1f);
        engine.Advance(2);

        Assert.True(screen.IsDestroyed);
    }

    [Fact]
    public void ARequestToClearInTheMiddleOfCoveringStartsFromFullCover()
    {
        var fade = Stage.Add(new SceneObject("Fade").With(new UiGroup()).With(new FadeEffectComponent()).With(new FadeEffectSytem())).Require<FadeEffectComponent>();
        fade.Cover = fade.Owner.Require<UiGroup>();
        fade.RequestFadeIn();
        engine.Advance(0.5f);
        Assert.InRange(fade.RealAlpha, 0.3f, 0.7f);

        fade.RequestFadeOut();
        // No frame has run since the request, so the jump to full cover happens inside
        // RequestFadeOut itself.
        Assert.Equal(FadeEffectComponent.MAX_ALPHA, fade.RealAlpha);
        engine.Advance(1.5f);

        Assert.Equal(FadeEffectComponent.MIN_ALPHA, fade.RealAlpha);
    }

    /// <summary>
    /// Opens a screen with the given fade and the default format, both set before the build, and
    /// steps once so that it has started.
    /// </summary>
    private LoadingScreenComponent Open(FadeEffectType fade)
    {
        (LoadingScreenComponent.FadeType, LoadingScreenComponent.ProgressTextFormat) = (fade, LoadingScreenComponent.DefaultProgressFormat);
        var screen = Stage.Add(LoadingScreenLayout.Build()).Require<LoadingScreenComponent>();
        engine.Step();
        return screen;
    }
}
