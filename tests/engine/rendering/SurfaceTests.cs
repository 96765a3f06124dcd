/*
 * Checks how surfaces reach the picture: shading, fog, blending, culling, bloom, blob shadows,
 * copied materials and particles. Most tests place a few quads before the camera, work out the
 * expected colour by hand and compare it at one point, then change a property and look again.
 * Later steps of a test therefore build on the state that earlier ones left.
 */
namespace Zuno.Engine.Tests;

public sealed class SurfaceTests : RenderTest
{
    /// <summary>
    /// No channel is 0 or 1, values that a wrong conversion between linear and display colours
    /// would leave unchanged.
    /// </summary>
    private static readonly Color Teal = Color.Hex(0x2A9D8F);

    [Fact]
    public void UnlitSurfacesKeepTheirTrueColoursWhateverTheSceneDoes()
    {
        var profile = new PostProfile { Exposure = 3, BloomIntensity = 1, Vignette = 1, Saturation = 0 };
        Camera.Owner.Add(new PostEffect { Profile = profile });
        Camera.Lighting = new Lighting { Fog = Vector3.One, FogDensity = 0.2f };
        Place(Primitives.Quad, new Material { Shading = Shading.Baked, Brightness = 9 }, new(0, 0, 3), 20);
        Place(Primitives.Quad, new Material { Shading = Shading.Unlit, Texture = Texture.FromColor(Teal) }, new(1.5f, 0, 2));

        // The point lies just inside the quad's upper right corner, close to the glowing wall and
        // away from the picture's middle, where glow and vignette would show.
        AssertColor(Teal, Seen(1.95f, 0.45f, 2));
    }

    [Fact]
    public void BakedLightIsLinearAndFogSwallowsIt()
    {
        var halfLit = new Mesh(Primitives.Quad.Positions, Primitives.Quad.Indices)
        {
            Uvs = Primitives.Quad.Uvs,
            Colors = [.. Enumerable.Repeat(new Vector4(0.5f, 0.5f, 0.5f, 1), 4)],
        };
        Place(halfLit, new Material { Shading = Shading.Baked, Texture = Texture.FromColor(Teal) }, new(0, 0, 10));
        // Halving the light must not halve the alpha, so W is 2 before the division and 1 after
        // it.
        var light = Teal.ToLinear() with { W = 2 } / 2;
        AssertColor(Color.FromLinear(light), Seen(0, 0, 10));

        // Fog lets through e to the power of minus density times distance. With ln 2 / 10 at
        // distance 10 that is one half, so surface and fog count equally.
        Skybox.Current = new Skybox { Lighting = new Lighting { Fog = new(0.6f, 0, 0), FogDensity = MathF.Log(2) / 10 } };
        AssertColor(Color.FromLinear((light + new Vector4(0.6f, 0, 0, 1)) / 2), Seen(0, 0, 10));
    }

    [Fact]
    public void SeeThroughSurfacesBlendFromFarToNearUnlessTheirOrderSaysOtherwise()
    {
        Place(Primitives.Quad, Unlit(Red.WithAlpha(0.5f)), new(0, 0, 2));
        var far = Place(Primitives.Quad, Unlit(Green.WithAlpha(0.5f)), new(0, 0, 3));
        var wall = Place(Primitives.Quad, Unlit(Blue), new(0, 0, 4));
        // Blue under half green is (0, 0.5, 0.5), and half red over that gives (0.5, 0.25, 0.25).
        // Red was placed first, so blending in order of placement would fail here.
        AssertColor(new(0.5f, 0.25f, 0.25f), Seen(0, 0, 1));

        // The higher order draws green after the nearer red, which swaps their shares.
        far.DrawOrder = 1;
        AssertColor(new(0.25f, 0.5f, 0.25f), Seen(0, 0, 1));

        // The wall now hides both panes, but green skips the depth test and still blends over it.
        wall.Transform.Position = new(0, 0, 1);
        far.Material.DepthTest = false;
        AssertColor(new(0, 0.5f, 0.5f), Seen(0, 0, 1));
    }

    [Fact]
    public void BackFacesAndCutOutPixelsAreLeftOutButAMirroredObjectIsNot()
    {
        var quad = Place(Primitives.Quad, Unlit(Red), new(0, 0, 2));
        // A negative scale reverses the winding of the triangles, which must not be taken for a
        // back face.
        quad.Transform.LocalScale = new(-1, 1, 1);
        AssertColor(Red, Seen(0, 0, 2));

        quad.Transform.Euler = new(0, 180, 0);
        AssertColor(Color.Black, Seen(0, 0, 2));

        quad.Material.DoubleSided = true;
        // The material is opaque, so an alpha of 0.4 changes nothing until the threshold of 0.5
        // below cuts the pixels out.
        quad.Material.Texture = Texture.FromColor(Color.White.WithAlpha(0.4f));
        AssertColor(Red, Seen(0, 0, 2));

        quad.Material.SetNumber("_AlphaClipThreshold", 0.5f);
        AssertColor(Color.Black, Seen(0, 0, 2));
    }

    [Theory]
    [InlineData(Blend.Opaque)]
    [InlineData(Blend.Alpha)]
    [InlineData(Blend.Additive)]
    public void OnlyWhatIsBrighterThanTheThresholdBloomsAndOnlyWhileTheEffectIsOn(Blend blend)
    {
        var effect = Camera.Owner.Add(new PostEffect { Profile = new PostProfile { BloomIntensity = 1 } });
        Place(Primitives.Quad, new Material { Shading = Shading.Baked, Color = Color.Black }, new(0, 0, 6), 20);
        Place(Primitives.Quad, new Material { Shading = Shading.Baked, Blend = blend, Color = Red, Brightness = 5 }, new(-3, 0, 5));
        Place(Primitives.Quad, new Material { Shading = Shading.Baked, Blend = blend, Color = Red }, new(3, 0, 5));
        // The quad ends at x -2.5, so red at -2.4 can only be glow. The dimmer quad on the right
        // is checked at the same distance from its edge.
        Assert.InRange(Seen(-2.4f, 0, 5).R, 0.1f, 1);
        AssertColor(Color.Black, Seen(2.4f, 0, 5));

        effect.Enabled = false;
        AssertColor(Color.Black, Seen(-2.4f, 0, 5));
    }

    [Fact]
    public void AShadowStaysOnTheGroundUnderAJumpAndFadesWithHeight()
    {
        Camera.Transform.SetPose(new(0, 3, 0), Rotations.FromEuler(30, 0, 0));
        Place(Primitives.Floor, Unlit(Color.White), default, 30);
        // The box is 1 high and centred at -0.5, so its top lies at height 0, level with the drawn
        // floor.
        Stage.Add(new SceneObject()).Add(new Collider { Shape = ColliderShape.Box(new(30, 1, 30), new(0, -0.5f, 0)) });
        var shadow = Stage.Add(new SceneObject()).Add(new BlobShadow { Ground = LayerMask.All, Opacity = 0.8f });

        // On the ground an opacity of 0.8 leaves 0.2 of the white; at 1.5 half the shadow is gone,
        // and at 4 all of it.
        foreach (var (height, brightness) in new[] { (0, 0.2), (1.5f, 0.6), (4, 1) })
        {
            shadow.Transform.Position = new(0, height, 4);
            Assert.Equal(brightness, Seen(0, 0, 4).G, 0.04);
        }
    }

    [Fact]
    public void AnOwnMaterialIsSharedNeitherWithTheTemplateNorWithACopy()
    {
        var template = Place(Primitives.Quad, Unlit(Red), default);
        var tinted = template.Owner.Copy().Require<MeshRenderer>();
        tinted.OwnMaterial.Color = Green;
        var copy = tinted.Owner.Copy().Require<MeshRenderer>();
        Assert.Equal(Green, copy.Material.Color);

        // The copy was made after the first tint and must keep its green while its source turns
        // blue.
        tinted.OwnMaterial.Color = Blue;
        Assert.Equal([Red, Blue, Green], new[] { template, tinted, copy }.Select(renderer => renderer.Material.Color));
    }

    [Fact]
    public void ParticlesFallAreDrawnAndLiveOutTheirTimeAfterTheEmitterEnds()
    {
        var style = new ParticleStyle
        {
            Rate = 200,
            Capacity = 50,
            Lifetime = 1,
            Variation = 0,
            Velocity = default,
            Scatter = 0,
            Size = 1,
            Acceleration = new(0, -8, 0),
            Color = Green,
        };
        var emitter = Stage.Add(new SceneObject()).Add(new ParticleEmitter { Style = style, Duration = 0.4f });
        emitter.Transform.Position = new(0, 1, 5);
        // At 200 a second the 50 places are full after about 0.25 s. By 0.6 s the oldest particle
        // has fallen 8 / 2 * 0.6 * 0.6 = 1.44 and the youngest about 0.5, so they cover height 0
        // but have left 1.2.
        Engine.Advance(0.6f);
        Assert.Equal((false, 50), (emitter.IsEmitting, emitter.LiveCount));
        Assert.InRange(Seen(0, 0, 5).G, 0.8f, 1);
        AssertColor(Color.Black, Seen(0, 1.2f, 5));

        // At 1.3 s even the last particle, born at about 0.25 s, is past its lifetime of 1.
        Engine.Advance(0.7f);
        Assert.Equal(0, emitter.LiveCount);
    }
}
