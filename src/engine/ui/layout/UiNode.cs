using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Zuno.Engine.UI;

/// <summary>
/// What a layout knows about one rectangle. It is worked out afresh from the scene whenever its canvas is laid out again,
/// which allocates nothing; what may change it marks the canvas (see <see cref="LayoutMarks"/>).
/// </summary>
internal sealed partial class UiNode(UiRect rect)
{
    private readonly List<UiNode> children = [];
    private readonly List<UiNode> flow = [];
    private readonly List<Visual> visuals = [];
    private UiLayout? layout;
    private UiGroup? group;
    private bool takesPointer;
    private float alpha;
    private int order;
    private int pass;
    private SKRect clipBounds;

    public UiRect Rect { get; } = rect;

    public UiCanvas? Canvas { get; private set; }

    /// <summary>From the rectangle's own units, top left corner and Y down, to the pixels of the canvas's surface.</summary>
    public Matrix3x2 ToSurface { get; private set; } = Matrix3x2.Identity;

    public SKRect VisibleBounds { get; private set; }

    [MemberNotNullWhen(true, nameof(Canvas))]
    public bool IsShown => Rect.Owner.ActiveInScene && Canvas is { IsRunning: true } && pass == Canvas.Pass && alpha > 0;

    private Vector2 PivotFromTop => new(Rect.Pivot.X, 1 - Rect.Pivot.Y);

    public bool IsAbove(UiNode other) => Canvas != other.Canvas || order > other.order;

    public Vector2 FromSurface(Vector2 point) =>
        Matrix3x2.Invert(ToSurface, out var inverse) ? Vector2.Transform(point, inverse) : new(float.NaN);

    public bool Contains(Vector2 surfacePoint)
    {
        if (!clipBounds.Contains(surfacePoint.X, surfacePoint.Y))
        {
            return false;
        }

        var point = FromSurface(surfacePoint);
        return point.X >= 0 && point.Y >= 0 && point.X < Size.X && point.Y < Size.Y;
    }

    /// <summary>Reads the active tree below this node.</summary>
    public void Gather()
    {
        (naturalWidth, measuredWidth) = (float.NaN, float.NaN);
        Rect.Transform.IsOnCanvas = true;
        (layout, group, takesPointer) = (null, null, false);
        visuals.Clear();
        var boxes = 0;
        var components = Rect.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case ScrollView view:
                    // Disabled, it no longer moves but keeps its content where it is.
                    (layout, takesPointer) = (view, true);
                    break;
                case { Enabled: false }:
                    break;
                case Visual visual:
                    visuals.Insert(visual is Box ? boxes++ : visuals.Count, visual);
                    takesPointer |= visual.BlocksPointer;
                    break;
                case UiLayout found:
                    layout = found;
                    break;
                case UiGroup found:
                    group = found;
                    break;
                case PointerTarget:
                    takesPointer = true;
                    break;
            }
        }

        children.Clear();
        flow.Clear();
        GatherChildren(Rect.Owner);
    }

    /// <summary>Hands the arranged tree to its canvas, in drawing order.</summary>
    public void Place(UiCanvas canvas, Matrix3x2 toSurface, ClipArea clip, float inheritedAlpha, bool blocksPointer)
    {
        (Canvas, pass, order) = (canvas, canvas.Pass, canvas.NextOrder());
        alpha = inheritedAlpha * Maths.Clamp01(group?.Alpha ?? 1);
        blocksPointer &= alpha > 0 && group?.BlocksPointer != false;
        var drawnSize = SnapToPixels(ref toSurface);
        var bounds = toSurface.Map(drawnSize.ToBox());
        (ToSurface, clipBounds, VisibleBounds) = (toSurface, clip.Bounds, SKRect.Intersect(bounds, clip.Bounds));
        if (takesPointer && blocksPointer && VisibleBounds.HasArea())
        {
            canvas.Obstacles.Add(this);
        }

        foreach (var visual in visuals)
        {
            var overhang = (visual.Overhang * (Math.Abs(toSurface.M11) + Math.Abs(toSurface.M12))) + 1;
            var touched = SKRect.Intersect(SKRect.Inflate(bounds, overhang, overhang), clip.Bounds);
            if (alpha > 0 && visual.Fill > 0 && !visual.IsBlank && bounds.HasArea() && touched.HasArea())
            {
                // A picture beneath a cover is laid out, but nobody wants it drawn.
                if (!canvas.IsBeneathCover)
                {
                    visual.NoteShown();
                }

                canvas.Drawing.Add(new DrawItem(visual, visual.Version, toSurface, drawnSize, alpha, clip, touched));
            }
        }

        if (Rect.Masks)
        {
            var radius = Math.Min(Rect.MaskRadius, Math.Min(Size.X, Size.Y) / 2) * Math.Abs(toSurface.M11);
            clip = radius > 0 ? new ClipArea(VisibleBounds, bounds, radius) : clip with { Bounds = VisibleBounds };
        }

        foreach (var child in children)
        {
            var pose = child.PoseIn(this) * toSurface;
            if (child.Rect.OnTop)
            {
                canvas.Postponed.Enqueue((child, pose, alpha, blocksPointer));
            }
            else
            {
                child.Place(canvas, pose, clip, alpha, blocksPointer);
            }
        }
    }

    private void GatherChildren(SceneObject parent)
    {
        var objects = parent.Children;
        for (var i = 0; i < objects.Count; i++)
        {
            var child = objects[i];
            if (!child.Active || child.Get<UiCanvas>() is not null)
            {
                continue;
            }

            if (child.Get<UiRect>() is not { Node: var node })
            {
                // An object without a rectangle only groups its children.
                GatherChildren(child);
                continue;
            }

            children.Add(node);
            if (!node.Rect.Floats)
            {
                flow.Add(node);
            }

            node.Gather();
        }
    }

    /// <summary>Moves the transform to the pivot, and returns the matrix from this rectangle to the parent's.</summary>
    private Matrix3x2 PoseIn(UiNode parent)
    {
        var transform = Rect.Transform;
        var pivot = Size * PivotFromTop;
        var corner = Corner + new Vector2(Rect.Offset.X, -Rect.Offset.Y);
        var fromParentPivot = corner + pivot - (parent.Size * parent.PivotFromTop);
        transform.LocalPosition = new Vector3(fromParentPivot.X, -fromParentPivot.Y, transform.LocalPosition.Z);
        var (scale, rotation) = (transform.LocalScale, transform.LocalRotation);
        if (scale == Vector3.One && rotation.IsIdentity)
        {
            return Matrix3x2.CreateTranslation(corner);
        }

        return Matrix3x2.CreateScale(scale.X, scale.Y, pivot)
            * Matrix3x2.CreateRotation(-2 * MathF.Atan2(rotation.Z, rotation.W), pivot)
            * Matrix3x2.CreateTranslation(corner);
    }

    /// <summary>
    /// Puts the edges of an upright rectangle on whole pixels, which keeps them sharp, and returns its size then.
    /// </summary>
    private Vector2 SnapToPixels(ref Matrix3x2 toSurface)
    {
        var scale = Canvas!.PixelsPerUnit;
        if (toSurface.M11 != scale || toSurface.M22 != scale)
        {
            return Size;
        }

        var (start, end) = (Vector2.Round(toSurface.Translation), Vector2.Round(toSurface.Translation + (Size * scale)));
        toSurface.Translation = start;

        // A disc stays round, and a hairline stays.
        var pixels = Size.X == Size.Y ? Vector2.Round(Size * scale) : end - start;
        return Vector2.Max(pixels, Vector2.Min(Vector2.One, Size * scale * 2)) / scale;
    }
}
