/*
 * Checks which spot of the sky's picture is seen in which direction and by which eye. The sky is
 * painted with its own coordinates, so a pixel's red and green name the spot it shows, and a blue
 * of 1 tells it from the black outside the picture.
 */
namespace Zuno.Engine.Tests;

public sealed class SkyTests : RenderTest
{
    [Theory]
    [InlineData(0, 0, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(0, 1, 0.25f, 0.5f, 0.75f, 0.5f)]
    [InlineData(0, 2, 0.5f, 0.25f, 0.5f, 0.75f)]
    [InlineData(1, 1, 0.25f, 0.5f, 0.75f, 0.5f)]
    public void EachEyeSeesTheMiddleOfItsOwnPictureWhereTheRotationPutsIt(
        int imageType, int layout, float leftU, float leftV, float rightU, float rightV)
    {
        var sky = ShowCoordinates();
        sky.SetNumber("_ImageType", imageType);
        sky.SetNumber("_Layout", layout);
        sky.SetNumber("_Rotation", 150);
        sky.SetColor("_Tint", new(0.5f, 0.5f, 0.5f, 0.5f));
        Camera.Transform.Euler = new(0, 300, 0);
        StereoView.Enabled = true;

        // The eyes' views lie side by side in the capture, so 320 and 960 are their middles.
        var picture = Engine.Capture();
        AssertColor(new(leftU, leftV, 1), picture.PixelAt(320, 360));
        AssertColor(new(rightU, rightV, 1), picture.PixelAt(960, 360));
    }

    [Theory]
    [InlineData(false, 90, -45, 0.75f, 0.25f, 1)]
    [InlineData(true, 45, 45, 0.75f, 0.75f, 1)]
    [InlineData(true, 100, 0, 0, 0, 0)]
    public void ThePictureRunsToTheRightAndDownAroundTheViewer(
        bool frontHalfOnly, float yaw, float pitch, float u, float v, float blue)
    {
        // A yaw of 90 in a full picture lies 90 / 360 right of the middle, at u 0.75. In a front
        // half, 45 / 180 gives the same, and 100 is past the edge at 90.
        ShowCoordinates().FrontHalfOnly = frontHalfOnly;
        Camera.Transform.Euler = new(pitch, yaw, 0);
        AssertColor(new(u, v, blue), Engine.Capture().PixelAt(640, 360));
    }

    [Fact]
    public void AFlatStereoScreenShowsEachEyeItsHalfAndASkyWhosePictureWasFreedIsBlack()
    {
        ShowCoordinates().Texture!.Dispose();
        var screen = new Material { Shading = Shading.Unlit, Texture = Quarters(), Layout = StereoLayout.OverUnder };
        Place(Primitives.Quad, screen, new(0, 0, 2));
        StereoView.Enabled = true;

        var picture = Engine.Capture();
        // Each eye's half is stretched over the whole quad. The undivided picture would show blue
        // at the lower left and red at the upper left, the other way round.
        AssertColor(Red, At(picture, new(-0.25f, -0.25f, 2), Eye.Left));
        AssertColor(Blue, At(picture, new(-0.25f, 0.25f, 2), Eye.Right));
        AssertColor(Color.Black, At(picture, new(0, 0.7f, 2)));
    }

    /// <summary>A sky whose red and green are its own texture coordinates.</summary>
    private static Skybox ShowCoordinates() =>
        Skybox.Current = new Skybox { Shading = Shading.Unlit, Texture = Paint(128, 128, (x, y) => new Color(x, y, 1)) };
}
