namespace Zuno.App;

/// <summary>The one state of a reaction's picture, "Animation_Reaction": it swells, rises and fades, and can start again.</summary>
public sealed class ReactionMotion : UiComponent
{
    public const string ReactionState = "Animation_Reaction";
    private const float Seconds = 1.4f;
    private const float Rise = 140;

    [NotCopied]
    private Tween? running;

    public string StateName { get; private set; } = "";

    /// <summary>How far the state has run, from 0 to 1.</summary>
    public float NormalizedTime { get; private set; }

    public void Play(string state)
    {
        var group = Owner.GetOrAdd<UiGroup>();
        group.BlocksPointer = false;
        running?.Stop();
        (StateName, NormalizedTime) = (state, 0);
        running = Tween.Run(Owner, Seconds, progress =>
        {
            var swell = progress < 0.25f ? 0.5f + (progress * 4 * 0.7f) : 1.2f;
            Transform.LocalScale = new Vector3(swell, swell, 1);
            Rect.Offset = new Vector2(0, Rise * progress);
            group.Alpha = progress < 0.7f ? 1 : Math.Max(0, (1 - progress) / 0.3f);
            NormalizedTime = progress;
        }, Ease.Linear);
    }
}
