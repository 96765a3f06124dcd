namespace Zuno.App;

/// <summary>The show and hide animation of a screen or popup.</summary>
public abstract class TweenerBase : Component
{
    private Tween? running;

    public float _duration { get; set; } = 1;

    public virtual float AnimationDuration => _duration;

    public abstract void SetActive(bool isActive);

    /// <summary>Replaces the running animation. The progress goes evenly from 0 to 1.</summary>
    protected void Play(Action<float> apply)
    {
        running?.Stop();
        running = Tween.Run(Owner, _duration, apply, Ease.Linear);
    }
}
