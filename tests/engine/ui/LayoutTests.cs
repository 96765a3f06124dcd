/*
 * Lays out small trees in a window of 1280 by 720 and compares the resulting areas and text lines
 * with figures worked out by hand. `engine.Show` puts the parts on a canvas, and the results are
 * then read from the rects and labels. The tests go from anchors through columns, rows and grids
 * to the breaking of text. Areas count from the window's top left with y down, whereas offsets and
 * transforms count y up.
 */
using static Zuno.Engine.Tests.UiParts;

namespace Zuno.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private const string Sentence = "A quartet plays through the night on a ferry that never docks";

    private readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void AnchorsPinStretchAndFitAndTheTransformFollows()
    {
        var corner = Sized(100, 40).Set(rect => rect.Place(Anchor.BottomRight)).Set(rect => rect.Offset = new Vector2(-10, 20));
        var bar = Sized(null, 60).Set(rect => rect.Place(Anchor.TopEdge)).Set(rect => rect.Margin = 8);
        var square = Node().Set(rect => rect.Aspect = 1);
        var strip = Node().Set(rect => rect.Aspect = 4);
        engine.Show(corner, new SceneObject("Holder", bar), square, strip);

        // 1280 - 100 - 10 gives 1170, and 720 - 40 - 20 gives 660: a positive y offset lifts the
        // rect.
        Assert.Equal(new Rect(1170, 660, 100, 40), corner.WindowArea);
        // The margin of 8 is taken from both sides, 1280 - 16, and the plain object in between
        // does not keep the bar from stretching.
        Assert.Equal(new Rect(8, 8, 1264, 60), bar.WindowArea);
        // An aspect fits the largest centred shape: 720 square starts at (1280 - 720) / 2, and
        // 1280 / 4 makes the strip 320 high.
        Assert.Equal(new Rect(280, 0, 720, 720), square.WindowArea);
        Assert.Equal(new Rect(0, 200, 1280, 320), strip.WindowArea);
        // The transform stands at the anchored corner, (1270, 700) in the window, measured from
        // the window's middle with y up: 1270 - 640 and 360 - 700.
        Assert.Equal(new Vector3(630, -340, 0), corner.Transform.LocalPosition);
    }

    [Fact]
    public void AColumnFollowsSiblingOrderSkipsInactiveChildrenAndSharesWhatIsLeft()
    {
        var (head, hidden, foot) = (Sized(null, 50), Sized(null, 500), Sized(80, 30).Set(rect => rect.AlignSelf = Align.End));
        var (capped, rest) = (Node().Set(rect => (rect.Grow, rect.MaxHeight) = (1, 40)), Node().Set(rect => rect.Grow = 1));
        hidden.Owner.SetActive(false);
        engine.Show(
            At(0, 0, 300, 400, capped, hidden, rest, foot, head)
                .Set(rect => rect.Padding = 10).Add(new ColumnLayout { Gap = 5 }));

        // The head was added last, so its place at the top comes from the new sibling order and
        // not from the order of creation.
        head.Owner.MoveToFirst();
        engine.Step();

        // Of the 380 inside the padding, 80 go to head and foot and 15 to three gaps. An equal
        // share of the remaining 285 would be 142.5, but the capped child stops at 40 and the
        // other takes 245. The hidden child takes neither height nor a gap.
        Assert.Equal(
            [new(10, 10, 280, 50), new(10, 65, 280, 40), new(10, 110, 280, 245), new(210, 360, 80, 30), default(Rect)],
            new[] { head, capped, rest, foot, hidden }.Select(rect => rect.WindowArea));
    }

    [Fact]
    public void ATightRowSqueezesItsLongestTextAndGrowsAsHighAsThatWraps()
    {
        var (brief, lengthy) = (Node().Add(new Label { Text = "Live" }), Node().Add(new Label { Text = Sentence }));
        var picture = Sized(100, 10);
        var row = At(0, 0, 340, null, picture, brief, lengthy).Add(new RowLayout());
        engine.Show(row);

        Assert.Equal(["Live"], brief.ShownLines);
        Assert.Equal(100, picture.Size.X);
        Assert.Equal(340, lengthy.Rect.WindowArea.Right, tolerance: 1);
        Assert.Equal(Sentence, string.Join(' ', lengthy.ShownLines));
        // The row has no height of its own, so three wrapped lines set it, not the picture, which
        // is 10 high.
        Assert.Equal(3 * lengthy.Style.LineHeight, row.Rect.Size.Y);
    }

    /// <summary>
    /// Three cells of 100 by 50 with gaps of 10 make two by two, 210 by 110. Growing downwards
    /// fills the first row before the third child starts the next; growing sideways fills the first
    /// column. From the bottom right, the first row is the lower one, so the third child lands at
    /// (110, 0).
    /// </summary>
    [Theory]
    [InlineData(Axis.Vertical, false, 0, 60)]
    [InlineData(Axis.Horizontal, false, 110, 0)]
    [InlineData(Axis.Vertical, true, 110, 0)]
    public void AGridPutsItsThirdChildOnANewLine(Axis grows, bool fromBottomRight, float x, float y)
    {
        var third = Node();
        var grid = new GridLayout { Grows = grows, CellSize = new Vector2(100, 50), Gap = new Vector2(10) };
        (grid.FromRight, grid.FromBottom) = (fromBottomRight, fromBottomRight);
        engine.Show(At(0, 0, null, null, Node(), Node(), third).Add(grid));

        Assert.Equal(new Vector2(210, 110), grid.Rect.Size);
        Assert.Equal(new Rect(x, y, 100, 50), third.WindowArea);
    }

    /// <summary>
    /// A bar separates the expected lines. A carriage return with its line feed is one break, a
    /// word that is too wide is split, and the last permitted line is cut inside a word to make
    /// room for the ellipsis. An emoji with its skin tone stays whole even in a width of 1. Known
    /// tags vanish, also when left open or closed too often, while unknown ones and a sprite number
    /// that does not exist stay as text. Hebrew is reported in the order it was written.
    /// </summary>
    [Theory]
    [InlineData("one two three", 70, 9, "one two|three")]
    [InlineData("one\r\n\ntwo", 500, 9, "one||two")]
    [InlineData("mmmmmmm", 50, 9, "mmm|mmm|m")]
    [InlineData("one two three four five", 70, 2, "one two|three f…")]
    [InlineData("one\ntwo", 500, 1, "one…")]
    [InlineData("👍🏽👍🏽", 1, 9, "👍🏽|👍🏽")]
    [InlineData("<b>a</b><color=#ff000080>b</color></color><sprite=1>", 500, 9, "ab😂")]
    [InlineData("1 <2 <size=900> <sprite=9999>", 500, 9, "1 <2 <size=900> <sprite=9999>")]
    [InlineData("a שלום עולם b", 500, 9, "a שלום עולם b")]
    public void TextBreaksIntoLines(string text, float width, int maxLines, string lines)
    {
        var label = At(0, 0, width, null).Add(new Label { Text = text, MaxLines = maxLines });
        engine.Show(label);

        Assert.Equal(lines, string.Join('|', label.ShownLines));
    }

    [Fact]
    public void TextInTooLowABoxEndsInAnEllipsis()
    {
        // No `MaxLines` is set here: the height of 50 leaves room for two lines and forces the
        // cut.
        var label = At(0, 0, 120, 50).Add(new Label { Text = Sentence });
        engine.Show(label);

        Assert.Equal(2, label.ShownLines.Count());
        Assert.EndsWith("…", label.ShownLines.Last());
    }
}
