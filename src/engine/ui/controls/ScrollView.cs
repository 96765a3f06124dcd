namespace Zuno.Engine.UI;

/// <summary>
/// A window onto its <see cref="Content"/>, moved by dragging or by the wheel. The content is at least as large as the view.
/// </summary>
public sealed class ScrollView : UiLayout
{
    private const float NotchDistance = 110;
    private const float WheelHoldSeconds = 0.3f;
    private const float FlingSpeed = 250;

    [NotCopied]
    private ScrollAxis motion;

    [NotCopied]
    private float? draggedFrom;

    [NotCopied]
    private double wheelHeldUntil;

    [NotCopied]
    private Vector2? reported;

    /// <summary>Where the content stood at the last layout.</summary>
    [NotCopied]
    private float arranged;

    /// <summary>How many pages there were when the last layout let them keep their pictures; 0 when it did not.</summary>
    [NotCopied]
    private int keptPages;

    /// <summary>Raised with <see cref="Position"/> whenever that changes, through a new layout too.</summary>
    public event Action<Vector2>? Scrolled;

    public Axis Axis { get; set => LayoutMarks.Set(this, ref field, value); } = Axis.Vertical;

    /// <summary>The child that moves. Put the items under it.</summary>
    public SceneObject Content { get; set; } = null!;

    /// <summary>Whether the content can be pulled past its ends, even when it is shorter than the view.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Whether the content coasts on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>
    /// Whether it comes to rest at whole items, as a banner or a picker does. The items must be equal in size. Each item then
    /// keeps its painted picture while it moves.
    /// </summary>
    public bool Paged { get; set => LayoutMarks.Set(this, ref field, value); }

    /// <summary>
    /// X runs from 0 at the left to 1 at the right, Y from 1 at the top to 0 at the bottom; beyond that while the content is
    /// pulled past an end, by 0.1 for every 40 units. Setting it lays the canvas out first, and stops any motion.
    /// </summary>
    public Vector2 Position
    {
        get => Axis == Axis.Horizontal ? new Vector2(motion.Progress, 1) : new Vector2(0, 1 - motion.Progress);
        set
        {
            Rect.LayOutNow();
            motion.JumpTo(Axis == Axis.Horizontal ? value.X : 1 - value.Y);
            NoteMotion();
            Report();
        }
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>How far the content has moved from its start, in logical units.</summary>
    public float Distance => motion.Offset;

    /// <summary>The share of the content that fits in the view.</summary>
    public float VisibleShare => motion.Range > 0 ? ViewLength / (ViewLength + motion.Range) : 1;

    public bool IsMoving => draggedFrom is not null || motion.Velocity != 0 || motion.Glide != 0 || motion.Overscroll != 0;

    internal bool IsHeldByWheel => Clock.Time < wheelHeldUntil;

    private float ViewLength => Along(Rect.Size);

    private float PageLength => motion.Range / Math.Max(1, Content.Children.Count(child => child.Active) - 1);

    public void ClearListeners() => Scrolled = null;

    /// <summary>
    /// Moves smoothly towards the end, or with a negative distance towards the start, and no further than either.
    /// </summary>
    public void GlideBy(float distance) => motion.GlideTo(motion.Offset + motion.Glide + distance);

    /// <summary>Glides just far enough to bring something inside the content into view.</summary>
    public void Reveal(UiRect item)
    {
        const float Clearance = 16;
        Rect.LayOutNow();
        var area = item.AreaIn(Rect);
        var (before, beyond) = (Along(area.Position) - Clearance, Along(area.Position + area.Size) + Clearance - ViewLength);
        motion.GlideTo(motion.Offset + Math.Min(before, Math.Max(0, beyond)));
    }

    /// <summary>
    /// Whether the pages of a paged view keep their pictures in this layout: while they glide as a whole. That is while the
    /// content is dragged, coasts, glides or springs back, has moved since the last layout, or stands between two pages,
    /// where a paged view never comes to rest; one glided by steps stands there between them. At rest the pages are painted
    /// in place, which costs less when something else moves them, such as a list that holds the view.
    /// </summary>
    internal bool KeepsPages(int pages)
    {
        var glides = IsMoving || motion.Offset != arranged || IsBetweenPages(pages);
        keptPages = glides ? pages : 0;
        return glides;
    }

    internal bool Accepts(Axis axis) =>
        IsRunning && axis == Axis && (Elastic || motion.Range > 0) && PointerTarget.GroupsAllow(Owner);

    /// <summary>
    /// Stops coasting under a press. Returns whether it was so fast that the press cannot have been meant as a click.
    /// </summary>
    internal bool Catch()
    {
        var wasFlung = Math.Abs(motion.Velocity) > FlingSpeed;
        motion.Velocity = 0;
        return wasFlung;
    }

    internal void BeginDrag(PointerEvent pointer)
    {
        motion.Stop();
        draggedFrom = Along(pointer.FromCorner(Rect));
    }

    internal void Drag(PointerEvent pointer)
    {
        if (draggedFrom is not { } from)
        {
            return;
        }

        draggedFrom = Along(pointer.FromCorner(Rect));
        var distance = from - draggedFrom.Value;
        motion.Pull(distance, Elastic);
        NoteMotion();
        motion.Velocity = float.Lerp(motion.Velocity, distance / Math.Max(0.001f, Clock.Delta), Maths.Follow(20, Clock.Delta));
    }

    internal void EndDrag()
    {
        const float CarrySeconds = 0.2f;
        draggedFrom = null;
        if (Paged)
        {
            GlideToPage(motion.Offset + (motion.Velocity * CarrySeconds));
        }
        else if (!Inertia || motion.Overscroll != 0)
        {
            motion.Stop();
        }
    }

    internal void Wheel(float notches)
    {
        wheelHeldUntil = Clock.Time + WheelHoldSeconds;
        var (goal, turnsPage) = (motion.Offset + motion.Glide, Paged && motion.Range > 0);
        if (turnsPage && (notches > 0 ? goal < motion.Range - 1 : goal > 1))
        {
            GlideToPage(goal + (MathF.CopySign(MathF.Ceiling(Math.Abs(notches)), notches) * PageLength));
            return;
        }

        // Turning back takes effect at once, however much of the last turn is still to come.
        motion.Glide = (motion.Glide * notches > 0 ? motion.Glide : 0) + (notches * NotchDistance);
        motion.Velocity = 0;
    }

    internal override float MeasureWidth(List<UiNode> children) => UiNode.WidestOf(children);

    internal override float MeasureHeight(List<UiNode> children, float width) =>
        children.Count == 0
            ? 0
            : children[0].HeightFor(Axis == Axis.Horizontal ? Math.Max(width, children[0].NaturalWidth) : width);

    internal override void Arrange(List<UiNode> children, Vector2 corner, Vector2 room)
    {
        foreach (var content in children)
        {
            var horizontal = Axis == Axis.Horizontal;
            var wanted = horizontal ? new Vector2(content.NaturalWidth, 0) : new Vector2(0, content.HeightFor(room.X));
            var size = Vector2.Max(room, wanted);
            motion.Resize(Along(size - room));
            arranged = motion.Offset;
            content.Arrange(corner - (OnWholePixels(motion.Offset) * (horizontal ? Vector2.UnitX : Vector2.UnitY)), size);
        }
    }

    protected override void OnCreated() => Rect.Masks = true;

    protected override void OnUpdate()
    {
        if (draggedFrom is null)
        {
            motion.Step(Clock.Delta, Elastic, IsHeldByWheel);
            NoteMotion();
        }

        // Come to rest, the pages are laid out once more, to be painted in place and give up their pictures.
        if (keptPages > 0 && !IsMoving && motion.Offset == arranged && !IsBetweenPages(keptPages))
        {
            keptPages = 0;
            LayoutMarks.Mark(Owner);
        }

        Report();
    }

    protected override void OnEndOfFrame() => Report();

    protected override void OnDisabled()
    {
        (draggedFrom, wheelHeldUntil) = (null, 0);
        motion.JumpTo(motion.Progress);
        NoteMotion();
    }

    /// <summary>
    /// The offset rounded to whole pixels of the canvas: the content then moves by whole pixels, everything in it alike,
    /// however each piece rounds its own place, and the pixels that it painted can be moved rather than painted again.
    /// </summary>
    private float OnWholePixels(float offset) =>
        Rect.Node.Canvas is { PixelsPerUnit: var scale } ? MathF.Round(offset * scale) / scale : offset;

    private float Along(Vector2 vector) => Axis == Axis.Horizontal ? vector.X : vector.Y;

    private bool IsBetweenPages(int pages)
    {
        // Far less than a pixel: a glide's last step lands on its page but for the rounding of the positions.
        const float Tolerance = 0.01f;
        var length = motion.Range / Math.Max(1, pages - 1);
        if (length <= 0)
        {
            return false;
        }

        var page = MathF.Round(motion.Offset / length) * length;
        return Math.Abs(motion.Offset - page) > Tolerance;
    }

    private void GlideToPage(float near) => motion.GlideTo(PageLength > 0 ? MathF.Round(near / PageLength) * PageLength : 0);

    /// <summary>The content moved since the last layout, which must place it again.</summary>
    private void NoteMotion()
    {
        if (motion.Offset != arranged)
        {
            LayoutMarks.Mark(Owner);
        }
    }

    private void Report()
    {
        if (reported != Position)
        {
            reported = Position;
            Scrolled?.Invoke(Position);
        }
    }
}
