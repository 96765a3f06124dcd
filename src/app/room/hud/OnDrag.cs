namespace Zuno.App;

/// <summary>
/// Lets a single finger, or the held mouse, slide a panel up and down while it moves over the panel's area. The panel keeps
/// its place across and only its height changes, within fixed bounds. Each time the panel opens it starts where it rests.
/// </summary>
public sealed class OnDrag : Component
{
    public const float Lowest = -573;
    public const float Highest = 600;

    /// <summary>How far the panel goes for each pixel that the finger moves in one second of frames.</summary>
    private const float Gain = 100;

    /// <summary>The area that the finger must be over; the panel's own unless the scene names a part of it.</summary>
    public UiRect? rectTransform;

    private float x;
    private float y;
    private Vector2 rest;
    private bool isHeld;

    protected override void OnStart()
    {
        rectTransform ??= UiRect.Of(Owner);
        rest = UiRect.Of(Owner).Offset;
        (x, y) = (rest.X, rest.Y);
    }

    protected override void OnEnabled()
    {
        if (rectTransform is not null)
        {
            (x, y) = (rest.X, rest.Y);
            UiRect.Of(Owner).Offset = rest;
        }
    }

    protected override void OnUpdate()
    {
        if (Touches.All is not [var touch] || rectTransform is not { } area)
        {
            isHeld = false;
            return;
        }

        // A finger that set out elsewhere, turning the view or over a panel drawn above this one, passes over it.
        if (touch.Stage == TouchStage.Began)
        {
            isHeld = Ui.HitAt(touch.Position)?.Rect.Owner.IsWithin(area.Owner) == true;
        }

        if (!isHeld || touch.Stage != TouchStage.Held || touch.Movement == Vector2.Zero || !area.WindowArea.Contains(touch.Position))
        {
            return;
        }

        // The window counts pixels downwards; the panel's height counts upwards.
        y = Math.Clamp(y + (Clock.Delta * -touch.Movement.Y * Gain), Lowest, Highest);
        UiRect.Of(Owner).Offset = new Vector2(x, y);
    }
}
