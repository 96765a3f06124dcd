using System.Collections;

namespace Zuno.App;

/// <summary>
/// Hides the view behind a cover while what lies behind it changes: a teleport, the start or end of a 360 or 3D video.
/// Callers raise a request and wait <see cref="FadeDuration"/> seconds, not for the fade itself.
/// </summary>
public sealed class FadeEffectComponent : Component
{
    public const float MIN_ALPHA = 0;
    public const float MAX_ALPHA = 1;
    public const float FadeDuration = 2.0f;

    public float FadeSpeed = 1;
    public SceneObject? Logo;
    public UiGroup? Cover;
    public Routine? FadeRoutine;

    public event Action? FadeInRequest;
    public event Action? FadeOutRequest;

    public float RealAlpha
    {
        get => Cover?.Alpha ?? MIN_ALPHA;
        set => Cover?.Alpha = value;
    }

    public void RequestFadeIn() => FadeInRequest?.Invoke();

    public void RequestFadeOut() => FadeOutRequest?.Invoke();

    protected override void OnCreated()
    {
        FadeInRequest += () => Replace(FadeIn());
        FadeOutRequest += () => Replace(FadeOut());
        Logo?.SetActive(false);
        RealAlpha = MIN_ALPHA;
    }

    private void Replace(IEnumerator fade)
    {
        FadeRoutine?.Stop();
        FadeRoutine = StartRoutine(fade);
    }

    private IEnumerator FadeIn()
    {
        var alpha = MIN_ALPHA;
        RealAlpha = alpha;
        yield return null;
        while ((alpha += FadeSpeed * Clock.Delta) < MAX_ALPHA)
        {
            RealAlpha = alpha;
            yield return null;
        }

        RealAlpha = MAX_ALPHA;
        Logo?.SetActive(true);
    }

    private IEnumerator FadeOut()
    {
        Logo?.SetActive(false);
        var alpha = MAX_ALPHA;
        RealAlpha = alpha;
        yield return null;
        while ((alpha -= FadeSpeed * Clock.Delta) > MIN_ALPHA)
        {
            RealAlpha = alpha;
            yield return null;
        }

        RealAlpha = MIN_ALPHA;
    }
}
