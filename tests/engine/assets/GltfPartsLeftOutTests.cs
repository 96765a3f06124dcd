using System.Text.Json.Nodes;

namespace Zuno.Engine.Tests;

/// <summary>
/// A part of a model that cannot be read or used is left out, with a note that says what and why, and the rest loads: no
/// extension, clip, picture, skin or primitive is lost for another's sake, and none is lost without a note.
/// </summary>
public sealed class GltfPartsLeftOutTests
{
    [Theory]
    [InlineData("['EXT_unheard_of']", "it requires the extension 'EXT_unheard_of', which is not supported; what uses it may look plainer")]
    [InlineData("[]", null)]
    public void ARequirementThatCannotBeMetLeavesTheOtherExtensionsInPlace(string required, string? note)
    {
        var model = new GltfSample()
            .With("extensionsUsed", "['KHR_materials_unlit', 'EXT_unheard_of']")
            .With("extensionsRequired", required)
            .With("materials", "[{ 'extensions': { 'KHR_materials_unlit': {} } }]")
            .With("meshes", "[{ 'primitives': [{ 'attributes': { 'POSITION': 0 }, 'material': 0 }] }]")
            .Import();

        Assert.Equal(Shading.Baked, model.Materials.Single().Shading);
        Assert.Equal(note is null ? [] : [note], model.Notes);
    }

    [Fact]
    public void AKnownExtensionThatCannotBeReadIsTheOnlyOneLeftOut()
    {
        var folder = new Dictionary<string, byte[]> { ["a.png"] = Texture.FromColor(Color.White).EncodePng() };
        var file = new GltfSample()
            .With("extensionsUsed", "['KHR_texture_transform', 'KHR_materials_unlit']")
            .With("images", "[{ 'uri': 'a.png' }]")
            .With("textures", "[{ 'source': 0 }]")
            .With("materials", """
                [{ 'pbrMetallicRoughness': { 'baseColorTexture': { 'index': 0, 'extensions': { 'KHR_texture_transform': { 'scale': 'big' } } } },
                   'extensions': { 'KHR_materials_unlit': {} } }]
                """)
            .With("meshes", "[{ 'primitives': [{ 'attributes': { 'POSITION': 0 }, 'material': 0 }] }]")
            .ToText();

        var model = ModelAsset.Parse("Lamp", file, folder.GetValueOrDefault);

        var material = model.Materials.Single();
        Assert.Equal(Shading.Baked, material.Shading);
        Assert.NotNull(material.Texture);
        Assert.StartsWith("its extension 'KHR_texture_transform' was left out, since it could not be read", Assert.Single(model.Notes));
    }

    [Fact]
    public void PackedPrimitivesAndPointsAndLinesAreLeftOutWithANoteAndTheTrianglesStay()
    {
        var sample = new GltfSample();
        var packed = sample.Accessor("'componentType': 5126, 'type': 'VEC3', 'count': 3");
        var model = sample
            .With("extensionsUsed", "['KHR_draco_mesh_compression']")
            .With("extensionsRequired", "['KHR_draco_mesh_compression']")
            .With("meshes", $$"""
                [{ 'name': 'Rock', 'primitives': [
                   { 'attributes': { 'POSITION': 0 } },
                   { 'attributes': { 'POSITION': {{packed}} }, 'extensions': { 'KHR_draco_mesh_compression': { 'bufferView': 0, 'attributes': { 'POSITION': 0 } } } },
                   { 'attributes': { 'POSITION': 0 }, 'extensions': { 'KHR_draco_mesh_compression': { 'bufferView': 0, 'attributes': { 'POSITION': 0 } } } },
                   { 'attributes': { 'POSITION': 0 }, 'mode': 1 },
                   { 'attributes': { 'POSITION': 0 }, 'mode': 0 }] }]
                """)
            .Import();

        var mesh = model.Instantiate().GetBelow<MeshRenderer>()!.Mesh!;
        // A packed primitive that carries a plain copy of its data as well is drawn from that.
        Assert.Equal(6, mesh.Indices.Length);
        Assert.Equal(
            [
                "it requires the extension 'KHR_draco_mesh_compression', which is not supported; the meshes packed with it are left out",
                "1 of the 5 primitives of the mesh 'Rock' were left out: they are packed with the extension 'KHR_draco_mesh_compression', which is not supported",
                "2 of the 5 primitives of the mesh 'Rock' were left out: they are points or lines, and only triangles are drawn",
            ],
            model.Notes);
    }

    [Fact]
    public void FourLargeMapsOfOneMaterialAreAllKeptShrunkToFitTogether()
    {
        var maps = new[] { "base", "metal", "normal", "occlusion" };
        var folder = maps.Select((map, shade) => (map, shade)).ToDictionary(map => $"{map.map}.png", map => PictureFiles.Png(4096, 4096, (byte)(60 + map.shade)));
        var sample = new GltfSample();
        sample.Json["images"] = new JsonArray([.. maps.Select(map => new JsonObject { ["uri"] = $"{map}.png" })]);
        var file = sample
            .With("textures", "[{ 'source': 0 }, { 'source': 1 }, { 'source': 2 }, { 'source': 3 }]")
            .With("materials", """
                [{ 'pbrMetallicRoughness': { 'baseColorTexture': { 'index': 0 }, 'metallicRoughnessTexture': { 'index': 1 } },
                   'normalTexture': { 'index': 2 }, 'occlusionTexture': { 'index': 3 } }]
                """)
            .With("meshes", "[{ 'primitives': [{ 'attributes': { 'POSITION': 0 }, 'material': 0 }] }]")
            .ToBinary();

        using var model = ModelAsset.Parse("Statue", file, folder.GetValueOrDefault);

        var material = model.Materials.Single();
        Texture?[] kept = [material.Texture, material.MetalRoughMap, material.NormalMap, material.OcclusionMap];
        Assert.All(kept, texture => Assert.Equal((2048, 2048), (texture!.Width, texture.Height)));
        Assert.Equal(["its pictures are kept at most 2048 pixels a side, so that all of them fit in 40000000 pixels"], model.Notes);
    }

    [Theory]
    [InlineData(new[] { 4000, 4000, 4000, 4000, 4000, 2000 }, 4096)]
    [InlineData(new[] { 4000, 4000, 4000, 4000, 4000, 2001 }, 2048)]
    [InlineData(new[] { 8000, 8000, 8000, 8000, 8000, 8000 }, 4096)]
    [InlineData(new[] { 4096, 4096, 4096, 4096, 4096, 4096, 4096, 4096, 4096, 4096, 4096, 4096 }, 2048)]
    public void PicturesAreShrunkAlikeJustAsFarAsTheirPixelsMustFit(int[] sides, int longestSide)
    {
        // The budget's pixels exactly met, then one row past; of three 8000² pictures, the third is never decoded.
        var sizes = sides.Chunk(2).Select(size => (size[0], size[1]));

        Assert.Equal(longestSide, PictureSides.Plan(sizes));
    }

    [Theory]
    [InlineData("a missing node", "the animation 'Walk' was left out: a channel names a node that is not in the file")]
    [InlineData("key times that go back", "the animation 'Walk' was left out: its key times go backwards")]
    public void AClipThatCannotBePlayedIsLeftOutAndTheOthersStay(string fault, string note)
    {
        var sample = TestModels.Skinned();
        var walk = sample.Json["animations"]![1]!;
        if (fault == "a missing node")
        {
            walk["channels"]![0]!["target"]!["node"] = 99;
        }
        else
        {
            walk["samplers"]![0]!["input"] = sample.Floats("SCALAR", 1, 0);
        }

        var model = sample.Import();

        Assert.Equal(["Survey", "Run"], model.Clips.Select(clip => clip.Name));
        Assert.Equal([note], model.Notes);
    }

    [Theory]
    [InlineData(256, 255, null)]
    [InlineData(257, 1, "the skin '#0' of 'Body' was left out: it has 257 joints, and at most 256 can move a mesh")]
    [InlineData(256, 256, "the skin of the mesh '#0' was left out: a vertex names a joint past the 256 that can move a mesh")]
    [InlineData(2, 2, "the skin '#0' of 'Body' was left out: a vertex names a joint past its 2")]
    public void ASkinThatCannotMoveItsMeshIsLeftOutAndTheMeshStays(int jointCount, ushort lastJoint, string? note)
    {
        var model = TestModels.Skinned(jointCount, lastJoint).Import();

        var renderer = model.Instantiate().GetBelow<MeshRenderer>()!;
        Assert.Equal(3, renderer.Mesh!.Positions.Length);
        Assert.Equal(note is null, renderer.Skin is not null);
        Assert.Equal(note is null ? [] : [note], model.Notes);
        Assert.Equal(3, model.Clips.Count);
    }

    [Theory]
    [InlineData("a file", "it is too large: a file is over 128 MB")]
    [InlineData("a list", "it is too large: a list of its data holds over 8000000 values")]
    [InlineData("the meshes", "it is too large: its meshes, skins and clips would take over 256 MB")]
    public void EachLimitIsNamedInItsRefusal(string what, string refusal)
    {
        var file = what switch
        {
            "a file" => new byte[ModelBudget.MaxFileBytes + 1],
            "a list" => new GltfSample().With("accessors", "[{ 'componentType': 5126, 'type': 'VEC3', 'count': 8000001 }]").ToText(),
            _ => new GltfSample().With("accessors", "[{ 'componentType': 5126, 'type': 'VEC3', 'count': 7500000 }]").ToText(),
        };

        var failure = Assert.Throws<InvalidDataException>(() => ModelAsset.Parse("Venue", file));

        Assert.Equal($"The model 'Venue' cannot be read: {refusal}.", failure.Message);
    }

    [Fact]
    public void ASecondSetOfJointsGivesEachVertexItsFourStrongest()
    {
        var sample = new GltfSample();
        var first = sample.Accessor($"'bufferView': {sample.View<byte>([.. Enumerable.Repeat<byte[]>([0, 1, 2, 3], 3).SelectMany(set => set)])}, 'componentType': 5121, 'type': 'VEC4', 'count': 3");
        var second = sample.Accessor($"'bufferView': {sample.View<byte>([.. Enumerable.Repeat<byte[]>([4, 5, 2, 3], 3).SelectMany(set => set)])}, 'componentType': 5121, 'type': 'VEC4', 'count': 3");
        var firstWeights = sample.Floats("VEC4", [.. Enumerable.Repeat<float[]>([0.2f, 0.05f, 0, 0], 3).SelectMany(set => set)]);
        var secondWeights = sample.Floats("VEC4", [.. Enumerable.Repeat<float[]>([0.4f, 0.3f, 0.04f, 0.01f], 3).SelectMany(set => set)]);
        var bones = string.Join(", ", Enumerable.Range(0, 6).Select(bone => $"{{ 'name': 'Bone{bone}' }}"));
        var model = sample
            .With("nodes", $"[{{ 'name': 'Body', 'mesh': 0, 'skin': 0 }}, {bones}]")
            .With("scenes", $"[{{ 'nodes': [{string.Join(", ", Enumerable.Range(0, 7))}] }}]")
            .With("skins", "[{ 'joints': [1, 2, 3, 4, 5, 6] }]")
            .With("meshes", $"[{{ 'primitives': [{{ 'attributes': {{ 'POSITION': 0, 'JOINTS_0': {first}, 'WEIGHTS_0': {firstWeights}, 'JOINTS_1': {second}, 'WEIGHTS_1': {secondWeights} }} }}] }}]")
            .Import();

        var renderer = model.Instantiate().GetBelow<MeshRenderer>()!;
        Assert.NotNull(renderer.Skin);
        Assert.All(renderer.Mesh!.Joints!, set => Assert.Equal(new JointSet(0, 1, 4, 5), set));
        Assert.All(renderer.Mesh.Weights!, weights => Assert.True(Vector4.Distance(new Vector4(0.2f, 0.05f, 0.4f, 0.3f) / 0.95f, weights) < 1e-5f, $"{weights}"));
        Assert.Empty(model.Notes);
    }

    [Theory]
    [InlineData(3, null)]
    [InlineData(ModelBudget.MaxNodes - 1, null)]
    [InlineData(ModelBudget.MaxNodes, "19999 of the 20000 copies of 'Tree' were left out: a model may have at most 20000 nodes")]
    public void AMeshDrawnAtManyPlacesShowsAtEachOrAtItsFirstWithANote(int copies, string? note)
    {
        var sample = new GltfSample();
        var places = sample.Floats("VEC3", [.. Enumerable.Range(0, copies).SelectMany(copy => new float[] { 5 + copy, copy % 2 * 5, 0 })]);
        var model = sample
            .With("extensionsUsed", "['EXT_mesh_gpu_instancing']")
            .With("nodes", $"[{{ 'name': 'Tree', 'mesh': 0, 'translation': [0, 0, 1], 'extensions': {{ 'EXT_mesh_gpu_instancing': {{ 'attributes': {{ 'TRANSLATION': {places} }} }} }} }}]")
            .Import();

        // With the node itself, the model's nodes are one more than its copies.
        var renderers = model.Instantiate().GetAllBelow<MeshRenderer>().ToArray();
        Vector3[] shown = [.. Enumerable.Range(0, note is null ? copies : 1).Select(copy => new Vector3(-5 - copy, copy % 2 * 5, 1))];
        Assert.Equal(shown, renderers.Select(renderer => renderer.Transform.PointToWorld(Vector3.Zero)));
        Assert.Equal(note is null ? [] : [note], model.Notes);
    }

    [Fact]
    public void ASkinnedMeshDrawnAtTwoPlacesKeepsBothCopiesAndLeavesOutItsSkin()
    {
        var sample = TestModels.Skinned();
        var places = sample.Floats("VEC3", 0, 0, 0, 3, 0, 0);
        sample.Json["nodes"]![0]!["extensions"] = JsonNode.Parse($"{{ \"EXT_mesh_gpu_instancing\": {{ \"attributes\": {{ \"TRANSLATION\": {places} }} }} }}");

        var model = sample.With("extensionsUsed", "['EXT_mesh_gpu_instancing']").Import();

        var renderers = model.Instantiate().GetAllBelow<MeshRenderer>().ToArray();
        Assert.Equal(2, renderers.Length);
        Assert.All(renderers, renderer => Assert.Null(renderer.Skin));
        Assert.Equal(["the skin of 'Body' was left out: its mesh is drawn at 2 places, which a skin cannot move"], model.Notes);
        Assert.Equal(3, model.Clips.Count);
    }
}
