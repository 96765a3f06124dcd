namespace Zuno.Engine.UI;

/// <summary>
/// An object's rectangle on a canvas, in logical units. The parent's layout places it, or else its anchors do; a size that is
/// not given comes from the content. Anchors, pivot and offset count up and to the right, like the world. The transform's
/// scale and its rotation about Z apply around the pivot, and layout writes the transform's X and Y.
/// </summary>
public sealed class UiRect : Component
{
    public UiRect() => Node = new UiNode(this);

    /// <summary>Where the two anchors differ on an axis, the rectangle stretches between them.</summary>
    public Vector2 AnchorMin { get; set => LayoutMarks.Set(this, ref field, value); }

    public Vector2 AnchorMax { get; set => LayoutMarks.Set(this, ref field, value); } = Vector2.One;

    public Vector2 Pivot { get; set => LayoutMarks.Set(this, ref field, value); } = new(0.5f);

    /// <summary>Moves the rectangle from where anchors or layout put it, and nothing else with it.</summary>
    public Vector2 Offset { get; set => LayoutMarks.Set(this, ref field, value); }

    public float? Width { get; set => LayoutMarks.Set(this, ref field, value); }

    public float? Height { get; set => LayoutMarks.Set(this, ref field, value); }

    /// <summary>Width over height. Between anchors, the rectangle is the largest of this shape that fits.</summary>
    public float? Aspect { get; set => LayoutMarks.Set(this, ref field, value); }

    public float MinWidth { get; set => LayoutMarks.Set(this, ref field, value); }

    public float MaxWidth { get; set => LayoutMarks.Set(this, ref field, value); } = float.PositiveInfinity;

    public float MinHeight { get; set => LayoutMarks.Set(this, ref field, value); }

    public float MaxHeight { get; set => LayoutMarks.Set(this, ref field, value); } = float.PositiveInfinity;

    /// <summary>This rectangle's share of the room that its row or column has left.</summary>
    public float Grow { get; set => LayoutMarks.Set(this, ref field, value); }

    /// <summary>Overrides the row's or column's alignment for this child.</summary>
    public Align? AlignSelf { get; set => LayoutMarks.Set(this, ref field, value); }

    public Edges Margin { get; set => LayoutMarks.Set(this, ref field, value); }

    public Edges Padding { get; set => LayoutMarks.Set(this, ref field, value); }

    /// <summary>Placed by its anchors whatever the parent's layout and padding, and not counted as the parent's content.</summary>
    public bool Floats { get; set => LayoutMarks.Set(this, ref field, value); }

    /// <summary>Drawn after everything else on its canvas and free of masks, as an open drop-down list must be.</summary>
    public bool OnTop { get; set => LayoutMarks.Set(this, ref field, value); }

    /// <summary>Whether children are cut off at this rectangle, for the eye and for the pointer.</summary>
    public bool Masks { get; set => LayoutMarks.Set(this, ref field, value); }

    public float MaskRadius { get; set => LayoutMarks.Set(this, ref field, value); }

    /// <summary>
    /// The size that the last layout gave it. Layout runs after a late update in which something on the canvas changed, and on
    /// <see cref="LayOutNow"/>.
    /// </summary>
    public Vector2 Size => Node.Size;

    /// <summary>The canvas on which it was last laid out.</summary>
    public UiCanvas? Canvas => Node.Canvas;

    /// <summary>The part of the window that it takes, less what masks cut off. Empty while it is inactive or transparent.</summary>
    public Rect WindowArea => Node.IsShown ? Node.Canvas.ToWindow(Node.VisibleBounds) : default;

    /// <summary>Whether something drawn later would take a click on its middle.</summary>
    public bool IsCovered =>
        Ui.HitAt(WindowArea.Center) is { } hit && !hit.Rect.Owner.IsWithin(Owner) && hit.Rect.Node.IsAbove(Node);

    internal UiNode Node { get; }

    public static UiRect Of(SceneObject sceneObject) => sceneObject.GetOrAdd<UiRect>();

    /// <summary>Sets the anchors, and the pivot to match.</summary>
    public void Place(Anchor anchor) => (AnchorMin, AnchorMax, Pivot) = (anchor.Min, anchor.Max, (anchor.Min + anchor.Max) / 2);

    /// <summary>Lays the whole canvas out at once, for code that must read sizes right after a change.</summary>
    public void LayOutNow()
    {
        LayoutMarks.Settle();
        Owner.GetAbove<UiCanvas>()?.LayOutIfChanged();
    }

    /// <summary>This rectangle measured from the top left corner of another on the same canvas; Y runs down.</summary>
    public Rect AreaIn(UiRect other)
    {
        Matrix3x2.Invert(other.Node.ToSurface, out var toOther);
        return (Node.ToSurface * toOther).Map(Size.ToBox()).ToRect();
    }

    protected override void OnDestroyed() => Node.Release();
}
