/*
 * Gives rendering tests an engine, a camera and short ways to place things and read colours back.
 * A derived test puts meshes on the stage with Place, then calls Seen for a single point, or
 * captures once and asks At about several. Both find the pixel through the camera as it stands at
 * that moment, so it must not move between a capture and its reading.
 */
namespace Zuno.Engine.Tests;

/// <summary>An engine with graphics, and a camera at the origin that looks along +Z.</summary>
public abstract class RenderTest : IDisposable
{
    protected static readonly Color Red = new(1, 0, 0);
    protected static readonly Color Green = new(0, 1, 0);
    protected static readonly Color Blue = new(0, 0, 1);
    protected static readonly Color Yellow = new(1, 1, 0);

    /// <summary>
    /// The initialiser of Engine runs before this body, so the engine is there when the camera
    /// joins the stage.
    /// </summary>
    protected RenderTest() => Camera = Stage.Add(new SceneObject("Camera")).Add<Camera>();

    protected TestEngine Engine { get; } = new(graphics: true);

    protected Camera Camera { get; }

    public void Dispose()
    {
        Engine.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// The blend follows from the alpha given here: 0.5 blends over what lies behind, 1 is opaque.
    /// </summary>
    protected static Material Unlit(Color color) =>
        new() { Shading = Shading.Unlit, Color = color, Blend = color.A < 1 ? Blend.Alpha : Blend.Opaque };

    protected static MeshRenderer Place(Mesh mesh, Material material, Vector3 position, float scale = 1)
    {
        var placed = Stage.Add(new SceneObject(mesh.Name));
        placed.Transform.SetLocalPose(position, Quaternion.Identity, new Vector3(scale));
        return placed.Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    protected static Texture Paint(int width, int height, Func<float, float, Color> colorAt)
    {
        // Rows come first, then columns, then channels, so the bytes run pixel by pixel from the
        // top row. Colours are asked for at pixel centres: at a width of 64, the first x is 0.5 /
        // 64.
        var bytes =
            from y in Enumerable.Range(0, height)
            from x in Enumerable.Range(0, width)
            from channel in Texture.FromColor(colorAt((x + 0.5f) / width, (y + 0.5f) / height)).ReadPixels()
            select channel;
        return Texture.FromPixels(width, height, [.. bytes]);
    }

    /// <summary>Red and green above, blue and yellow below.</summary>
    protected static Texture Quarters() =>
        Paint(64, 64, (x, y) => y < 0.5f ? (x < 0.5f ? Red : Green) : (x < 0.5f ? Blue : Yellow));

    protected static void AssertColor(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.02f, $"Expected {expected}, but saw {actual}.");

    /// <summary>What the picture shows where the camera sees a point of the world.</summary>
    protected Color At(Texture picture, Vector3 point, Eye eye = Eye.Left)
    {
        var pixel = Camera.WorldToScreen(point, eye);
        return picture.PixelAt((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// Takes a new picture on each call, so it shows what was changed since the last one.
    /// </summary>
    protected Color Seen(float x, float y, float z) => At(Engine.Capture(), new Vector3(x, y, z));

    /// <summary>The pixels, counted from below, that show a square of this half size about a point, facing the camera.</summary>
    private protected PixelArea AreaOf(Vector3 center, float halfSize)
    {
        var one = Camera.WorldToScreen(center - new Vector3(halfSize, halfSize, 0));
        var other = Camera.WorldToScreen(center + new Vector3(halfSize, halfSize, 0));
        var (low, high) = (Vector3.Min(one, other), Vector3.Max(one, other));
        var height = (int)Window.Viewport.Height;
        // Rounds inwards, to count only pixels wholly inside the square, and turns Y over: at a
        // height of 720, 300.4 to 419.6 from above becomes 301 to 419 from below.
        return PixelArea.Between(
            (int)MathF.Ceiling(low.X), height - (int)MathF.Floor(high.Y), (int)MathF.Floor(high.X), height - (int)MathF.Ceiling(low.Y));
    }
}
