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

        // The tip is placed in the HUD's units, so its canvas is laid out against the HUD's size too.
        Owner.Get<UiCanvas>()?.ReferenceSize = Area.Owner.Get<UiCanvas>()?.ReferenceSize;
        var tip = UiRect.Of(Tip);
        tip.Place(Anchor.TopLeft);
        tip.Pivot = new Vector2(0, 1);
        var corner = Corner(hovered, TipSize(tip, Text.Text));
        tip.Offset = new Vector2(corner.X, -corner.Y);
        Tip.SetActive(true);
    }

    /// <summary>The tip's laid out size, or a guess from its text on the first frame it shows, before its layout.</summary>
    private static Vector2 TipSize(UiRect tip, string text) =>
        tip.Size is { X: > 0, Y: > 0 } size ? size : new Vector2((text.Length * 7) + 20, 34);

    /// <summary>
    /// Where the tip's top left corner goes: under the button, above it, beside it on the right or on the left, whichever first
    /// lies inside the HUD and covers no other button that shows. Where each would cover one, the side covering least wins.
    /// </summary>
    private Vector2 Corner(Button hovered, Vector2 size)
    {
        var area = hovered.Rect.AreaIn(Area!);
        var others = Area!.Owner.GetAllBelow<Button>()
            .Where(button => button != hovered && button.Owner.ActiveInScene)
            .Select(button => button.Rect.AreaIn(Area))
            .ToList();
        Vector2[] sides =
        [
            new(area.Center.X - (size.X / 2), area.Bottom + Gap),
            new(area.Center.X - (size.X / 2), area.Y - Gap - size.Y),
            new(area.Right + Gap, area.Center.Y - (size.Y / 2)),
            new(area.X - Gap - size.X, area.Center.Y - (size.Y / 2)),
        ];
        var best = Vector2.Zero;
        var leastCovered = float.MaxValue;
        foreach (var side in sides)
        {
            var inside = Vector2.Clamp(side, Vector2.Zero, Vector2.Max(Vector2.Zero, Area.Size - size));
            var covered = others.Sum(other => Covered(new Rect(inside, size).Intersect(other)));
            if (inside != side)
            {
                // A side that the HUD's edge pushes back is kept only where no other side is clear.
                covered += 1;
            }

            if (covered < leastCovered)
            {
                (best, leastCovered) = (inside, covered);
            }

            if (covered == 0)
            {
                break;
            }
        }

        return best;
    }

    private static float Covered(Rect overlap) => overlap.IsEmpty ? 0 : overlap.Width * overlap.Height;
}
