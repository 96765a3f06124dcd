namespace Zuno.App;

/// <summary>
/// The settings of the full-view fade and the requests that start it; <see cref="FadeEffectSytem"/> runs it. Callers raise a
/// request and wait <see cref="FadeDuration"/> seconds, not for the fade itself.
/// </summary>
public sealed class FadeEffectComponent : Component
{
    public const float MIN_ALPHA = 0;
    public const float MAX_ALPHA = 1;
    public const float FadeDuration = 2.0f;

    public float FadeSpeed = 1;
    public SceneObject? Logo;

    /// <summary>The cover over the view; its opacity is the fade's.</summary>
    public UiGroup? Cover;

    public Routine? FadeRoutine;

    public event Action? FadeInRequest;
    public event Action? FadeOutRequest;

    /// <summary>How covered the view is now, from clear to opaque.</summary>
    public float RealAlpha => Cover?.Alpha ?? MIN_ALPHA;

    public void RequestFadeIn() => FadeInRequest?.Invoke();

    public void RequestFadeOut() => FadeOutRequest?.Invoke();
}
