/*
 * Drives the loading screen by polling: loaders write static values on LoadingScreenComponent, and
 * OnUpdate shows each one that differs from the copy last shown. OnEnabled starts the opening fade
 * and listens for the close request, which swaps that fade for a closing one that ends by
 * destroying the owner. As the values are static, they outlive the screen, so disabling or
 * destroying it puts them back to their defaults.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>
/// Runs the loading screen: it opens and closes it in the way that <see cref="LoadingScreenComponent.FadeType"/> says, and every
/// frame shows the status and progress that the loaders last wrote.
/// </summary>
public sealed class LoadingScreenSystem : Component
{
    private readonly Random _random = new();
    private Gradient? _progressGradient;

    public LoadingScreenComponent? screen;

    /// <summary>The progress last shown, clamped.</summary>
    public float progress;

    private LoadingScreenComponent Screen => screen ??= Owner.Require<LoadingScreenComponent>();

    protected override void OnEnabled()
    {
        // The screen has to survive the scene change that it covers.
        Stage.KeepAcrossScenes(Owner);
        Screen.Text?.Text = "";
        Screen.FadeRoutine = StartRoutine(Open());
        LoadingScreenComponent.CloseRequest += Close;
    }

    protected override void OnDisabled() => Reset();

    protected override void OnDestroyed() => Reset();

    protected override void OnUpdate()
    {
        // Text is handled before progress, so when both change in one frame the progress line
        // overwrites the text. The text is not written again until TargetText itself changes.
        if (LoadingScreenComponent.TargetText != Screen.CashedText)
        {
            Screen.CashedText = LoadingScreenComponent.TargetText;
            Screen.Text?.Text = LoadingScreenComponent.TargetText;
            ShowFailure(LoadingScreenComponent.TargetText.StartsWith("Error!", StringComparison.Ordinal));
            Log.Info($"[LoadingScreen] {LoadingScreenComponent.TargetText}");
        }

        if (LoadingScreenComponent.TargetProgress != Screen.CashedProgress)
        {
            Screen.CashedProgress = LoadingScreenComponent.TargetProgress;
            ShowProgress(LoadingScreenComponent.TargetProgress);
        }
    }

    /// <summary>A load that stopped says so in the status line and in the bar, which no longer reads as going well.</summary>
    private void ShowFailure(bool failed)
    {
        Screen.Text?.Color = failed ? Screen.ErrorColour : Screen.TextColour;
        if (Screen.ProgressFill is not { } fill)
        {
            return;
        }

        // Kept on the first call, before a failure can clear the gradient, so that a later text
        // without the error prefix can bring it back.
        _progressGradient ??= fill.Gradient;
        (fill.Gradient, fill.Color) = failed ? (null, Screen.ErrorColour) : (_progressGradient, Color.White);
    }

    private void ShowProgress(float target)
    {
        progress = Math.Clamp(target, 0, 1);
        Screen.Text?.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, LoadingScreenComponent.ProgressTextFormat, (int)MathF.Floor(progress * 100));
        Screen.ProgressFill?.Fill = progress;
        // Rounded down, so with twelve bars a progress of 0.5 wants 6, 0.99 wants 11, and only 1
        // wants all 12. Random resting bars rise until the count is met; a falling progress lowers
        // none.
        var wanted = (int)MathF.Floor(progress * Screen.LoadElementsAnimators.Count);
        while (Screen.RisenCount < wanted)
        {
            var resting = Screen.LoadElementsAnimators.Where(element => !element.Play).ToList();
            resting[_random.Next(resting.Count)].Play = true;
        }
    }

    private IEnumerator Open()
    {
        Screen.Logo?.SetActive(false);
        if (LoadingScreenComponent.FadeType == FadeEffectType.FadingRoutine)
        {
            SetAlpha(LoadingScreenComponent.MIN_ALPHA);
            yield return FadeTo(LoadingScreenComponent.MAX_ALPHA);
        }

        SetAlpha(LoadingScreenComponent.MAX_ALPHA);
        Screen.Logo?.SetActive(true);
    }

    private void Close()
    {
        // Unsubscribing first makes a second close request do nothing, instead of restarting the
        // fade.
        LoadingScreenComponent.CloseRequest -= Close;
        // An opening fade still running would write the alpha against the closing one.
        Screen.FadeRoutine?.Stop();
        Screen.FadeRoutine = StartRoutine(Closing());
    }

    private IEnumerator Closing()
    {
        Screen.Logo?.SetActive(false);
        if (LoadingScreenComponent.FadeType == FadeEffectType.FadingRoutine)
        {
            SetAlpha(LoadingScreenComponent.MAX_ALPHA);
            yield return FadeTo(LoadingScreenComponent.MIN_ALPHA);
        }

        SetAlpha(LoadingScreenComponent.MIN_ALPHA);
        Owner.Destroy();
    }

    private IEnumerator FadeTo(float target)
    {
        var alpha = Screen.Cover?.Alpha ?? LoadingScreenComponent.MIN_ALPHA;
        while (alpha != target)
        {
            // Clamping to the target lets the exact comparison end the loop: at speed 3 and a
            // frame of 0.02 s, 0.98 would step to 1.04 but lands on 1.
            alpha = target > alpha ? MathF.Min(target, alpha + (Screen.FadeSpeed * Clock.Delta)) : MathF.Max(target, alpha - (Screen.FadeSpeed * Clock.Delta));
            SetAlpha(alpha);
            yield return null;
        }
    }

    private void SetAlpha(float alpha) => Screen.Cover?.Alpha = alpha;

    /// <summary>
    /// Can run twice for one screen, on disabling and on destruction; repeating it only writes the
    /// same values again.
    /// </summary>
    private void Reset()
    {
        LoadingScreenComponent.CloseRequest -= Close;
        LoadingScreenComponent.ProgressTextFormat = LoadingScreenComponent.LaterProgressFormat;
        LoadingScreenComponent.TargetProgress = 0;
        LoadingScreenComponent.FadeType = FadeEffectType.FadingRoutine;
        LoadingScreenComponent.TargetText = "";
        Screen.LoadElementsAnimators.ForEach(element => element.Play = false);
    }
}
