namespace Zuno.Engine.UI;

/// <summary>Sets children in equal cells: row by row in a number of columns, or column by column in a number of rows.</summary>
public sealed class GridLayout : UiLayout
{
    /// <summary>How many cells a line holds: a row when the grid grows down, a column when it grows sideways.</summary>
    public int Count { get; set => LayoutMarks.Set(this, ref field, value); } = 2;

    /// <summary>The way in which more children make the grid longer.</summary>
    public Axis Grows { get; set => LayoutMarks.Set(this, ref field, value); } = Axis.Vertical;

    public Vector2 Gap { get; set => LayoutMarks.Set(this, ref field, value); }

    /// <summary>Without it, columns share the width and rows are as high as the highest child.</summary>
    public Vector2? CellSize { get; set => LayoutMarks.Set(this, ref field, value); }

    public bool FromRight { get; set => LayoutMarks.Set(this, ref field, value); }

    public bool FromBottom { get; set => LayoutMarks.Set(this, ref field, value); }

    internal override float MeasureWidth(List<UiNode> children) =>
        Span(Columns(children), CellSize?.X ?? UiNode.WidestOf(children), Gap.X);

    internal override float MeasureHeight(List<UiNode> children, float width) =>
        Span(Rows(children), Cell(children, width).Y, Gap.Y);

    internal override void Arrange(List<UiNode> children, Vector2 corner, Vector2 room)
    {
        var cell = Cell(children, room.X);
        for (var i = 0; i < children.Count; i++)
        {
            var (line, place) = Math.DivRem(i, Count);
            var at = (Grows == Axis.Vertical ? new Vector2(place, line) : new Vector2(line, place)) * (cell + Gap);
            var mirrored = room - cell - at;
            children[i].Arrange(corner + new Vector2(FromRight ? mirrored.X : at.X, FromBottom ? mirrored.Y : at.Y), cell);
        }
    }

    private static float Span(int cells, float size, float gap) => Math.Max(0, (cells * (size + gap)) - gap);

    private int Lines(List<UiNode> children) => (children.Count + Count - 1) / Count;

    private int Columns(List<UiNode> children) => Grows == Axis.Vertical ? Count : Lines(children);

    private int Rows(List<UiNode> children) => Grows == Axis.Vertical ? Lines(children) : Count;

    private Vector2 Cell(List<UiNode> children, float width)
    {
        if (CellSize is { } size)
        {
            return size;
        }

        var cellWidth = Grows == Axis.Vertical ? ((width + Gap.X) / Count) - Gap.X : UiNode.WidestOf(children);
        var cellHeight = 0f;
        foreach (var child in children)
        {
            cellHeight = Math.Max(cellHeight, child.HeightFor(cellWidth));
        }

        return new Vector2(cellWidth, cellHeight);
    }
}
