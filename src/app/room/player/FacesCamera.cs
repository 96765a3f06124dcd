namespace Zuno.App;

/// <summary>
/// Turns a label in the world about its upright axis, so that the camera always reads it from the front, and slides it
/// sideways just enough to keep it inside the window when its person stands at the edge of the picture.
/// </summary>
public sealed class FacesCamera : Component
{
    /// <summary>The room kept between the label and the window's edge, in pixels.</summary>
    private const float EdgeGap = 8;

    /// <summary>The HUD's column of buttons at the window's right edge, which a label keeps clear of as of the edge itself.</summary>
    public static UiRect? HudColumn { get => Held.HudColumn; set => Held.HudColumn = value; }

    /// <summary>The HUD's rows of buttons along the window's top edge, under which a label keeps as under the edge itself.</summary>
    public static IReadOnlyList<UiRect> HudTop { get => Held.HudTop; set => Held.HudTop = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public UiRect? HudColumn { get; set; }

        public IReadOnlyList<UiRect> HudTop { get; set; } = [];
    }

    /// <summary>The part of the canvas that must stay in view, centred on it. Without it nothing slides.</summary>
    public UiRect? Kept;

    /// <summary>
    /// How tall the kept part is seen, in the window's design pixels, at any distance: a label far off stays readable and
    /// one beside the camera no bigger than a caption. Zero leaves the label at its size in the world.
    /// </summary>
    public float ScreenHeight;

    /// <summary>
    /// The height of the kept part, in canvas units, that is seen as <see cref="ScreenHeight"/>; zero takes its height now.
    /// A fixed one keeps the text's size as the kept part grows.
    /// </summary>
    public float KeptHeight;

    private Vector3 _home;
    private Vector3 _placed;
    private Vector3? _worldSize;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        // Whoever moves the label between frames gives it a new place; the slide only ever starts from that place.
        if (Transform.LocalPosition != _placed)
        {
            _home = Transform.LocalPosition;
        }

        Transform.LocalPosition = _home;

        // A world canvas is read from its -Z side, so its +Z points away from the reader.
        var away = Transform.Position - camera.Transform.Position;
        away.Y = 0;
        if (away.LengthSquared() > 1e-6f)
        {
            Transform.Rotation = Rotations.Facing(away);
        }

        KeepSeenSize(camera);
        Transform.Position -= Direction.Up * Lowering(camera);
        Transform.Position += Transform.Right * Slide(camera);
        _placed = Transform.LocalPosition;
    }

    private void KeepSeenSize(Camera camera)
    {
        if (Kept is null || ScreenHeight <= 0)
        {
            return;
        }

        _worldSize ??= Transform.LocalScale;
        Transform.LocalScale = _worldSize.Value;
        var halfHeight = (KeptHeight > 0 ? KeptHeight : Kept.Size.Y) / 2 * Transform.WorldScale.Y;
        var top = camera.WorldToScreen(Transform.Position + (Direction.Up * halfHeight));
        var bottom = camera.WorldToScreen(Transform.Position - (Direction.Up * halfHeight));
        var seen = MathF.Abs(bottom.Y - top.Y);
        if (top.Z <= 0 || bottom.Z <= 0 || seen <= 0)
        {
            return;
        }

        var wanted = ScreenHeight * Zuno.Engine.Desktop.Window.Scale;
        Transform.LocalScale = _worldSize.Value * (wanted / seen);
    }

    /// <summary>
    /// How far, in metres along the label, it must move to lie inside the window. It moves at most half its width, so that
    /// it still reaches over its person, who may have left the picture; beside the HUD's column, that much and the column's
    /// width.
    /// </summary>
    private float Slide(Camera camera)
    {
        if (Kept is null || camera.IsStereo)
        {
            return 0;
        }

        var halfWidth = Kept.Size.X / 2 * Transform.WorldScale.X;
        var left = camera.WorldToScreen(Transform.Position - (Transform.Right * halfWidth));
        var right = camera.WorldToScreen(Transform.Position + (Transform.Right * halfWidth));
        var seenWidth = right.X - left.X;
        if (halfWidth <= 0 || left.Z <= 0 || right.Z <= 0 || seenWidth <= 0)
        {
            return 0;
        }

        var view = Zuno.Engine.Desktop.Window.Viewport;
        var halfHeight = Kept.Size.Y / 2 * Transform.WorldScale.Y;
        var (top, bottom) = (camera.WorldToScreen(Transform.Position + (Direction.Up * halfHeight)).Y,
            camera.WorldToScreen(Transform.Position - (Direction.Up * halfHeight)).Y);
        var edge = RightEdge(view, top, bottom);
        var pastLeft = view.X + EdgeGap - left.X;
        var pastRight = right.X - (edge - EdgeGap);
        var pixels = pastLeft > 0 ? pastLeft : pastRight > 0 ? -pastRight : 0;

        // Beside the column it may go as much further as the column is wide: a person under the column is hidden by it anyway.
        pixels = Math.Clamp(pixels, -(seenWidth / 2) - (view.Right - edge), seenWidth / 2);
        return pixels * (2 * halfWidth) / seenWidth;
    }

    /// <summary>
    /// How far, in metres, the label must come down to lie under the window's top edge and the HUD's top rows, where a tall
    /// person near the camera would have it among the buttons. It comes down at most the rows' depth and its own height, so
    /// that a person far above the picture keeps their label out of it.
    /// </summary>
    private float Lowering(Camera camera)
    {
        if (Kept is null || camera.IsStereo)
        {
            return 0;
        }

        var halfHeight = Kept.Size.Y / 2 * Transform.WorldScale.Y;
        var top = camera.WorldToScreen(Transform.Position + (Direction.Up * halfHeight));
        var bottom = camera.WorldToScreen(Transform.Position - (Direction.Up * halfHeight));
        var seenHeight = bottom.Y - top.Y;
        if (halfHeight <= 0 || top.Z <= 0 || bottom.Z <= 0 || seenHeight <= 0)
        {
            return 0;
        }

        var view = Zuno.Engine.Desktop.Window.Viewport;
        var ceiling = TopRowsBottom(view);
        var pixels = Math.Clamp(ceiling + EdgeGap - top.Y, 0, ceiling - view.Y + EdgeGap + seenHeight);
        return pixels * (2 * halfHeight) / seenHeight;
    }

    /// <summary>The lowest foot of the HUD's top rows in the window, or its top edge when none is shown.</summary>
    private static float TopRowsBottom(Rect view)
    {
        var bottom = view.Y;
        foreach (var row in HudTop)
        {
            if (row.Owner.IsAlive() && row.Owner.ActiveInScene && row.WindowArea is { Height: > 0 } area)
            {
                bottom = Math.Max(bottom, area.Bottom);
            }
        }

        return bottom;
    }

    /// <summary>The window's right edge, or the HUD column's left one where the label's height meets the column.</summary>
    private static float RightEdge(Rect view, float top, float bottom)
    {
        var column = HudColumn is { } hud && hud.Owner.IsAlive() ? hud.WindowArea : default;
        var meets = column.Width > 0 && top < column.Bottom && bottom > column.Y;
        return meets ? Math.Clamp(column.X, view.X, view.Right) : view.Right;
    }
}
