namespace Zuno.App.Theme;

/// <summary>Fades and slides its object into place whenever that is activated.</summary>
public sealed class Entrance : UiComponent
{
    [NotCopied]
    private Tween? running;

    public Vector2 From { get; set; }

    protected override void OnEnabled()
    {
        var group = Owner.GetOrAdd<UiGroup>();
        running?.Stop();
        running = Tween.Run(Owner, Metrics.MotionSeconds, progress =>
        {
            // Never quite transparent, or the first frame would let clicks through.
            group.Alpha = Math.Max(0.01f, progress);
            Rect.Offset = From * (1 - progress);
        });
    }
}
