using static Zuno.Engine.Tests.UiParts;

namespace Zuno.Engine.Tests;

/// <summary>
/// The pages of a paged scroll view keep their painted pictures while they glide: the window shows what painting their
/// contents in place shows, and a glide paints nothing of them again until something on a page changes. At rest they are
/// painted in place, however a list that holds the view moves them, and give their pictures up.
/// </summary>
public sealed class KeptPictureTests : IDisposable
{
    private readonly TestEngine engine = new(graphics: true);
    private readonly Label caption = new() { Text = "First page", FontSize = 30 };
    private readonly Label second = new() { Text = "Second", FontSize = 30 };
    private readonly ScrollView view;
    private readonly ScrollView list;

    public KeptPictureTests()
    {
        view = Scroller(At(100, 60, 500, 320), Axis.Horizontal, Page(caption), Page(second), Page(null));
        view.Paged = true;
        list = Scroller(At(0, 0, 1280, 720), Axis.Vertical, Sized(1280, 100), Sized(1280, 1000, view.Rect));
    }

    public void Dispose() => engine.Dispose();

    public static TheoryData<bool, float> Places => new()
    {
        { true, 0 }, { true, 0.3f }, { true, 0.5f }, { true, 1 }, { false, 0 }, { false, 0.37f },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void AGlidingPageShowsWhatItsContentsPaintedInPlaceShow(bool overGround, float position)
    {
        engine.Show(overGround ? Ground() : null, list.Rect);

        // It arrives there from a little way off, as a glide's last step does.
        view.X = position < 0.5f ? position + 0.2f : position - 0.2f;
        view.X = position;
        var kept = engine.Capture().ReadPixels();
        Assert.NotEmpty(Pictures());

        view.Paged = false;
        var painted = engine.Capture().ReadPixels();

        Assert.Empty(Pictures());
        if (overGround)
        {
            Assert.Equal(painted, kept);
        }
        else
        {
            // Over nothing, a picture of see-through edges laid over the window rounds once more than its contents did.
            var worst = kept.Zip(painted, (a, b) => Math.Abs(a - b)).Max();
            Assert.True(worst <= 2, $"A pixel differs by {worst}.");
        }
    }

    [Fact]
    public void AGlidePaintsNoPageAgainThoughTheListMovesItBetweenStepsAndAChangeOnOnePagePaintsOnlyThatOne()
    {
        engine.Show(list.Rect);
        view.X = 0.25f;
        engine.Step(draw: true);
        var pictures = Pictures();
        var paintings = Paintings(pictures);

        for (var step = 1; step <= 10; step++)
        {
            view.X = 0.25f + (step * 0.01f);
            engine.Step(draw: true);

            // Between two steps of a glide that keeps its own pace, a wheeled list lays the pages out where they stand.
            list.Y = 1 - (step * 0.005f);
            engine.Step(draw: true);
        }

        Assert.Equal(2, pictures.Length);
        Assert.Equal(pictures, Pictures());
        Assert.Equal(paintings, Paintings(pictures));

        caption.Text = "Changed";
        var kept = engine.Capture().ReadPixels();
        Assert.Equal(paintings.Select((count, index) => index == 0 ? count + 1 : count), Paintings(pictures));
        view.Paged = false;
        Assert.True(kept.Zip(engine.Capture().ReadPixels(), (a, b) => Math.Abs(a - b)).Max() <= 2);
    }

    [Fact]
    public void PagesAtRestArePaintedInPlaceAsTheListScrollsAndAGlideAfterShowsTheirNewPixels()
    {
        engine.Show(Ground(), list.Rect);
        view.X = 0.25f;
        engine.Step(draw: true);
        var glided = Pictures();
        view.X = 0.5f;
        engine.Step(2, draw: true);

        Assert.NotEmpty(glided);
        Assert.Empty(Pictures());
        Assert.All(glided, picture => Assert.False(picture.HoldsPixels));

        for (var step = 1; step <= 5; step++)
        {
            list.Y = 1 - (step * 0.02f);
            engine.Step(draw: true);
            Assert.Empty(Pictures());
            Assert.Contains(Drawing(), item => item.Visual == second);
        }

        caption.Text = "Changed";
        engine.Step(draw: true);
        view.X = 0.3f;
        var kept = engine.Capture().ReadPixels();
        Assert.NotEmpty(Pictures());
        view.Paged = false;
        Assert.Equal(engine.Capture().ReadPixels(), kept);
    }

    private static SceneObject Ground() => Node().Add(new Box { Color = Color.Hex(0x202840) }).Owner;

    private static UiRect Page(Label? label)
    {
        var squares = Texture.FromPixels(2, 2, [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 255, 255, 255, 255]);
        var badge = At(10, 10, 40, 40).Add(new Box { Color = Color.White, Radius = 8, Shadow = new Shadow(Color.Black, 12, 4) });
        var cover = At(20, 20, 300, 200, badge).Set(rect => (rect.Masks, rect.MaskRadius) = (true, 24));
        cover.Add(new Image { Texture = squares, Fit = ImageFit.Cover });
        return Sized(500, 320, cover, label is null ? null : At(20, 240, 400, 50).Add(label));
    }

    private static DrawItem[] Drawing() => UiCanvas.Running.Single().Drawing.ToArray();

    private static KeptPicture[] Pictures() => [.. Drawing().Select(item => item.Visual).OfType<KeptPicture>()];

    private static int[] Paintings(KeptPicture[] pictures) => [.. pictures.Select(picture => picture.Paintings)];
}
