namespace Zuno.App;

/// <summary>
/// An on-screen stick: a press and drag over its base becomes a deflection of at most one, and the knob follows the finger.
/// One pointer owns it from press to release; another press meanwhile is ignored.
/// </summary>
public sealed class Joystick_new : PointerTarget
{
    public const int NoFinger = -1;

    public Vector2 InputVector;
    public UiRect? stick;
    public float offSetInputVector = 0.6f;
    public int fingerId = NoFinger;

    public bool IsTouch => fingerId >= 0;

    public UiRect backgroundJoystick => Rect;

    public override bool TakesDrag(Axis axis) => true;

    /// <summary>The touch that steers the look belongs to the stick while the stick owns it.</summary>
    public bool IsTouching(int touchId) => Owner.ActiveInScene && IsTouch && fingerId == touchId;

    protected override void OnEnabled() => fingerId = NoFinger;

    protected override void OnDisabled() => Release();

    public override void PointerDown(PointerEvent pointer)
    {
        if (IsTouch)
        {
            return;
        }

        fingerId = 0;
        PointerDrag(pointer);
        Log.Info($"[Stick] OnPointerDown(eventData.pos:{fingerId})");
    }

    /// <summary>Full deflection comes at 0.625 of the base's size from its pivot, where the knob sits half a size out.</summary>
    public override void PointerDrag(PointerEvent pointer)
    {
        var size = Rect.Size;
        if (size.X <= 0 || size.Y <= 0)
        {
            return;
        }

        var local = pointer.PointIn(Rect);
        var input = new Vector2(local.X / size.X, local.Y / size.Y) * (offSetInputVector + 1);
        if (input.Length() > 1)
        {
            input = Vector2.Normalize(input);
        }

        InputVector = input;
        stick?.Offset = new Vector2(size.X * 0.5f * input.X, size.Y * 0.5f * input.Y);
    }

    public override void PointerUp(PointerEvent pointer)
    {
        Release();
        Log.Info($"[Stick] OnPointerUp(touch.fingerId:{fingerId})");
    }

    private void Release()
    {
        stick?.Offset = Vector2.Zero;
        InputVector = Vector2.Zero;
        fingerId = NoFinger;
    }
}
