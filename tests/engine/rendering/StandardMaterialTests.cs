/*
 * Compares pictures of lit surfaces that differ in one map or number, mostly by order or margin
 * instead of exact colours, since the lighting sets the absolute values. Standard makes a fresh
 * material for each surface, the test changes it, and the base class places and photographs it.
 * Local functions that measure one surface at a time destroy it afterwards, so that it can't cover
 * or light up the next picture.
 */
namespace Zuno.Engine.Tests;

/// <summary>The metal and roughness model: each map changes the picture the way an artist expects, read where it is placed.</summary>
public sealed class StandardMaterialTests : RenderTest
{
    private static readonly Color Clay = new(0.6f, 0.55f, 0.5f);

    /// <summary>A sun above and behind the camera, so that a surface that faces the camera is lit at a slant.</summary>
    public StandardMaterialTests() => Camera.Lighting = new Lighting { SunDirection = Vector3.Normalize(new(0, -1, 1)) };

    [Fact]
    public void ANormalMapTiltsTheSurfaceTowardsTheTopOfItsPicture()
    {
        // Sums the channels at the middle of a quad with this normal map, or with none when the
        // colour is null.
        float Brightness(Color? normal)
        {
            var material = Standard();
            material.NormalMap = normal is { } tilt ? Texture.FromColor(tilt) : null;
            var quad = Place(Primitives.Quad, material, new(0, 0, 3));
            var seen = Seen(0, 0, 3);
            quad.Owner.Destroy();
            return seen.R + seen.G + seen.B;
        }

        // Green above the middle tilts the normal up, towards the sun; below it, away.
        var (up, flat, down) = (Brightness(new(0.5f, 0.9f, 0.6f)), Brightness(null), Brightness(new(0.5f, 0.1f, 0.6f)));
        // A map stores each axis as half of it plus 0.5, so a green of 0.9 means 0.8 upwards and
        // 0.1 means 0.8 downwards.
        Assert.True(up > flat + 0.1f && flat > down + 0.1f, $"{up} {flat} {down}");
        // This colour stands for a normal straight out of the surface, so it must match having no
        // map. The tolerance is needed because a byte can't hold 0.5 exactly.
        Assert.Equal(flat, Brightness(new(0.5f, 0.5f, 1)), 0.05f);
    }

    [Fact]
    public void FarAwayTheMapsOfDetailAreLeftOut()
    {
        Color SeenAt(float distance, bool mapped)
        {
            var material = Standard();
            material.NormalMap = mapped ? Texture.FromColor(new(0.5f, 0.9f, 0.6f)) : null;
            material.OcclusionMap = mapped ? Texture.FromColor(Color.Black) : null;
            // The scale grows with the distance, so the quad fills the same part of the picture at
            // 20 and at 60 and only the distance differs.
            var quad = Place(Primitives.Quad, material, new(0, 0, distance), distance / 3);
            var seen = Seen(0, 0, distance);
            quad.Owner.Destroy();
            return seen;
        }

        Assert.NotEqual(SeenAt(20, mapped: false), SeenAt(20, mapped: true));
        AssertColor(SeenAt(60, mapped: false), SeenAt(60, mapped: true));
    }

    [Fact]
    public void RoughnessSpreadsTheHighlightAndOcclusionDarkensOnlyTheLightFromAround()
    {
        // Finds the brightest spot among every fourth pixel of every fourth row. At a width of
        // 1280, index 319 is x 1276 in row 0 and index 320 is x 0 in row 4; the width must divide
        // by 4 for the columns to line up.
        float Peak(Material material)
        {
            var ball = Place(Primitives.Sphere, material, new(0, 0, 3));
            var picture = Engine.Capture();
            ball.Owner.Destroy();
            return Enumerable.Range(0, picture.Width * picture.Height / 16)
                .Select(index => picture.PixelAt(index * 4 % picture.Width, index * 4 / picture.Width * 4))
                .Max(color => color.R + color.G + color.B);
        }

        // Both balls have the same roughness number, so only the green of their maps, 0.2 against
        // 1, can part their highlights.
        var smooth = Standard(roughness: 1);
        smooth.MetalRoughMap = Texture.FromColor(new(0, 0.2f, 0));
        var rough = Standard(roughness: 1);
        rough.MetalRoughMap = Texture.FromColor(new(0, 1, 0));
        Assert.True(Peak(smooth) > Peak(rough) + 0.3f);

        var open = Standard();
        var shut = Standard();
        shut.OcclusionMap = Texture.FromColor(Color.Black);
        Place(Primitives.Quad, open, new(-0.6f, 0, 3)).Transform.LocalScale = new(0.5f);
        Place(Primitives.Quad, shut, new(0.6f, 0, 3)).Transform.LocalScale = new(0.5f);
        var (lit, occluded) = (Seen(-0.6f, 0, 3), Seen(0.6f, 0, 3));
        // The black map must take away a visible share of the light, yet leave more than 0.1,
        // because the sun still reaches the quad directly.
        Assert.True(occluded.G < lit.G - 0.1f && occluded.G > 0.1f, $"{lit} {occluded}");
    }

    [Fact]
    public void EachPictureReadsItsOwnSetOfCoordinatesWithItsOwnPlacement()
    {
        // All four corners share one second coordinate, so the whole quad reads a single spot, in
        // the blue quarter. The first set would give red or green at the point checked, which is
        // above the middle.
        var quad = new Mesh(Primitives.Quad.Positions, Primitives.Quad.Indices)
        {
            Uvs = Primitives.Quad.Uvs,
            SecondUvs = [.. Enumerable.Repeat(new Vector2(0.25f, 0.75f), 4)],
        };
        var second = Standard();
        (second.Texture, second.TexturePlacement) = (Quarters(), new UvPlacement(Set: 1));
        var moved = Standard();
        (moved.Texture, moved.TexturePlacement) = (Quarters(), new UvPlacement(Offset: new(0.5f, 0), Scale: new(0.01f, 0.01f)));
        // The scale shrinks the coordinates to a hundredth and the offset moves them to u 0.5 to
        // 0.51, v 0 to 0.01, inside the green quarter. Unmoved, the point below the middle would
        // be blue or yellow.
        Place(quad, second, new(-0.6f, 0, 3)).Transform.LocalScale = new(0.5f);
        Place(quad, moved, new(0.6f, 0, 3)).Transform.LocalScale = new(0.5f);

        var picture = Engine.Capture();
        var (fromSecond, fromMoved) = (At(picture, new(-0.6f, 0.1f, 3)), At(picture, new(0.6f, -0.1f, 3)));
        Assert.True(fromSecond.B > Math.Max(fromSecond.R, fromSecond.G) + 0.25f, $"{fromSecond}");
        Assert.True(fromMoved.G > Math.Max(fromMoved.R, fromMoved.B) + 0.25f, $"{fromMoved}");
    }

    [Fact]
    public void TheSameModelWithAndWithoutItsMapsSideBySide()
    {
        Camera.Lighting = new Lighting { SunDirection = Vector3.Normalize(new(0.6f, -0.5f, 0.6f)) };
        var mapped = Stage.Add(ModelAsset.Parse("Mapped", TestModels.TiledShapes(withMaps: true)).Instantiate());
        var plain = Stage.Add(ModelAsset.Parse("Plain", TestModels.TiledShapes(withMaps: false)).Instantiate());
        mapped.Transform.Position = new(-0.8f, 0, 3);
        plain.Transform.Position = new(0.8f, 0, 3);

        var picture = Engine.Screenshot("standard-material-maps");

        // Across a row of tiles, the mapped panel shows its grout and bevels; the plain one is nearly even.
        float Spread(float x) => Enumerable.Range(0, 40)
            .Select(step => At(picture, new(x - 0.3f + (step * 0.015f), 0.54f, 3)))
            .Select(color => color.R + color.G + color.B)
            .Aggregate((Low: float.MaxValue, High: float.MinValue), (range, value) => (Math.Min(range.Low, value), Math.Max(range.High, value)), range => range.High - range.Low);
        // Spread reads 40 points from 0.3 left of x to 0.285 right of it and takes the brightest
        // sum of channels less the darkest.
        Assert.True(Spread(-0.8f) > 0.3f && Spread(0.8f) < 0.1f, $"{Spread(-0.8f)} {Spread(0.8f)}");
    }

    /// <summary>
    /// The white texture leaves Clay as it is, and full occlusion strength lets an occlusion map
    /// work undiminished once a test sets one.
    /// </summary>
    private static Material Standard(float roughness = 0.6f, float metallic = 0) => new()
    {
        Shading = Shading.Lit,
        Color = Clay,
        Texture = Texture.FromColor(Color.White),
        Roughness = roughness,
        Metallic = metallic,
        OcclusionStrength = 1,
        Sampling = Sampling.Tiled,
    };
}
