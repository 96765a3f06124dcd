using System.Collections;

namespace Zuno.App;

/// <summary>Whether the loading screen fades, or comes and goes at once.</summary>
public enum FadeEffectType
{
    Immediately = 0,
    FadingRoutine = 1,
}

/// <summary>
/// The screen over a scene or room load: a cover, the logo, a status line and decorations that rise with the progress.
/// Loaders drive it through its static values and close it with <see cref="CloseRequest"/>; it outlives the scene change.
/// </summary>
public sealed class LoadingScreenComponent : Component
{
    public const float MIN_ALPHA = 0;
    public const float MAX_ALPHA = 1;
    public const string DefaultProgressFormat = "{0}%";
    public const string LaterProgressFormat = "Loading...{0}%";

    public static string TargetText = "";
    public static float TargetProgress;
    public static string ProgressTextFormat = DefaultProgressFormat;
    public static FadeEffectType FadeType = FadeEffectType.FadingRoutine;

    public float FadeSpeed = 1;
    public SceneObject? Logo;
    public Label? Text;

    /// <summary>The colours of the status line, and of a reason why the load stopped.</summary>
    public Color TextColour = Color.White;
    public Color ErrorColour = Color.White;
    public Box? ProgressFill;
    public UiGroup? Cover;
    public List<LoadElement> LoadElementsAnimators = [];
    public string? CashedText;
    public float CashedProgress = -1;
    public Routine? FadeRoutine;

    private readonly Random _random = new();
    private Gradient? _progressGradient;

    /// <summary>Raised to close the screen, in the way <see cref="FadeType"/> says.</summary>
    public static event Action? CloseRequest;

    public static void RaiseCloseRequest() => CloseRequest?.Invoke();

    /// <summary>The risen decorations, for whoever checks the screen.</summary>
    public int RisenCount => LoadElementsAnimators.Count(element => element.Play);

    protected override void OnEnabled()
    {
        Stage.KeepAcrossScenes(Owner);
        Text?.Text = "";
        FadeRoutine = StartRoutine(Open());
        CloseRequest += Close;
    }

    protected override void OnDisabled() => Reset();

    protected override void OnDestroyed() => Reset();

    protected override void OnUpdate()
    {
        if (TargetText != CashedText)
        {
            CashedText = TargetText;
            Text?.Text = TargetText;
            ShowFailure(TargetText.StartsWith("Error!", StringComparison.Ordinal));
            Log.Info($"[LoadingScreen] {TargetText}");
        }

        if (TargetProgress != CashedProgress)
        {
            CashedProgress = TargetProgress;
            ShowProgress(TargetProgress);
        }
    }

    /// <summary>A load that stopped says so in the status line and in the bar, which no longer reads as going well.</summary>
    private void ShowFailure(bool failed)
    {
        Text?.Color = failed ? ErrorColour : TextColour;
        if (ProgressFill is not { } fill)
        {
            return;
        }

        _progressGradient ??= fill.Gradient;
        (fill.Gradient, fill.Color) = failed ? (null, ErrorColour) : (_progressGradient, Color.White);
    }

    private void ShowProgress(float target)
    {
        var progress = Math.Clamp(target, 0, 1);
        Text?.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, ProgressTextFormat, (int)MathF.Floor(progress * 100));
        ProgressFill?.Fill = progress;
        var wanted = (int)MathF.Floor(progress * LoadElementsAnimators.Count);
        while (RisenCount < wanted)
        {
            var resting = LoadElementsAnimators.Where(element => !element.Play).ToList();
            resting[_random.Next(resting.Count)].Play = true;
        }
    }

    private IEnumerator Open()
    {
        Logo?.SetActive(false);
        if (FadeType == FadeEffectType.FadingRoutine)
        {
            SetAlpha(MIN_ALPHA);
            yield return FadeTo(MAX_ALPHA);
        }

        SetAlpha(MAX_ALPHA);
        Logo?.SetActive(true);
    }

    private void Close()
    {
        CloseRequest -= Close;
        FadeRoutine?.Stop();
        FadeRoutine = StartRoutine(Closing());
    }

    private IEnumerator Closing()
    {
        Logo?.SetActive(false);
        if (FadeType == FadeEffectType.FadingRoutine)
        {
            SetAlpha(MAX_ALPHA);
            yield return FadeTo(MIN_ALPHA);
        }

        SetAlpha(MIN_ALPHA);
        Owner.Destroy();
    }

    private IEnumerator FadeTo(float target)
    {
        var alpha = Cover?.Alpha ?? MIN_ALPHA;
        while (alpha != target)
        {
            alpha = target > alpha ? MathF.Min(target, alpha + (FadeSpeed * Clock.Delta)) : MathF.Max(target, alpha - (FadeSpeed * Clock.Delta));
            SetAlpha(alpha);
            yield return null;
        }
    }

    private void SetAlpha(float alpha) => Cover?.Alpha = alpha;

    private void Reset()
    {
        CloseRequest -= Close;
        ProgressTextFormat = LaterProgressFormat;
        TargetProgress = 0;
        FadeType = FadeEffectType.FadingRoutine;
        TargetText = "";
        LoadElementsAnimators.ForEach(element => element.Play = false);
    }
}
