/*
 * Moves alpha and offset together from one linear progress, each with its own easing; a call made
 * midway restarts from the start position.
 */
namespace Zuno.App;

/// <summary>Fades a canvas, and springs it up from below or back down.</summary>
public sealed class VerticalTweener : TweenerBase
{
    public Vector2 _defaultPosition;
    public Vector2 _outPosition = new(0, -1920);

    private UiGroup _group = null!;
    private UiRect _transform = null!;

    public override void SetActive(bool isActive)
    {
        var (start, end) = isActive ? (_outPosition, _defaultPosition) : (_defaultPosition, _outPosition);
        Play(progress =>
        {
            _group.Alpha = isActive ? Ease.Out(progress) : 1 - Ease.Out(progress);
            // X keeps the start's value throughout. float.Lerp does not clamp, so a spring value
            // above 1 carries Y past the end.
            _transform.Offset = start with { Y = float.Lerp(start.Y, end.Y, Ease.Spring(progress)) };
        });
    }

    protected override void OnCreated()
    {
        _transform = UiRect.Of(Owner);
        _group = Owner.GetOrAdd<UiGroup>();
    }
}
