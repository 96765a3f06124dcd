/*
 * Once per call, Update finds what lies under the pointer, settles the hovers, and then carries a
 * press through Press, Move and Release before it handles the wheel and arrow keys. A press goes
 * to the targets of one object, held in a list until it ends or a scroll view takes the drag over.
 * The object that was hit is remembered until the button is up, which keeps the pointer with the
 * UI even outside the window. Hover has to run before Press, which picks its target from the list
 * that Hover fills.
 */
namespace Zuno.Engine.UI;

/// <summary>Turns the mouse into hovers, presses, clicks, drags and scrolling.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far, in logical units, a press may stray and still be a click.</summary>
    private const float DragThreshold = 8;

    private readonly List<PointerTarget> hovered = [];
    private readonly List<PointerTarget> under = [];
    private readonly List<PointerTarget> pressed = [];
    private readonly CursorShapes cursor = new();
    private SceneObject? pressedOn;
    private PointerEvent pressedAt;
    private bool isDragging;
    private ScrollView? dragged;
    private ScrollView? wheeled;

    public bool IsOverUi { get; private set; }

    /// <summary>
    /// The last wheeled view stays remembered between notches, so the view itself is asked whether
    /// the wheel still holds it.
    /// </summary>
    public bool IsWheeling => wheeled?.IsHeldByWheel == true;

    public void Update()
    {
        var pointer = new PointerEvent(Pointer.Position);
        var isPresent = !Pointer.IsCaptured && (Pointer.IsInWindow || pressedOn is not null);
        var hit = isPresent ? Ui.HitAt(pointer.Position)?.Rect.Owner : null;

        // A drag that began in the 3D view stays there when it crosses a control.
        var belongsToScene = pressedOn is null && Pointer.IsDown() && !Pointer.WentDown();
        IsOverUi = pressedOn is not null || (hit is not null && !belongsToScene);
        // Nothing is hovered while a scroll view is being dragged, so controls that glide past
        // under the pointer do not react.
        var hoveredObject = dragged is null && !belongsToScene ? hit : null;
        Hover(hoveredObject);
        cursor.ShowFor(hoveredObject?.GetAbove<Control>());
        if (Pointer.WentDown())
        {
            Press(hit, pointer);
        }
        else if (pressedOn is not null)
        {
            Move(pointer);
        }

        // Not an else of the branch above: a press that begins and ends within one update is still
        // released and clicked.
        if (pressedOn is not null && !Pointer.IsDown())
        {
            Release(hit, pointer);
        }

        if (Pointer.Wheel != Vector2.Zero && hit is not null)
        {
            // With Shift, a notch of (0, 1) becomes (-1, 0), which Wheel passes on as -1, just as
            // it does for the plain notch.
            Wheel(hit, Keyboard.IsDown(Key.Shift) ? new Vector2(-Pointer.Wheel.Y, 0) : Pointer.Wheel);
        }
        else if (hit is not null && !Keyboard.IsTyping && ArrowNotches() is { } arrows)
        {
            Wheel(hit, arrows);
        }
    }

    /// <summary>An arrow key over a list moves it as a notch of the wheel does, and pulls it past its end too.</summary>
    private static Vector2? ArrowNotches() =>
        Keyboard.WentDown(Key.Up) ? new Vector2(0, 1)
        : Keyboard.WentDown(Key.Down) ? new Vector2(0, -1)
        : Keyboard.WentDown(Key.Left) ? new Vector2(-1, 0)
        : Keyboard.WentDown(Key.Right) ? new Vector2(1, 0)
        : null;

    /// <summary>
    /// Views that do not accept the axis are skipped, and the search goes on from their parent.
    /// </summary>
    private static ScrollView? ScrollViewAbove(SceneObject? from, Axis axis) =>
        from?.GetAbove<ScrollView>() is not { } view ? null : view.Accepts(axis) ? view : ScrollViewAbove(view.Owner.Parent, axis);

    private static void CollectTargets(SceneObject owner, List<PointerTarget> targets)
    {
        for (var i = 0; i < owner.Components.Count; i++)
        {
            if (owner.Components[i] is PointerTarget { IsRunning: true } target)
            {
                targets.Add(target);
            }
        }
    }

    private static void Send(List<PointerTarget> targets, PointerEvent pointer, Action<PointerTarget, PointerEvent> send)
    {
        foreach (var target in targets)
        {
            if (target.IsInteractable)
            {
                send(target, pointer);
            }
        }
    }

    private void Hover(SceneObject? hit)
    {
        under.Clear();
        for (var owner = hit; owner is not null; owner = owner.Parent)
        {
            CollectTargets(owner, under);
        }

        // Runs backwards because RemoveAt shifts the items behind it. The exit is sent even to a
        // target that no longer reacts, so that its hover does not stick.
        for (var i = hovered.Count - 1; i >= 0; i--)
        {
            if (hovered[i] is var target && !under.Contains(target))
            {
                hovered.RemoveAt(i);
                target.IfAlive()?.PointerExit();
            }
        }

        foreach (var target in under)
        {
            // A target that does not react yet is left out of the list, so it is tried again at
            // each update and entered once it reacts.
            if (!hovered.Contains(target) && target.IsInteractable)
            {
                hovered.Add(target);
                target.PointerEnter();
            }
        }
    }

    private void Press(SceneObject? hit, PointerEvent pointer)
    {
        (pressedOn, pressedAt, isDragging) = (hit, pointer, false);
        pressed.Clear();
        var stoppedAFling = false;
        for (var view = hit?.GetAbove<ScrollView>(); view is not null; view = view.Owner.Parent?.GetAbove<ScrollView>())
        {
            // The call stands on the right of |=, so outer views are caught too after an inner one
            // has reported a fling. Such a press reaches no target but can still begin a drag.
            stoppedAFling |= view.Catch();
        }

        // The list runs from the hit object upwards, so the first match is the nearest. A match
        // that does not react still stops the press, which then goes to nobody rather than to a
        // target above.
        if (!stoppedAFling && under.Find(target => target.TakesClicks) is { } nearest)
        {
            CollectTargets(nearest.Owner, pressed);
            pressed.RemoveAll(target => !target.IsInteractable || IsRefusedSecondClick(target));
        }

        // A press inside the focused control, such as on the eye of a password field, leaves the focus where it is.
        if (Ui.Focused is { } focused && hit?.IsWithin(focused.Owner) != true)
        {
            Ui.Focus(null);
        }

        // What lies under a stepper takes the pointer, but the stepper takes the keys, as Tab would give them.
        if (hit?.GetAbove<Stepper>() is { IsFocusable: true } stepper)
        {
            Ui.Focus(stepper);
        }

        Send(pressed, pointer, static (target, at) => target.PointerDown(at));
    }

    private static bool IsRefusedSecondClick(PointerTarget target) =>
        Pointer.ClickCount >= 2 && !target.TakesSecondClick && PointerTarget.GroupsRefuseSecondClick(target.Owner);

    private void Move(PointerEvent pointer)
    {
        var travel = Vector2.Abs(pointer.Position - pressedAt.Position);
        // The axis is chosen once per press. At a scale of 1, a travel of (6, 5) is about 7.8 long
        // and still waits, while (9, 3) is about 9.5 and starts a horizontal drag.
        if (!isDragging && travel.Length() > DragThreshold * Window.Scale)
        {
            isDragging = true;
            BeginDrag(travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical, pointer);
        }

        if (dragged is not null)
        {
            dragged.Drag(pointer);
        }
        else if (Pointer.Movement != Vector2.Zero)
        {
            Send(pressed, pointer, static (target, at) => target.PointerDrag(at));
        }
    }

    private void BeginDrag(Axis axis, PointerEvent pointer)
    {
        if (!pressed.Exists(target => target.TakesDrag(axis)) && ScrollViewAbove(pressedOn, axis) is { } view)
        {
            dragged = view;
            // The view starts from where the press landed, and Move then drags it to the present
            // point in the same update.
            view.BeginDrag(pressedAt);
            // The pressed targets get their PointerUp now, and with the list empty the later
            // release clicks none of them.
            EndPress(pointer);
        }
    }

    private void Release(SceneObject? hit, PointerEvent pointer)
    {
        dragged?.EndDrag();
        (pressedOn, dragged) = (null, null);
        var released = EndPress(pointer);
        // Only targets that the pointer is still over are clicked; with nothing hit, all are
        // dropped.
        released.RemoveAll(target => hit?.IsWithin(target.Owner) != true);
        Send(released, pointer, static (target, at) => target.PointerClick(at));
    }

    private List<PointerTarget> EndPress(PointerEvent pointer)
    {
        // The copy lets the shared list be emptied before any handler runs. PointerUp skips the
        // check that Send makes, so a target disabled during the press still learns that it ended.
        List<PointerTarget> released = [.. pressed];
        pressed.Clear();
        released.ForEach(target => target.IfAlive()?.PointerUp(pointer));
        return released;
    }

    private void Wheel(SceneObject hit, Vector2 notches)
    {
        var sideways = Math.Abs(notches.X) > Math.Abs(notches.Y);

        // The plain wheel turns a row only where there is no page around it to turn.
        wheeled = (sideways ? null : ScrollViewAbove(hit, Axis.Vertical)) ?? ScrollViewAbove(hit, Axis.Horizontal);
        // Vertical notches change sign: up, (0, 1), arrives as -1, and right, (1, 0), as 1. A row
        // turned by the plain wheel gets the vertical value.
        wheeled?.Wheel(sideways ? notches.X : -notches.Y);
    }
}
