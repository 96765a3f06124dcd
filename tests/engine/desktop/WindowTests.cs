/*
 * Checks the window's shape, what is drawn inside and beside the view, and how raw input becomes
 * pointer, touch and keyboard state. Each test makes its own engine, changes the window or plays
 * input through Hands, and then steps or captures a frame. Changes of shape and input take effect
 * in a frame, so the order of change, step and assertion matters.
 */
namespace Zuno.Engine.Tests;

public sealed class WindowTests
{
    [Fact]
    public void TheWindowTakesItsNewShapeInTheNextFrameAndStillDraws()
    {
        using var engine = new TestEngine(graphics: true, Orientation.Portrait);
        Window.Backdrop = Color.Hex(0x204060);

        Window.Orientation = Orientation.Landscape;
        // Setting the orientation alone changes no size; the frame that Capture draws does.
        Assert.Equal(new Vector2(540, 960), Window.Size);
        var picture = engine.Capture();

        Assert.Equal((1280, 720), (picture.Width, picture.Height));
        // x = 1279 lies beyond the old width of 540, so the right colour there shows that the new
        // area is drawn too.
        Assert.Equal(Color.Hex(0x204060), picture.PixelAt(1279, 0));
    }

    [Fact]
    public void PortraitInAWideWindowIsACentredColumn()
    {
        using var engine = new TestEngine(graphics: true, Orientation.Portrait);

        Window.Native!.Reshape(new Vector2(1600, 800));
        engine.Step();

        // Portrait is 9:16, so a height of 800 gives a width of 450, and (1600 - 450) / 2 = 575 is
        // left on either side.
        Assert.Equal(new Rect(575, 0, 450, 800), Window.Viewport);
    }

    [Fact]
    public void TheBackdropShowsWhereTheViewNoLongerLiesAndTheViewWhereItLies()
    {
        using var engine = new TestEngine(graphics: true, Orientation.Landscape);
        Window.Backdrop = Color.Hex(0x204060);
        Stage.Add(new SceneObject("Camera")).Add<Camera>().Background = Color.Hex(0xC02010);
        Assert.Equal(Color.Hex(0xC02010), engine.Capture().PixelAt(10, 10));

        // The view shrinks to a column of the window, and leaves the backdrop on either side of it.
        Window.Orientation = Orientation.Portrait;
        engine.Step(draw: true);
        Window.Native!.Reshape(new Vector2(1600, 800));
        var picture = engine.Capture();

        Assert.Equal(new Rect(575, 0, 450, 800), Window.Viewport);
        // The column covers x from 575 to 1024, so 574 and 1025 are the nearest pixels outside it,
        // and 0 and 1599 the window's edges.
        foreach (var x in (int[])[0, 574, 1025, 1599])
        {
            Assert.Equal(Color.Hex(0x204060), picture.PixelAt(x, 400));
        }

        Assert.Equal(Color.Hex(0xC02010), picture.PixelAt(575, 400));
        Assert.Equal(Color.Hex(0xC02010), picture.PixelAt(1024, 0));
    }

    [Fact]
    public void AClickWithinOneFrameIsAPressAndThenARelease()
    {
        using var engine = new TestEngine();
        Hands.MoveTo(new Vector2(30, 40));
        Hands.Button(isDown: true);
        // Both changes come before any step; were they merged into one frame, a quick click would
        // be lost.
        Hands.Button(isDown: false);

        engine.Step();
        Assert.True(Pointer.WentDown());
        Assert.Equal(TouchStage.Began, Assert.Single(Touches.All).Stage);

        engine.Step();
        Assert.True(Pointer.WentUp());
        Assert.Equal(new Vector2(30, 40), Pointer.Position);
    }

    [Fact]
    public void MovementKeysAreSilentWhileTyping()
    {
        using var engine = new TestEngine();
        Hands.Key(Key.W, isDown: true);
        Hands.Key(Key.Left, isDown: true);
        Hands.Text("é");
        engine.Step();
        Assert.Equal(new Vector2(-1, 1), Keyboard.MoveAxes);
        Assert.Equal("é", Keyboard.Strokes[^1].Text);

        Keyboard.BeginTyping(default);

        // No step lies between, so BeginTyping must silence the axes at once, although both keys
        // are still held.
        Assert.Equal(Vector2.Zero, Keyboard.MoveAxes);
    }
}
