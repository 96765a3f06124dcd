using ClearBufferMask = Silk.NET.OpenGL.ClearBufferMask;

namespace Zuno.Engine.Tests;

/// <summary>
/// Where see-through surfaces lie over the kept picture, a frame that changes only a solid surface's pictures under them, or
/// only the see-through surfaces, takes the solid pixels back and blends the see-through surfaces over them once more: each
/// pixel blends each of them once, as in a whole drawing, and nothing solid is drawn again but the surface that changed.
/// </summary>
public sealed class SeeThroughRedrawTests : RenderTest
{
    private readonly RenderTexture frames = new(32, 32);
    private readonly MeshRenderer screen;
    private readonly MeshRenderer nearer;
    private readonly MeshRenderer pane;

    public SeeThroughRedrawTests()
    {
        Camera.Owner.Add(new PostEffect { Profile = new PostProfile { BloomIntensity = 1 } });
        Place(Primitives.Quad, Unlit(Blue), new(0, 0, 6), 20);
        screen = Place(Primitives.Quad, new Material { Shading = Shading.Unlit, Texture = frames }, new(0.6f, 0.3f, 3));

        // A solid square in front of a corner of the screen, and a pane that crosses the wall, the screen and the square.
        nearer = Place(Primitives.Quad, Unlit(Green), new(0.3f, 0.1f, 2.5f), 0.3f);
        pane = Place(Primitives.Quad, Unlit(Color.White.WithAlpha(0.5f)), new(0, 0.3f, 2.4f), 0.6f);
        Show(Red);
        Engine.Step(draw: true);
    }

    private ChangeRecord Changes => Engine.Host.SystemOf<RenderSystem>().Changes;

    public static TheoryData<string, bool, bool> NewFrameUnder => new()
    {
        // What else changes on the frame that brings the screen a new picture; whether nothing is cleared and drawn whole;
        // whether the glow is finished again.
        { "nothing", true, false },
        { "the pane's colour", true, true },
        { "the pane's place", true, true },
        { "the pane, lit, glowing over the screen", true, true },
        { "a solid square that moves over the screen", false, true },
        { "the square, turned see-through", false, true },
    };

    [Theory]
    [MemberData(nameof(NewFrameUnder))]
    public void ANewPictureUnderASeeThroughPaneIsPaintedOverAndThePaneBlendedOnce(string change, bool paintsOver, bool glows)
    {
        if (change == "the pane, lit, glowing over the screen")
        {
            pane.Material = new Material { Shading = Shading.Baked, Color = Red.WithAlpha(0.5f), Brightness = 5, Blend = Blend.Alpha };
            Engine.Step(draw: true);
        }

        Show(Yellow);
        switch (change)
        {
            case "the pane's colour":
                pane.Material.Color = Red.WithAlpha(0.5f);
                break;
            case "the pane's place":
                pane.Transform.Position += new Vector3(0.1f, 0.05f, 0);
                break;
            case "a solid square that moves over the screen":
                nearer.Transform.Position += new Vector3(0.05f, 0, 0);
                break;
            case "the square, turned see-through":
                (nearer.Material.Blend, nearer.Material.Color) = (Blend.Alpha, Green.WithAlpha(0.5f));
                break;
            default:
                break;
        }

        var partial = Engine.Capture();
        Assert.Equal(paintsOver, Changes.Areas.IsEmpty);
        Assert.False(Changes.RepaintedAreas.IsEmpty && paintsOver);
        Assert.Equal(glows, !Changes.GlowingAreas.IsEmpty);
        Assert.True(Changes.Clip.Holds(AreaOf(screen.Transform.Position, 0.5f)), $"Drew {Changes.Clip} again.");

        AssertAsIfDrawnWhole(partial);
    }

    public static TheoryData<string> BeforeThePaneMoves => ["nothing", "the square moved", "the screen's picture changed"];

    [Theory]
    [MemberData(nameof(BeforeThePaneMoves))]
    public void AMovedPaneIsBlendedAgainOverTheKeptSolidPixelsWithNothingSolidDrawn(string before)
    {
        if (before == "the square moved")
        {
            nearer.Transform.Position += new Vector3(-0.05f, 0.05f, 0);
        }
        else if (before == "the screen's picture changed")
        {
            Show(Yellow);
        }

        Engine.Step(draw: true);
        var was = pane.Transform.Position;
        pane.Transform.Position = was + new Vector3(0.25f, -0.1f, 0);
        var partial = Engine.Capture();

        Assert.True(Changes.Areas.IsEmpty, $"Drew {string.Join(" ", Changes.Areas.ToArray())} again whole.");
        var blended = default(PixelArea);
        foreach (var area in Changes.RepaintedAreas)
        {
            blended = blended.Union(PixelArea.From(area));
        }

        Assert.True(blended.Holds(AreaOf(was, 0.3f)) && blended.Holds(AreaOf(pane.Transform.Position, 0.3f)), $"Blended {blended} again.");
        AssertAsIfDrawnWhole(partial);
    }

    /// <summary>Draws the whole picture afresh and holds the one given against it.</summary>
    private void AssertAsIfDrawnWhole(Texture partial)
    {
        Changes.Forget();
        var whole = Engine.Capture();
        Assert.Equal(new PixelArea(0, 0, whole.Width, whole.Height), Changes.Clip);
        var (drawn, expected) = (partial.ReadPixels(), whole.ReadPixels());
        var worst = drawn.Zip(expected, (one, other) => Math.Abs(one - other)).Max();
        Assert.True(worst <= 1, $"A channel differs by {worst} from a whole drawing.");
    }

    /// <summary>Gives the screen a new picture of one colour, as a video's frame is drawn into its texture.</summary>
    private void Show(Color color)
    {
        frames.BindAsTarget();
        Gpu.ResetState();
        Gpu.Gl.ClearColor(color.R, color.G, color.B, 1);
        Gpu.Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
