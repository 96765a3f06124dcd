/*
 * Renders small pictures of flat unlit cards and checks chosen pixels, so the expected values
 * follow from plain geometry. Every test uses one camera, 2 units in front of the origin with a 90
 * degree view. At the origin's depth the picture is therefore 4 units across: 10 pixels a unit at
 * 40 pixels, 1 at 4.
 */
using SkiaSharp;
using Zuno.Content.Modelling;
using Zuno.Content.Preview;

namespace Zuno.Content.Tests.Preview;

public sealed class PreviewSceneTests
{
    private static readonly PreviewCamera Camera = new(new Vector3(0, 0, -2), Vector3.Zero, FieldOfView: 90);

    [Fact]
    public void NearSurfacesCoverFarOnesAndGlassTintsThem()
    {
        // Added before the opaque cards although it lies nearer, so the result cannot depend on
        // the order of adding.
        var glass = Card(new Vector4(0, 0, 0.5f, 0.5f), new Vector3(1, 0, -0.1f));
        glass.Meshes[0].Material = glass.Meshes[0].Material with { Transparency = Transparency.Blend };
        // Nearest of the four, and white, so it would cover the red card at (15, 15) if back faces
        // were drawn.
        var turnedAway = Card(Vector4.One, new Vector3(0, 0, -0.5f));
        turnedAway.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        var scene = new PreviewScene()
            .Add(glass)
            .Add(Card(new Vector4(0.5f, 0, 0, 1), Vector3.Zero))
            .Add(Card(new Vector4(0, 0.5f, 0, 1), new Vector3(0, 1, 0.1f)))
            .Add(turnedAway);

        using var picture = scene.Render(Camera, 40, 40);

        Assert.Equal(new SKColor(188, 0, 0), picture.GetPixel(15, 15));
        Assert.Equal(new SKColor(0, 188, 0), picture.GetPixel(15, 5));
        // Half of linear red 0.5 shows through half of linear blue 0.5, which leaves 0.25 of each,
        // or 137 in sRGB. An opaque 0.5 gives 188.
        Assert.Equal(new SKColor(137, 0, 137), picture.GetPixel(25, 22));
        Assert.Equal(0, picture.GetPixel(2, 38).Alpha);
    }

    [Fact]
    public void AFloorThatReachesBehindTheCameraFillsOnlyTheLowerHalf()
    {
        var floor = Card(Vector4.One, -Vector3.UnitY);
        floor.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2);
        // The floor now runs from z -500 to 500, past the camera at -2, so its triangles must be
        // cut before projection.
        floor.Scale = new Vector3(500);

        using var picture = new PreviewScene().Add(floor).Render(Camera, 40, 40);

        Assert.All(picture.Pixels[..(40 * 20)], pixel => Assert.Equal(0, pixel.Alpha));
        Assert.All(picture.Pixels[(40 * 20)..], pixel => Assert.Equal(255, pixel.Alpha));
    }

    [Fact]
    public void AClipAndAMorphMoveASkinnedMesh()
    {
        var card = Card(Vector4.One, Vector3.Zero);
        card.Skin = new Skin([card.Add(new Node("Joint"))]);
        card.Meshes[0].Weights.AddRange(Enumerable.Repeat(JointWeights.Rigid(0), 4));
        card.Meshes[0].MorphTargets.Add(new MorphTarget("Lift", [.. Enumerable.Repeat(Vector3.UnitY, 4)]));
        var slide = new Clip("Slide", [new Track("Joint", [0, 2]) { Positions = [Vector3.Zero, new Vector3(2, 0, 0)] }]);

        using var picture = new PreviewScene().Add(card, new Pose(slide, 1) { Morphs = { ["Lift"] = 1 } }).Render(Camera, 4, 4);

        // Halfway through the clip the joint is 1 to the right, and the morph lifts by 1. The card
        // then spans 0 to 2 both ways, which is the top right quarter of the picture.
        Assert.Equal([2, 3, 6, 7], Enumerable.Range(0, 16).Where(index => picture.Pixels[index].Alpha > 0));
    }

    private static Node Card(Vector4 colour, Vector3 position)
    {
        var mesh = new Mesh(new Material("Card") { Colour = colour, Unlit = true });
        // This winding faces the camera, towards negative z.
        mesh.Positions.AddRange([new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0)]);
        mesh.AddQuad(0, 1, 2, 3);
        return new Node("Card") { Position = position, Meshes = { mesh } };
    }
}
