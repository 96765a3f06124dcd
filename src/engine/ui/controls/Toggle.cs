namespace Zuno.Engine.UI;

/// <summary>A control that is on or off: a check box, a switch, or one choice of a <see cref="ToggleGroup"/>.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public event Action<bool>? Changed;

    /// <summary>A change raises <see cref="Changed"/> at once, after the group's former choice has reported going off.</summary>
    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            Join(notify: false);
        }
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    public override void ClearListeners() => Changed = null;

    public override void PointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !(isOn && Group is { AllowsNone: false }))
        {
            IsOn = !isOn;
        }
    }

    internal override bool HandleKey(KeyStroke stroke)
    {
        var presses = stroke.Key is Key.Enter or Key.Space && IsReachable;
        if (presses && Keyboard.WentDown(stroke.Key))
        {
            PointerClick(default);
        }

        return presses;
    }

    private void Set(bool on, bool notify)
    {
        if (on == isOn)
        {
            return;
        }

        isOn = on;
        Join(notify);
        if (notify)
        {
            Changed?.Invoke(on);
        }
    }

    private void Join(bool notify)
    {
        if (isOn && Group is { } group && group.Chosen != this)
        {
            var former = group.Chosen;
            group.Chosen = this;
            former?.Set(false, notify);
        }
    }
}
