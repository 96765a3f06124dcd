using static Zuno.Engine.Tests.UiParts;

namespace Zuno.Engine.Tests;

/// <summary>
/// A scrolled list's kept pixels are moved rather than painted again, and the surface then shows what painting it whole
/// shows: the strip that came into view, the band behind part of the list, the bar over it and the button floating on it
/// included.
/// </summary>
public sealed class ShiftedCopyTests : IDisposable
{
    private readonly TestEngine engine = new(graphics: true);
    private readonly ScrollView view;
    private readonly UiCanvas canvas;

    public ShiftedCopyTests()
    {
        view = Scroller(At(100, 80, 500, 560), Axis.Vertical, [.. Enumerable.Range(0, 14).Select(Tile)]);
        var bar = At(100, 60, 500, 70).Add(new Box { Color = Color.Hex(0x101820).WithAlpha(0.6f), Radius = 12 });
        var button = At(520, 500, 60, 60).Add(new Box { Color = Color.Hex(0xF04060), Radius = 30, Shadow = new Shadow(Color.Black, 10, 3) });
        view.Rect.Set(rect => (rect.Masks, rect.MaskRadius) = (true, 20));
        var band = At(100, 300, 250, 120).Add(new Box { Color = Color.Hex(0x305070) });
        canvas = engine.Show(Node().Add(new Box { Color = Color.Hex(0x202840) }), band, view.Rect, bar, button);
        engine.Step(draw: true);
    }

    public void Dispose() => engine.Dispose();

    /// <summary>Positions scrolled to one after another, and whether a copy is worth it: a long jump shows a new page.</summary>
    public static TheoryData<float[], bool> Scrolls => new()
    {
        { [0.01f], true },
        { [0.013f, 0.027f, 0.031f], true },
        { [0.2f, 0.17f], true },
        { [0.5f, 0.49f, 0.51f], true },
        { [1f, 0.995f], true },
        { [0.0969f, 0.1071f], true },
        { [0.9f, 0.3f], false },
    };

    [Theory]
    [MemberData(nameof(Scrolls))]
    public void AScrolledListShowsWhatPaintingItWholeShows(float[] positions, bool copies)
    {
        var surface = UiSystem.Current!.Overlay.Surface!;
        var copied = 0;
        foreach (var position in positions)
        {
            view.Y = 1 - position;
            engine.Step(draw: true);
            copied += surface.Copied.IsEmpty ? 0 : 1;
        }

        var shifted = engine.Capture().ReadPixels();
        var flash = canvas.Owner.AddChild(Node().Add(new Box()));
        engine.Step(draw: true);
        flash.Destroy();
        var whole = engine.Capture().ReadPixels();

        Assert.Equal(copies, copied > 0);
        var worst = shifted.Zip(whole, (a, b) => Math.Abs(a - b)).Max();
        Assert.True(worst <= 1, $"A pixel differs by {worst}.");
    }

    [Fact]
    public void AStepOfAScrollPaintsOnlyTheStripThatComesIntoViewAndWhatLiesOverTheList()
    {
        var surface = UiSystem.Current!.Overlay.Surface!;
        view.Y = 0.98f;
        engine.Step(draw: true);

        Assert.False(surface.Copied.IsEmpty);
        var painted = surface.Repainted.ToArray().Sum(area => area.Width * area.Height) - (surface.Copied.Width * surface.Copied.Height);
        Assert.InRange(painted, 1, 500 * 560 / 3);
    }

    private static UiRect Tile(int index)
    {
        var squares = Texture.FromPixels(2, 2, [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 255, 255]);
        var badge = At(8, 8, 30, 30).Add(new Box { Color = Color.White, Radius = 6, Shadow = new Shadow(Color.Black, 8, 3) });
        var cover = At(12, 10, 160, 90, badge).Set(rect => (rect.Masks, rect.MaskRadius) = (true, 14));
        cover.Add(new Image { Texture = squares, Fit = ImageFit.Cover });
        var caption = At(190, 30, 300, 40).Add(new Label { Text = $"Video number {index}", FontSize = 26 });
        return Sized(500, 110, cover, caption);
    }
}
