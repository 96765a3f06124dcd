using static Zuno.Engine.Tests.UiParts;

namespace Zuno.Engine.Tests;

/// <summary>
/// On the software renderer a frame puts on the screen only the parts of the window that it changed, and the screen then
/// shows what a whole frame would have put there. The screen is read from the X server, after a scribble over all of it
/// behind the app's back: what a frame leaves scribbled, it did not put on the screen.
/// </summary>
[Collection(nameof(ProcessWide))]
public sealed class PartialPresentTests : IDisposable
{
    private const int Magenta = 0xFF00FF;

    private static readonly Color Red = new(1, 0, 0);

    private readonly VirtualDisplay display;
    private readonly TestEngine engine;
    private readonly MeshRenderer square;
    private readonly Box band;
    private readonly Label label;
    private readonly ScreenOfWindow screen;

    // In the constructor, so that the engine is the current one when the test is disposed too.
    public PartialPresentTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only X servers are read from outside.");
        display = new VirtualDisplay(ownServer: true);
        engine = new TestEngine(graphics: true, inWindow: true);
        Stage.Add(new SceneObject("Camera")).Add<Camera>();
        Place(new Material { Shading = Shading.Unlit, Color = new Color(0, 0, 1) }, new Vector3(0, 0, 6), 20);
        square = Place(new Material { Shading = Shading.Unlit, Color = Red }, new Vector3(0.3f, 0, 3), 0.5f);
        band = new Box { Color = new Color(0, 0, 0, 0.5f) };
        label = new Label { Text = "Hello", FontSize = 40 };
        engine.Show(At(0, 360, 1280, 200).Add(band), At(20, 20, 300, 60).Add(label));
        engine.Step(2, draw: true);
        screen = new ScreenOfWindow();
    }

    public static TheoryData<string> Changes => ["square's colour", "square's place", "label", "band over the square"];

    public void Dispose()
    {
        engine.Dispose();
        display.Dispose();
    }

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangedPartGoesToTheScreenAloneAndShowsWhatAWholeFrameWould(string change)
    {
        AssertSoftware();
        var before = screen.Read(out _);
        Scribble();
        Change(change);
        var kept = engine.Capture().ReadPixels();
        var partial = screen.Read(out _);

        // Another window uncovering this one: the system wants all of it again.
        screen.Expose();
        var laidWhole = engine.Capture().ReadPixels();
        var whole = screen.Read(out _);

        // The window keeps its whole picture for the next frame, as if it had been laid whole.
        Assert.Equal(laidWhole, kept);
        Assert.DoesNotContain(Magenta, whole);
        var changed = Enumerable.Range(0, whole.Length).Where(index => before[index] != whole[index]).ToList();
        Assert.NotEmpty(changed);
        Assert.All(changed, index => Assert.Equal(whole[index], partial[index]));
        Assert.All(Enumerable.Range(0, whole.Length), index => Assert.True(partial[index] == whole[index] || partial[index] == Magenta));
        var left = partial.Count(pixel => pixel == Magenta);
        Assert.True(left > whole.Length / 2, $"The frame put {whole.Length - left} of {whole.Length} pixels on the screen.");
    }

    [Fact]
    public void AFrameThatChangedNothingPutsNothingOnTheScreen()
    {
        AssertSoftware();
        Scribble();
        engine.Step(draw: true);

        Assert.All(screen.Read(out _), pixel => Assert.Equal(Magenta, pixel));
    }

    [Fact]
    public void AResizedWindowGoesToTheScreenWhole()
    {
        AssertSoftware();
        Window.Native!.Resize(new Vector2(1400, 800));
        Scribble();
        engine.StepUntil(() => Window.Width == 1400, describe: () => $"The window is {Window.Width} wide.");
        engine.Step(draw: true);

        var pixels = screen.Read(out var width);
        Assert.Equal(1400, width);
        Assert.DoesNotContain(Magenta, pixels);
    }

    private static void AssertSoftware() => Assert.SkipUnless(Gpu.IsSoftware, "A graphics card lays and shows the whole window each frame.");

    private static MeshRenderer Place(Material material, Vector3 position, float scale)
    {
        var placed = Stage.Add(new SceneObject("Quad"));
        placed.Transform.SetLocalPose(position, Quaternion.Identity, new Vector3(scale));
        return placed.Add(new MeshRenderer { Mesh = Primitives.Quad, Material = material });
    }

    private void Scribble() => screen.Scribble(0, 0, Window.Width, Window.Height, Magenta);

    private void Change(string change)
    {
        switch (change)
        {
            case "square's colour":
                square.Material.Color = new Color(1, 1, 0);
                break;
            case "square's place":
                square.Transform.Position += new Vector3(0.4f, 0, 0);
                break;
            case "label":
                label.Text = "Hello there";
                break;
            default:
                band.Color = new Color(0, 0, 0, 0.8f);
                break;
        }
    }
}
