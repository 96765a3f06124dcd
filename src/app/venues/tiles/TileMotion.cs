using Zuno.App.Theme;

namespace Zuno.App;

/// <summary>
/// The little animator of a console tile. "TCreate" and "TOpen" bring the tile in, "TClose" takes it out in the state
/// "CloseItem", whose progress the closing pop-up waits for; another name is ignored, as a peer's might be.
/// </summary>
public sealed class TileMotion : UiComponent
{
    public const string CloseState = "CloseItem";
    private const string IdleState = "Idle";
    private const float Slide = 12;

    [NotCopied]
    private Tween? running;

    /// <summary>The state the tile is in: "Idle", "OpenItem" or "CloseItem".</summary>
    public string StateName { get; private set; } = IdleState;

    /// <summary>How far the current state has run, from 0 to 1.</summary>
    public float NormalizedTime { get; private set; } = 1;

    public void SetTrigger(string trigger)
    {
        switch (trigger)
        {
            case "TCreate" or "TOpen":
                Play("OpenItem", alpha => alpha);
                break;
            case "TClose":
                Play(CloseState, alpha => 1 - alpha);
                break;
        }
    }

    private void Play(string state, Func<float, float> alphaAt)
    {
        var group = Owner.GetOrAdd<UiGroup>();
        running?.Stop();
        (StateName, NormalizedTime) = (state, 0);
        running = Tween.Run(Owner, Metrics.MotionSeconds, progress =>
        {
            // Never quite transparent, or a frame would let clicks through to what lies behind.
            group.Alpha = Math.Max(0.01f, alphaAt(progress));
            Rect.Offset = new Vector2(0, -Slide * (1 - alphaAt(progress)));
            NormalizedTime = progress;
        });
    }
}
