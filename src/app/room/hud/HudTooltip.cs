namespace Zuno.App;

/// <summary>Names the HUD button under the mouse in a small label beside it, after a short rest, as desktop apps do.</summary>
public sealed class HudTooltip : Component
{
    private const float Delay = 0.45f;
    private const float Gap = 8;

    public SceneObject? Tip;
    public Label? Text;
    public UiRect? Area;

    private Button? _hovered;
    private float _rested;

    /// <summary>A pressed button keeps its tip away until the pointer leaves it, so the tip never covers what the press opened.</summary>
    private bool _pressed;

    /// <summary>The button that the tip names, while it shows.</summary>
    public Button? Named => Tip?.Active == true ? _hovered : null;

    /// <summary>The button that the pointer came onto last and has not left.</summary>
    private Button? _under;

    /// <summary>Each button tells, through its pointer watcher, when the pointer comes onto it and leaves it.</summary>
    protected override void OnStart()
    {
        foreach (var button in Area?.Owner.GetAllBelow<Button>(includeInactive: true) ?? [])
        {
            if (button.Owner.Get<PointerButton>() is { } watcher)
            {
                watcher.pointerEnter += () => _under = button;
                watcher.pointerExit += () => _under = _under == button ? null : _under;
            }
        }
    }

    protected override void OnUpdate()
    {
        if (Tip is null || Text is null || Area is null)
        {
            return;
        }

        var hovered = _under.IfAlive() is { Owner.ActiveInScene: true } under ? under : null;
        _rested = hovered == _hovered ? _rested + Clock.Delta : 0;
        _pressed = hovered == _hovered && (_pressed || Pointer.IsDown());
        _hovered = hovered;
        if (hovered is null || _rested < Delay || _pressed)
        {
            Tip.SetActive(false);
            return;
        }

        Text.Text = hovered.Owner.Name;
        var area = hovered.Rect.AreaIn(Area);
        var below = area.Y + area.Height + Gap;
        var tip = UiRect.Of(Tip);
        tip.Place(Anchor.TopLeft);
        tip.Pivot = new Vector2(0.5f, 1);

        // Near the bottom edge the tip goes above the button.
        var y = below + 40 > Area.Size.Y ? area.Y - Gap - 34 : below;
        var x = Math.Clamp(area.X + (area.Width / 2), 60, Math.Max(60, Area.Size.X - 60));
        tip.Offset = new Vector2(x, -y);
        Tip.SetActive(true);
    }
}
