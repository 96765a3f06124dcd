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
    private bool keepsPicture;
    private KeptPicture? picture;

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
        keepsPicture = false;
        GatherChildren(Rect.Owner);

        // A paged view moves its pages whole: each keeps its picture while it glides.
        if (layout is ScrollView { Paged: true } pagedView)
        {
            foreach (var content in children)
            {
                var keeps = pagedView.KeepsPages(content.children.Count);
                foreach (var page in content.children)
                {
                    page.keepsPicture = keeps;
                }
            }
        }
    }

    /// <summary>Hands the arranged tree to its canvas, in drawing order.</summary>
    public void Place(UiCanvas canvas, Matrix3x2 toSurface, ClipArea clip, float inheritedAlpha, bool blocksPointer) =>
        Place(canvas, toSurface, clip, inheritedAlpha, blocksPointer, default);

    /// <summary>Gives up the pixels that it keeps, if it keeps any.</summary>
    public void Release()
    {
        picture?.Dispose();
        picture = null;
    }

    private void Place(UiCanvas canvas, Matrix3x2 toSurface, ClipArea clip, float inheritedAlpha, bool blocksPointer, Painting into)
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

        var outer = clip;
        var keeps = keepsPicture && into.Picture is null;
        if (!keeps)
        {
            // Painted in place, it needs its picture no more.
            Release();
        }
        else
        {
            // Its contents are laid into its picture whole, wherever the masks around it cut them off for now.
            picture ??= new KeptPicture();
            picture.Begin();
            var origin = toSurface.Translation;
            into = new Painting(picture, origin, new ClipArea(Offset(KeptPicture.Unclipped.Bounds, origin)));
        }

        var drawClip = into.Picture is null ? clip : into.Clip;
        foreach (var visual in visuals)
        {
            var overhang = (visual.Overhang * (Math.Abs(toSurface.M11) + Math.Abs(toSurface.M12))) + 1;
            var reach = SKRect.Inflate(bounds, overhang, overhang);
            var touched = SKRect.Intersect(reach, drawClip.Bounds);
            if (alpha > 0 && visual.Fill > 0 && !visual.IsBlank && bounds.HasArea() && touched.HasArea())
            {
                // A picture beneath a cover is laid out, but nobody wants it drawn.
                if (!canvas.IsBeneathCover && reach.IntersectsWith(clip.Bounds))
                {
                    visual.NoteShown();
                }

                var item = new DrawItem(visual, visual.Version, toSurface, drawnSize, alpha, drawClip, touched);
                if (into.Picture is null)
                {
                    canvas.Drawing.Add(item);
                }
                else
                {
                    into.Picture.Add(into.Moved(item));
                }
            }
        }

        if (Rect.Masks)
        {
            var radius = Math.Min(Rect.MaskRadius, Math.Min(Size.X, Size.Y) / 2) * Math.Abs(toSurface.M11);
            clip = radius > 0 ? new ClipArea(VisibleBounds, bounds, radius) : clip with { Bounds = VisibleBounds };
            if (into.Picture is not null)
            {
                var inside = SKRect.Intersect(bounds, into.Clip.Bounds);
                into = into with { Clip = radius > 0 ? new ClipArea(inside, bounds, radius) : into.Clip with { Bounds = inside } };
            }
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
                child.Place(canvas, pose, clip, alpha, blocksPointer, into);
            }
        }

        if (keeps && picture is not null)
        {
            PlacePicture(canvas, picture, into.Origin, outer);
        }
    }

    /// <summary>Puts the kept picture in the canvas's drawing, where its contents would have gone.</summary>
    private static void PlacePicture(UiCanvas canvas, KeptPicture picture, Vector2 origin, ClipArea clip)
    {
        if (!picture.End())
        {
            return;
        }

        var extent = picture.Extent;
        var corner = origin + new Vector2(extent.Left, extent.Top);
        var size = new Vector2(extent.Width, extent.Height);
        var bounds = SKRect.Intersect(SKRect.Create(corner.X, corner.Y, size.X, size.Y), clip.Bounds);
        if (bounds.HasArea())
        {
            canvas.Drawing.Add(new DrawItem(picture, picture.Version, Matrix3x2.CreateTranslation(corner), size, 1, clip, bounds));
        }
    }

    /// <summary>Where a placed tree's items go: the canvas's drawing, or a kept picture with its origin on the surface.</summary>
    private readonly record struct Painting(KeptPicture? Picture, Vector2 Origin, ClipArea Clip)
    {
        public DrawItem Moved(in DrawItem item)
        {
            var (shift, by) = (Matrix3x2.CreateTranslation(-Origin), -Origin);
            var rounded = item.Clip.Radius > 0 ? Offset(item.Clip.Rounded, by) : default;
            var clip = new ClipArea(Offset(item.Clip.Bounds, by), rounded, item.Clip.Radius);
            return item with { ToSurface = item.ToSurface * shift, Clip = clip, Bounds = Offset(item.Bounds, by) };
        }
    }

    private static SKRect Offset(SKRect area, Vector2 by) => SKRect.Create(area.Left + by.X, area.Top + by.Y, area.Width, area.Height);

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
