/*
 * Checks that a picture whose pixels were dropped after drawing can still be drawn by a second
 * engine, once the first is disposed. Both engines get the same Texture object, and Show builds
 * the scene anew for each.
 */
namespace Zuno.Engine.Tests;

public sealed class TextureRestartTests
{
    /// <summary>Left red, right blue.</summary>
    private static readonly byte[] Halves =
        [.. Enumerable.Range(0, 64 * 64).SelectMany(index => index % 64 < 32 ? new byte[] { 255, 0, 0, 255 } : [0, 0, 255, 255])];

    [Fact]
    public void APictureThatOnlyTheGpuHeldIsDrawnAgainByTheNextOne()
    {
        var picture = Texture.Decode(Texture.FromPixels(64, 64, Halves).EncodePng());
        using (var first = new TestEngine(graphics: true))
        {
            Show(picture);
            first.Step(draw: true);
            // Without this the test would prove nothing, as the second engine could simply use
            // pixels still in memory.
            Assert.False(picture.HoldsPixels);
        }

        using var next = new TestEngine(graphics: true);
        Show(picture);
        var screen = next.Capture();

        // Samples 40 pixels to either side of column 640, where the red and blue halves meet.
        Assert.Equal(new Color(1, 0, 0), screen.PixelAt(600, 360));
        Assert.Equal(new Color(0, 0, 1), screen.PixelAt(680, 360));
    }

    private static void Show(Texture picture)
    {
        Stage.Add(new SceneObject("Camera")).Add<Camera>();
        var quad = Stage.Add(new SceneObject("Quad"));
        quad.Transform.SetLocalPose(new(0, 0, 1), Quaternion.Identity, Vector3.One);
        quad.Add(new MeshRenderer { Mesh = Primitives.Quad, Material = new Material { Shading = Shading.Unlit, Texture = picture } });
    }
}
