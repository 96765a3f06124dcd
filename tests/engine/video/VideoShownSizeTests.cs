using Zuno.Engine.UI;
using Zuno.Engine.Video;

namespace Zuno.Engine.Tests;

/// <summary>A video's frames are converted at the size at which they are shown, and never less sharp than they are seen.</summary>
public sealed class VideoShownSizeTests : VideoTest
{
    private readonly MeshRenderer screen;

    public VideoShownSizeTests(Footage footage)
        : base(footage)
    {
        // Above, one-pixel columns of black and white, which a read that left out samples would show as either; below, blue.
        Footage.Run("-f lavfi -i color=black:s=512x288:r=20:d=4 -vf format=yuv420p,geq=lum='if(lt(Y,144),255*mod(X,2),41)'"
            + ":cb='if(lt(Y,144*SH),128,240)':cr='if(lt(Y,144*SH),128,110)' -c:v libx264 -qp 0 -pix_fmt yuv420p stripes.mp4");
        screen = Place(Primitives.Quad, Unlit(Color.White), new(0, 0, 2));
        Player.FrameShown += picture => screen.Material.Texture = picture;
    }

    private RenderTexture Picture => (RenderTexture)Player.Texture!;

    [Theory]
    [InlineData(1.0f, 0)]
    [InlineData(0.3f, 1)]
    [InlineData(0.15f, 2)]
    [InlineData(0.05f, 2)]
    public void AFrameShownSmallIsConvertedSmallerAndStillAveragesEverySample(float scale, int level)
    {
        screen.Transform.LocalScale = new Vector3(scale);
        Open(Footage["stripes.mp4"]);
        Engine.Step(3, draw: true);

        Assert.Equal(level, Picture.ShownLevel);

        // Drawn 60 times a second, the 20 frames a second of the video are each converted once.
        var converted = Picture.Version;
        Engine.Step(30, draw: true);
        Assert.InRange(Picture.Version - converted, 9, 11);
        var seen = Engine.Capture();
        AssertColor(Blue, At(seen, new Vector3(0, -0.25f * scale, 2)));
        var stripes = At(seen, new Vector3(0, 0.25f * scale, 2));
        if (level > 0)
        {
            AssertColor(new Color(0.51f, 0.51f, 0.51f), stripes);
        }
    }

    [Fact]
    public void AScreenThatGrowsGetsTheWholePictureBackWithinTwoFramesEvenWhilePaused()
    {
        screen.Transform.LocalScale = new Vector3(0.3f);
        Open(Footage["stripes.mp4"]);
        Engine.Step(3, draw: true);
        Assert.Equal(1, Picture.ShownLevel);
        Player.Pause();
        Engine.Step(draw: true);
        var converted = Picture.Version;
        Engine.Step(10, draw: true);
        Assert.Equal(converted, Picture.Version);

        screen.Transform.LocalScale = new Vector3(2);
        Engine.Step(2, draw: true);
        Assert.Equal(0, Picture.ShownLevel);

        // Seen larger than the picture, its columns stand apart again.
        var seen = Engine.Capture();
        var row = Enumerable.Range(-32, 64).Select(step => At(seen, new Vector3(step * 0.011f, 0.5f, 2)).R).ToList();
        Assert.True(row.Min() < 0.2f && row.Max() > 0.8f, $"The columns blurred into {row.Min()}-{row.Max()}.");

        // A smaller screen waits for the next frame to shrink the picture, which stays as sharp until then.
        screen.Transform.LocalScale = new Vector3(0.3f);
        Engine.Step(3, draw: true);
        Assert.Equal(0, Picture.ShownLevel);
        Player.Play();
        Engine.Step(3, draw: true);
        Assert.Equal(1, Picture.ShownLevel);
    }

    [Theory]
    [InlineData("canvas")]
    [InlineData("sky")]
    [InlineData("camera")]
    [InlineData("reader")]
    [InlineData("closed")]
    public void APictureAlsoShownAtASizeOfItsOwnStaysWhole(string elsewhere)
    {
        screen.Transform.LocalScale = new Vector3(0.3f);
        Open(Footage["stripes.mp4"]);
        Engine.Step(3, draw: true);
        Assert.Equal(1, Picture.ShownLevel);

        switch (elsewhere)
        {
            case "canvas":
                Engine.Show(UiParts.At(0, 0, 16, 16).Set(rect => rect.Owner.Add(new Image { Texture = Picture })).Owner);
                break;
            case "sky":
                Skybox.Current = new Skybox { Shading = Shading.Unlit, Texture = Picture };
                break;
            case "camera":
                var filming = Stage.Add(new SceneObject("Filming")).Add<Camera>();
                filming.Target = new RenderTexture(64, 64);
                break;
            case "closed":
                // What goes on showing the last picture has all of it.
                var last = Picture;
                Player.Close();
                Assert.Equal(0, last.ShownLevel);
                Assert.Equal((0, 1), (last.PixelAt(32, 60).R, last.PixelAt(33, 60).R));
                return;
            default:
                // A reader gets all of the picture at once.
                Assert.Equal((0, 1), (Picture.PixelAt(32, 60).R, Picture.PixelAt(33, 60).R));
                Assert.Equal(0, Picture.ShownLevel);
                return;
        }

        Engine.Step(3, draw: true);
        Assert.Equal(0, Picture.ShownLevel);
    }

    [Theory]
    [InlineData(0.5001f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.2501f, 1)]
    [InlineData(0.25f, 2)]
    [InlineData(0.01f, 2)]
    [InlineData(float.PositiveInfinity, 0)]
    public void TheLevelIsTheSmallestThatIsNoSmallerThanTheLargestShownSize(float largestShare, int level)
    {
        var picture = new RenderTexture(960, 540);
        picture.MarkWanted(largestShare / 3);
        picture.MarkWanted(largestShare);
        Assert.Equal(level, VideoPicture.LevelFor(picture));
    }
}
