using System.Collections;

namespace Zuno.App;

/// <summary>
/// Runs the full-view fade: a request replaces the fade that runs with a new one, which starts from its own end, clear or
/// opaque; the logo shows while the view is fully covered.
/// </summary>
public sealed class FadeEffectSytem : Component
{
    public FadeEffectComponent? fade;

    public float RealAlpha
    {
        get => fade?.RealAlpha ?? FadeEffectComponent.MIN_ALPHA;
        set => fade?.Cover?.Alpha = Math.Clamp(value, FadeEffectComponent.MIN_ALPHA, FadeEffectComponent.MAX_ALPHA);
    }

    protected override void OnCreated()
    {
        fade ??= Owner.Get<FadeEffectComponent>();
        if (fade is null)
        {
            return;
        }

        fade.FadeInRequest += () => Replace(FadeIn());
        fade.FadeOutRequest += () => Replace(FadeOut());
        fade.Logo?.SetActive(false);
        RealAlpha = FadeEffectComponent.MIN_ALPHA;
    }

    private void Replace(IEnumerator next)
    {
        fade!.FadeRoutine?.Stop();
        fade.FadeRoutine = StartRoutine(next);
    }

    private IEnumerator FadeIn()
    {
        var alpha = FadeEffectComponent.MIN_ALPHA;
        RealAlpha = alpha;
        yield return null;
        while ((alpha += fade!.FadeSpeed * Clock.Delta) < FadeEffectComponent.MAX_ALPHA)
        {
            RealAlpha = alpha;
            yield return null;
        }

        RealAlpha = FadeEffectComponent.MAX_ALPHA;
        fade.Logo?.SetActive(true);
    }

    private IEnumerator FadeOut()
    {
        fade!.Logo?.SetActive(false);
        var alpha = FadeEffectComponent.MAX_ALPHA;
        RealAlpha = alpha;
        yield return null;
        while ((alpha -= fade.FadeSpeed * Clock.Delta) > FadeEffectComponent.MIN_ALPHA)
        {
            RealAlpha = alpha;
            yield return null;
        }

        RealAlpha = FadeEffectComponent.MIN_ALPHA;
    }
}
