namespace Zuno.App;

/// <summary>A decoration of the loading screen that rises into place once it plays.</summary>
public sealed class LoadElement : Component
{
    private const float RiseSeconds = 0.4f;
    private const float Drop = 36;

    private float _shown;

    public bool Play { get; set; }

    protected override void OnUpdate()
    {
        var target = Play ? 1f : 0f;
        _shown = MathF.Abs(target - _shown) < 1e-3f ? target : _shown + (MathF.Sign(target - _shown) * Clock.Delta / RiseSeconds);
        _shown = Math.Clamp(_shown, 0, 1);
        var eased = 1 - ((1 - _shown) * (1 - _shown));
        UiRect.Of(Owner).Offset = new Vector2(0, Drop * (1 - eased));
        Owner.GetOrAdd<UiGroup>().Alpha = 0.25f + (0.75f * eased);
    }
}
