namespace Zuno.Engine.Tests;

public sealed class CameraTests : RenderTest
{
    [Fact]
    public void APictureOnAQuadIsUprightAndUnmirroredAlsoThroughACameraTexture()
    {
        Place(Primitives.Quad, new Material { Shading = Shading.Unlit, Texture = Quarters() }, new(0, 0, 1));
        var direct = Engine.Capture();
        AssertColor(Red, direct.PixelAt(500, 200));
        AssertColor(Green, direct.PixelAt(780, 200));
        AssertColor(Blue, direct.PixelAt(500, 520));

        var filmed = new RenderTexture(128, 128);
        Stage.Add(new SceneObject()).Add(new Camera { Target = filmed, Layers = LayerMask.Of(0) });
        Place(Primitives.Quad, new Material { Shading = Shading.Unlit, Texture = filmed }, new(0, 0, 1)).Owner.Layer = 1;
        Camera.Layers = LayerMask.Of(1);
        AssertColor(Red, Engine.Capture().PixelAt(500, 200));
        AssertColor(Blue, filmed.PixelAt(40, 90));
    }

    [Fact]
    public void ACameraTextureIsSeeThroughAroundItsSubjectWithSmoothEdges()
    {
        Skybox.Current = new Skybox { Texture = Quarters() };
        Camera.Target = new RenderTexture(64, 64);
        Place(Primitives.Sphere, Unlit(Green), new(0, 0, 1.5f));
        Engine.Step(draw: true);

        var picture = Texture.Decode(Camera.Target.EncodePng());
        Assert.Null(Camera.Main);
        AssertColor(Color.Clear, picture.PixelAt(1, 1));
        AssertColor(Green, picture.PixelAt(32, 32));
        var rim = Enumerable.Range(0, 64).Select(at => picture.PixelAt(at, 20)).First(pixel => pixel.A is > 0.1f and < 0.9f);
        AssertColor(Green, rim.WithAlpha(1));
    }

    [Fact]
    public void ACameraIntoATextureRestsWhileNobodyWantsItsPictureAndDrawsOnTheFrameThatSomebodyDoes()
    {
        var filmed = new RenderTexture(32, 32);
        var camera = Stage.Add(new SceneObject()).Add(new Camera { Target = filmed });
        var drawn = 0;
        camera.Drawing += _ => drawn++;
        Engine.Step(Camera.RestingAfterFrames + 5, draw: true);
        var whileFresh = drawn;
        Engine.Step(30, draw: true);
        Assert.InRange(whileFresh, Camera.RestingAfterFrames, Camera.RestingAfterFrames + 5);
        Assert.Equal(whileFresh, drawn);

        // On show on a canvas, it draws on every frame, from the first.
        var canvas = Engine.Show(UiParts.At(0, 0, 32, 32).Set(rect => rect.Owner.Add(new Image { Texture = filmed })).Owner);
        Engine.Step(10, draw: true);
        Assert.Equal(whileFresh + 10, drawn);

        // Hidden again it rests; a read wakes it for the frames after, and so does a change of its background.
        canvas.Owner.SetActive(false);
        Engine.Step(Camera.RestingAfterFrames + 5, draw: true);
        var rested = drawn;
        filmed.Snapshot();
        Engine.Step(3, draw: true);
        Assert.Equal(rested + 3, drawn);
        Engine.Step(Camera.RestingAfterFrames + 5, draw: true);
        rested = drawn;
        camera.Background = Color.Clear;
        Engine.Step(1, draw: true);
        Assert.Equal(rested + 1, drawn);
    }

    [Fact]
    public void ACameraThatWaitsUntilWantedDrawsNothingWhenMadeOrEnabledButFromTheFrameThatItsPictureIsShownOrItsBackgroundChanges()
    {
        var filmed = new RenderTexture(32, 32);
        var camera = new Camera { Target = filmed, Background = Green, WaitsUntilWanted = true };
        var holder = Stage.Add(new SceneObject());
        holder.Add(camera);
        var drawn = 0;
        camera.Drawing += _ => drawn++;
        Engine.Step(5, draw: true);
        holder.SetActive(false);
        holder.SetActive(true);
        Engine.Step(5, draw: true);
        Assert.Equal(0, drawn);

        // Shown, it draws from the first frame, with what it films in the picture.
        var canvas = Engine.Show(UiParts.At(0, 0, 32, 32).Set(rect => rect.Owner.Add(new Image { Texture = filmed })).Owner);
        Engine.Step(1, draw: true);
        Assert.Equal(1, drawn);
        AssertColor(Green, Engine.Capture().PixelAt(10, 10));

        // Once nobody shows it, it rests as any camera does; a change of its background still wakes it for the frames after.
        canvas.Owner.SetActive(false);
        Engine.Step(Camera.RestingAfterFrames + 5, draw: true);
        var rested = drawn;
        camera.Background = Color.Clear;
        Engine.Step(3, draw: true);
        Assert.Equal(rested + 3, drawn);
    }

    [Fact]
    public void BehindAnOverlayThatHidesTheViewTheWindowsCameraDrawsOnlyWhenSomethingNewArrives()
    {
        var drawn = 0;
        Camera.Drawing += _ => drawn++;
        var screen = Engine.Show(UiParts.At(0, 0, 32, 32).Owner);
        var group = screen.Owner.Add(new UiGroup());
        Engine.Step(3, draw: true);
        Assert.Equal(3, drawn);

        // The flag alone leaves the view out; a renderer that starts to run is drawn once, on the next frame.
        screen.HidesView = true;
        Engine.Step(5, draw: true);
        Assert.Equal(3, drawn);
        Place(Primitives.Quad, Unlit(Red), new(0, 0, 1));
        Engine.Step(5, draw: true);
        Assert.Equal(4, drawn);

        // While it fades, or once it has gone, the view is seen and drawn on every frame.
        group.Alpha = 0.5f;
        Engine.Step(2, draw: true);
        Assert.Equal(6, drawn);
        group.Alpha = 1;
        Engine.Step(2, draw: true);
        Assert.Equal(6, drawn);
        screen.Owner.SetActive(false);
        Engine.Step(2, draw: true);
        Assert.Equal(8, drawn);
        AssertColor(Red, Seen(0, 0, 1));
    }

    [Fact]
    public void BehindAnOverlayThatHidesTheViewTheOverlaysBeneathAndTheirCameraPicturesAreNotDrawnUntilItGoes()
    {
        // A screen beneath, with a camera's picture on it that the camera, freshly made, would draw for a while unasked.
        var filmed = new RenderTexture(32, 32);
        var filming = Stage.Add(new SceneObject()).Add(new Camera { Target = filmed, Background = Green });
        var filmedFrames = 0;
        filming.Drawing += _ => filmedFrames++;
        var paint = new Box { Color = Red };
        var picture = UiParts.At(0, 0, 32, 32).Set(rect => rect.Owner.Add(new Image { Texture = filmed }));
        Engine.Show(UiParts.At(0, 0, 64, 64, picture.Owner).Set(rect => rect.Owner.Add(paint)).Owner);
        var cover = Engine.Show(UiParts.Node().Set(rect => rect.Owner.Add(new Box { Color = Blue })).Owner);
        cover.Order = 10;
        cover.HidesView = true;
        Engine.Step(2, draw: true);
        var coveredFrom = filmedFrames;

        // What changes beneath, and the camera, draw nothing: the frames have no new picture at all.
        var withNewPicture = 0;
        for (var frame = 0; frame < 5; frame++)
        {
            paint.Color = frame % 2 == 0 ? Yellow : Red;
            Engine.Step(draw: true);
            withNewPicture += Engine.Host.HadNewPicture ? 1 : 0;
        }

        Assert.Equal((0, coveredFrom), (withNewPicture, filmedFrames));
        AssertColor(Blue, Engine.Capture().PixelAt(40, 40));

        // Once it goes, the window shows the screen beneath as it is now, with the camera's picture on it.
        cover.Owner.SetActive(false);
        Engine.Step(2, draw: true);
        var shown = Engine.Capture();
        AssertColor(paint.Color, shown.PixelAt(50, 50));
        AssertColor(Green, shown.PixelAt(10, 10));
    }

    [Theory]
    [InlineData(false, 100, 650)]
    [InlineData(true, 100, 80)]
    [InlineData(true, 1100, 500)]
    public void TheRayThroughAPixelHitsWhatIsDrawnThere(bool stereo, int x, int y)
    {
        StereoView.Enabled = stereo;
        Camera.Transform.SetLocalPose(new(3, 1, -2), Rotations.FromEuler(20, 130, 5), new Vector3(2));
        var point = Camera.ScreenPointToRay(new(x, y)).At(1);
        Place(Primitives.Sphere, Unlit(Red), point, 0.03f);

        var pixel = Camera.WorldToScreen(point, stereo && x > 640 ? Eye.Right : Eye.Left);
        Assert.True(Vector2.Distance(new(x, y), new(pixel.X, pixel.Y)) < 0.1f && pixel.Z > 0);
        AssertColor(Red, Engine.Capture().PixelAt(x, y));
    }

    [Fact]
    public void ALaterCameraDrawsOverAnEarlierOneAndKeepsItsPicture()
    {
        Place(Primitives.Quad, Unlit(Red), new(0, 0, 1));
        Place(Primitives.Quad, Unlit(Green), new(0, 0, 9)).Owner.Layer = 5;
        Camera.Layers = LayerMask.Of(5);
        Camera.Order = 100;
        var main = Stage.Add(new SceneObject()).Add(new Camera { Layers = LayerMask.Of(0), Background = Blue });

        Assert.Same(main, Camera.Main);
        AssertColor(Green, Seen(0, 0, 1));
        AssertColor(Red, Seen(0.4f, 0, 1));
        AssertColor(Blue, Seen(0.7f, 0, 1));
    }
}
