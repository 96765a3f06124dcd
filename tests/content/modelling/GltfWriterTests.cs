/*
 * Builds small models in memory, saves them with GltfWriter and reads them back with SharpGLTF, so
 * the files are judged by a reader that shares no code with the writer. The file holds the model
 * mirrored in x, which touches positions, rotations, bind matrices, morph targets and the winding
 * of triangles; the first test checks these together on one skinned, animated triangle. The second
 * follows a material's extras into the file.
 */
using System.Text.Json.Nodes;
using SkiaSharp;
using Zuno.Content.Modelling;
using Gltf = SharpGLTF.Schema2;

namespace Zuno.Content.Tests.Modelling;

public sealed class GltfWriterTests
{
    [Theory]
    [InlineData("model.glb", false)]
    [InlineData("model.gltf", true)]
    public void AModelIsWrittenAsItsValidMirrorImage(string fileName, bool unlit)
    {
        using var folder = new TempFolder();
        using var picture = new SKBitmap(4, 4);
        // The emission's largest part is 4, while glTF caps the emissive factor at 1, so the
        // excess has to come back as a strength of 4.
        var mesh = new Mesh(
            new Material("glow") { Texture = Texture.Png("tile", picture), Emission = new(4, 2, 0), Unlit = unlit });
        mesh.Positions.AddRange([new(1, 0, 0), new(2, 0, 0), new(1, 1, 0)]);
        mesh.Uvs.AddRange(new Vector2[3]);
        // Every vertex names joint 0 twice with weights that add up to 3, whereas glTF wants a sum
        // of 1 and no joint repeated, so they must be merged and scaled on the way to the file.
        mesh.Weights.AddRange(Enumerable.Repeat(JointWeights.Of([(0, 2), (0, 1)]), 3));
        mesh.MorphTargets.Add(new MorphTarget("open", [Vector3.UnitX, Vector3.Zero, Vector3.Zero]));
        mesh.AddTriangle(0, 1, 2);
        mesh.SmoothNormals();
        var root = new Node("root");
        var turn = Quaternion.CreateFromYawPitchRoll(1, 0.5f, 0.2f);
        var joint = root.Add(
            new Node("joint") { Position = new(1, 2, 3), Rotation = turn, Extras = new JsonObject { ["seat"] = 2 } });
        root.Add(new Node("skin") { Meshes = { mesh }, Skin = new Skin([joint]) });
        // The tracks name their nodes, and end at 2 and 1 seconds; the clip lasts as long as the
        // longer one.
        var clip = new Clip(
            "nod",
            [
                new("joint", [0, 2]) { Rotations = [turn, Quaternion.Identity] },
                new("skin", [0, 1]) { MorphWeights = [[0], [1]] },
            ]);

        GltfWriter.Save(new Model(root) { Clips = [clip] }, folder[fileName]);

        var file = Gltf.ModelRoot.Load(folder[fileName]);
        // Carries a point one unit along the joint's z axis into the world and flips its x. The
        // point has no x of its own, so the mirrored joint must carry the same local point to this
        // place.
        var expected = Vector3.Transform(Vector3.UnitZ, joint.WorldMatrix) * new Vector3(-1, 1, 1);
        var (writtenJoint, inverseBind) = file.LogicalSkins[0].GetJoint(0);
        Assert.True(Vector3.Distance(expected, Vector3.Transform(Vector3.UnitZ, writtenJoint.WorldMatrix)) < 1e-4f);
        // The inverse bind matrix must undo the mirrored joint, not the one in memory, or the skin
        // would be torn from its skeleton.
        Assert.True(Vector3.Distance(Vector3.UnitZ, Vector3.Transform(expected, inverseBind)) < 1e-4f);
        Assert.Equal(2, (int)writtenJoint.Extras["seat"]!);

        var primitive = file.LogicalMeshes[0].Primitives[0];
        var corners = primitive.GetVertexAccessor("POSITION").AsVector3Array();
        var (a, b, c) = primitive.GetTriangleIndices().Single();
        // Mirroring alone turns the edges into (-1, 0, 0) and (0, 1, 0), whose cross product
        // points to -z. Only with two corners swapped as well does the face look to +z again.
        Assert.Equal(Vector3.UnitZ, Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]));
        Assert.Equal(-Vector3.UnitX, primitive.GetMorphTargetAccessors(0)["POSITION"].AsVector3Array()[0]);
        Assert.Equal(4, primitive.Material.FindChannel("Emissive")!.Value.GetFactor("EmissiveStrength"));
        Assert.Equal(unlit, primitive.Material.Unlit);
        Assert.Equal(2, file.LogicalAnimations.Single().Duration);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void ADyedMaterialKeepsItsExtrasInTheFile(float vertexColourScale)
    {
        using var folder = new TempFolder();
        var mesh = new Mesh(new Material("hair") { Dyeable = true, VertexColourScale = vertexColourScale });
        mesh.Positions.AddRange([new(1, 0, 0), new(2, 0, 0), new(1, 1, 0)]);
        mesh.AddTriangle(0, 1, 2);
        mesh.SmoothNormals();

        GltfWriter.Save(new Model(new Node("root") { Meshes = { mesh } }), folder["hair.gltf"]);

        var extras = Gltf.ModelRoot.Load(folder["hair.gltf"]).LogicalMaterials.Single().Extras;
        Assert.True((bool)extras["emissionIsDye"]!);
        // A scale missing from the file counts as 1, so the default may be left out but 0.5 has to
        // be written.
        Assert.Equal(vertexColourScale, (float?)extras["vertexColorScale"] ?? 1);
    }
}
