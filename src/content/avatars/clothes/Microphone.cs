/*
 * Models the microphone at full size around its joint, as a tapered handle and a ball. Its
 * vertices hang on that one bone alone, so scaling the bone hides or shows the whole prop.
 */
using Zuno.Content.Modelling;

namespace Zuno.Content.Avatars;

/// <summary>The prop of the microphone dance, in the right fist.</summary>
internal static class Microphone
{
    public static Mesh Create(Figure figure, Material cloth)
    {
        var mesh = new Mesh(cloth);
        var grip = figure.Skeleton[Joint.Microphone];
        Func<Vertex, Vertex> Coloured(uint colour) =>
            vertex => vertex with { Uv = Fabric.Plain, Colour = Srgb.Hex(colour), Weights = Skeleton.Blend(Joint.Microphone) };

        mesh.AddTube(
            t => grip + Vector3.UnitZ * float.Lerp(-0.07f, 0.1f, t),
            t => new Vector2(float.Lerp(0.011f, 0.018f, t)),
            _ => Vector3.UnitY,
            figure.Detail.Pick(6, 3),
            [0, 1],
            Coloured(0x23233A));
        // The ball reaches back to 0.115 - 0.031 = 0.084, over the handle's end at 0.1, and so
        // covers the join.
        mesh.AddBall(grip + Vector3.UnitZ * 0.115f, new Vector3(0.031f), figure.Detail.Pick(7, 4), Coloured(0xC9CEDC));
        mesh.SmoothNormals();
        return mesh;
    }
}
