namespace Zuno.App;

/// <summary>
/// Keeps a click made on a screen or popup while it fades in, and hands it to the control it was made on as soon as the
/// screen takes input: a person who clicks as a screen appears is not ignored, though nothing is pressed before the screen
/// is in. A press that is the second of a double click is left out, so that a double click on one screen's button does not
/// also press what the next screen has under the pointer.
/// </summary>
public sealed class FadeInClick : Component
{
    /// <summary>About the longest time between the two clicks of a double click.</summary>
    public const float DoubleClickSeconds = 0.4f;

    // Every screen and popup that is up notes the presses, so that the first click of a double click is known even when the
    // screen it was made on has gone by the second.
    private static int notedFrame = -1;
    private static double lastPressAt = double.NegativeInfinity;
    private static double previousPressAt = double.NegativeInfinity;

    private bool isFadingIn;
    private SceneObject? pressedOn;
    private SceneObject? held;
    private PointerEvent heldAt;

    /// <summary>The screen has begun to fade in: a click on it is kept from now on.</summary>
    public void Watch() => (isFadingIn, pressedOn, held) = (true, null, null);

    /// <summary>The fade-in is over. A kept click reaches its control when the screen takes input, and is dropped otherwise.</summary>
    public void FadedIn(bool takesInput)
    {
        isFadingIn = false;
        if (!takesInput)
        {
            Forget();
        }
    }

    /// <summary>The screen goes: nothing kept is pressed.</summary>
    public void Forget() => (isFadingIn, pressedOn, held) = (false, null, null);

    protected override void OnUpdate()
    {
        var isSecondClick = NotePress();
        if (isFadingIn && Pointer.WentDown())
        {
            pressedOn = isSecondClick ? null : TargetAt(Pointer.Position);
        }

        // As with any click, it counts only when the button comes up over the control it went down on.
        if (pressedOn is not null && (Pointer.WentUp() || !Pointer.IsDown()))
        {
            (held, heldAt) = TargetAt(Pointer.Position) == pressedOn ? (pressedOn, new PointerEvent(Pointer.Position)) : (held, heldAt);
            pressedOn = null;
        }

        if (!isFadingIn && held is { } target)
        {
            held = null;
            Press(target, heldAt);
        }
    }

    protected override void OnDisabled() => Forget();

    /// <summary>Records a press of this frame once, whichever screen sees it first; true when it is the second of a double click.</summary>
    private static bool NotePress()
    {
        if (Pointer.WentDown() && notedFrame != Clock.Frame)
        {
            notedFrame = Clock.Frame;
            (previousPressAt, lastPressAt) = (lastPressAt, Clock.Time);
        }

        return Pointer.ClickCount >= 2 || lastPressAt - previousPressAt < DoubleClickSeconds;
    }

    private static void Press(SceneObject target, PointerEvent at)
    {
        foreach (var receiver in target.Components.OfType<PointerTarget>().ToList())
        {
            if (receiver.IsInteractable)
            {
                receiver.PointerDown(at);
                receiver.PointerUp(at);
                receiver.PointerClick(at);
            }
        }
    }

    /// <summary>The object of this screen that a press at that point goes to, as the pointer's own routing finds it.</summary>
    private SceneObject? TargetAt(Vector2 point)
    {
        for (var owner = Ui.HitAt(point)?.Rect.Owner; owner is not null && owner.IsWithin(Owner); owner = owner.Parent)
        {
            if (owner.Components.Any(component => component is PointerTarget { IsRunning: true, TakesClicks: true }))
            {
                return owner;
            }
        }

        return null;
    }
}
