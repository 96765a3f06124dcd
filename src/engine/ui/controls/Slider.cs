namespace Zuno.Engine.UI;

/// <summary>A number chosen by dragging along a track, or with the arrow keys.</summary>
public sealed class Slider : Control
{
    private const int KeySteps = 20;

    private float value;

    public event Action<float>? Changed;

    /// <summary>The user has taken hold of it. A seek bar stops following the video until <see cref="Released"/>.</summary>
    public event Action? Grabbed;

    public event Action? Released;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>A vertical slider has its minimum at the bottom.</summary>
    public Axis Axis { get; set; }

    /// <summary>The rectangle along which the value runs; the slider's own if there is none.</summary>
    public UiRect? Track { get; set; }

    /// <summary>A child of the track that is stretched from its start to the value.</summary>
    public UiRect? Filled { get; set; }

    /// <summary>A child of the track that is anchored at the value.</summary>
    public UiRect? Handle { get; set; }

    /// <summary>Kept within the limits. A change raises <see cref="Changed"/> at once.</summary>
    public float Value
    {
        get => Limit(value);
        set
        {
            var before = Value;
            SetSilently(value);
            if (Value != before)
            {
                Changed?.Invoke(Value);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction { get => Maths.InverseLerp(Min, Max, Value); set => Value = Maths.Lerp(Min, Max, value); }

    public void SetSilently(float newValue) => value = Limit(newValue);

    public override void ClearListeners() => (Changed, Grabbed, Released) = (null, null, null);

    public override bool TakesDrag(Axis axis) => true;

    public override void PointerDown(PointerEvent pointer)
    {
        base.PointerDown(pointer);
        Grabbed?.Invoke();
        PointerDrag(pointer);
    }

    public override void PointerDrag(PointerEvent pointer) => Fraction = pointer.ShareAlong(Track ?? Rect, Axis);

    public override void PointerUp(PointerEvent pointer)
    {
        base.PointerUp(pointer);
        Released?.Invoke();
    }

    internal override bool HandleKey(KeyStroke stroke)
    {
        var direction = stroke.Key is Key.Right or Key.Up ? 1 : stroke.Key is Key.Left or Key.Down ? -1 : 0;
        if (direction != 0)
        {
            Grabbed?.Invoke();
            Value += direction * (WholeNumbers ? 1 : (Max - Min) / KeySteps);
            Released?.Invoke();
        }

        return direction != 0;
    }

    protected override void OnLateUpdate()
    {
        var horizontal = Axis == Axis.Horizontal;
        Filled?.AnchorMax = horizontal ? new Vector2(Fraction, 1) : new Vector2(1, Fraction);
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMax = horizontal ? new Vector2(Fraction, 0.5f) : new Vector2(0.5f, Fraction);
        }
    }

    private float Limit(float number) =>
        float.IsNaN(number) ? Min : Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(number) : number));
}
