/*
 * Checks how glTF files become meshes, materials and clips, and how damaged ones are refused. The
 * tests start from a GltfSample holding a small valid file, swap sections of its JSON with With,
 * and add data with View, Accessor and Floats, whose results are the indices that the JSON then
 * names. The importer mirrors X, so a point (3, 4, 5) in the file is expected at (-3, 4, 5), and
 * triangles are rewound to keep their facing. Animation tests set a playback's speed to 0 and its
 * progress by hand, so the result doesn't depend on the length of a step.
 */
namespace Zuno.Engine.Tests;

public sealed class GltfImportTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ABareTriangleIsMirroredIntoOurSpaceAndStillFacesTheSameWay(bool binary)
    {
        var sample = new GltfSample().With("nodes", """
            [{ 'name': 'Turned', 'rotation': [0, 0.70711, 0, 0.70711], 'children': [1], 'extras': { 'tag': 'Water' } },
             { 'matrix': [2,0,0,0, 0,2,0,0, 0,0,2,0, 0,0,5,1], 'mesh': 0 }]
            """);
        var root = ModelAsset.Parse("Sample", binary ? sample.ToBinary() : sample.ToText()).Instantiate();

        var renderer = root.GetBelow<MeshRenderer>()!;
        var corners = renderer.Mesh!.Indices.Select(index => renderer.Mesh.Positions[index]).ToArray();
        // Mirroring alone would turn the winding round and make this product point to -Z; it stays
        // +Z because the corners are reordered as well.
        AssertNear(Vector3.UnitZ, Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
        Assert.All(renderer.Mesh.Normals, normal => AssertNear(Vector3.UnitZ, normal));
        // The first corner is (-1, 0, 0) in the mesh. The child's matrix scales it by 2 and moves
        // it to (-2, 0, 5); the parent's quarter turn, itself mirrored, then takes it to (-5, 0,
        // -2).
        AssertNear(new(-5, 0, -2), renderer.Transform.PointToWorld(corners[0]));
        Assert.Equal("Water", (string?)root.Child("Turned")!.Require<NodeExtras>().Values["tag"]);
    }

    [Fact]
    public void InterleavedSparseAndNormalisedDataAndStripsAreRead()
    {
        var sample = new GltfSample();
        // Each vertex takes 24 bytes: three floats of position, then three of normal, which is why
        // the normals start at byte 12.
        var woven = sample.View<float>([0, 0, 0, 0, 0, 1, 1, 0, 0, 0, 0, 1, 0, 1, 0, 0, 0, 1, 1, 1, 0, 1, 0, 0], stride: 24);
        const string Vectors = "'componentType': 5126, 'type': 'VEC3', 'count': 4";
        // Replaces the vector at index 2 with (3, 4, 5) and leaves the others as they are.
        var sparse = $"'sparse': {{ 'count': 1, 'indices': {{ 'bufferView': {sample.View<byte>([2])}, 'componentType': 5121 }}, "
            + $"'values': {{ 'bufferView': {sample.View<float>([3, 4, 5])} }} }}";
        var positions = sample.Accessor($"'bufferView': {woven}, {Vectors}, {sparse}");
        var normals = sample.Accessor($"'bufferView': {woven}, 'byteOffset': 12, {Vectors}");
        // There is no buffer view, so the vectors are zero except for the sparse one.
        var morph = sample.Accessor($"{Vectors}, {sparse}");
        var bytes = sample.View<byte>([.. Enumerable.Repeat<byte>(51, 16)]);
        var colors =
            sample.Accessor($"'bufferView': {bytes}, 'componentType': 5121, 'normalized': true, 'type': 'VEC4', 'count': 4");
        sample.With("materials", "[{ 'extras': { 'vertexColorScale': 10 } }]").With("meshes", $$"""
            [{ 'weights': [0.5], 'extras': { 'targetNames': ['smile'] }, 'primitives': [{ 'mode': 5, 'material': 0,
               'attributes': { 'POSITION': {{positions}}, 'NORMAL': {{normals}}, 'COLOR_0': {{colors}} },
               'targets': [{ 'POSITION': {{morph}} }] }, { 'mode': 1, 'attributes': { 'POSITION': 0 } }] }]
            """);

        var renderer = sample.Import().Instantiate().GetBelow<MeshRenderer>()!;
        var mesh = renderer.Mesh!;
        Assert.Equal([new(0, 0, 0), new(-1, 0, 0), new(-3, 4, 5), new(-1, 1, 0)], mesh.Positions);
        Assert.Equal(-Vector3.UnitX, mesh.Normals[3]);
        // The strip of four vertices gives two triangles. The second primitive has mode 1, lines,
        // and adds nothing.
        Assert.Equal(6, mesh.Indices.Length);
        // The byte 51 is 51 / 255 = 0.2. The material's scale of 10 lifts red, green and blue to 2
        // but leaves alpha at 0.2.
        Assert.True(Vector4.Distance(new(2, 2, 2, 0.2f), mesh.Colors![0]) < 1e-4f);
        Assert.Equal(
            [default, default, new(-3, 4, 5), default], mesh.MorphTargets.Single(target => target.Name == "smile").Positions);
        Assert.Equal([0.5f], renderer.MorphWeights);
    }

    [Fact]
    public void MaterialsKeepTheirLookAndPicturesComeFromTheModelsFolder()
    {
        using var folder = new TempFolder();
        var sample = new GltfSample()
            .With("extensionsUsed", "['KHR_materials_unlit', 'KHR_materials_emissive_strength']")
            .With("images", "[{ 'uri': './maps/my%20skin.png' }]")
            .With("samplers", "[{ 'wrapS': 33071 }]")
            .With("textures", "[{ 'source': 0, 'sampler': 0 }]")
            .With("materials", """
                [{ 'alphaMode': 'MASK', 'doubleSided': true, 'emissiveFactor': [1, 0, 0],
                   'pbrMetallicRoughness': { 'baseColorFactor': [0.214, 1, 1, 0.5], 'baseColorTexture': { 'index': 0 } },
                   'extensions': { 'KHR_materials_emissive_strength': { 'emissiveStrength': 4 } } },
                 { 'alphaMode': 'BLEND', 'extensions': { 'KHR_materials_unlit': {} } }]
                """)
            .With("meshes", """
                [{ 'primitives': [{ 'attributes': { 'POSITION': 0 }, 'material': 0 },
                                 { 'attributes': { 'POSITION': 0 }, 'material': 1 }] }]
                """);
        Directory.CreateDirectory(Path.Combine(folder.Path, "maps"));
        // The URI says my%20skin.png, so the picture is found only if the name is unescaped before
        // the file is opened.
        File.WriteAllBytes(Path.Combine(folder.Path, "maps/my skin.png"), Texture.FromColor(new(0, 1, 0)).EncodePng());
        File.WriteAllBytes(Path.Combine(folder.Path, "data.bin"), sample.Buffer);
        File.WriteAllBytes(Path.Combine(folder.Path, "head.gltf"), sample.ToText("data.bin"));

        var renderer = ModelAsset.Load(Path.Combine(folder.Path, "head.gltf")).Instantiate().GetBelow<MeshRenderer>()!;
        var (skin, veil) = (renderer.Materials[0], renderer.Materials[1]);
        // Both primitives go into one mesh: the second starts at index 3, after the first
        // triangle, and uses the second material slot.
        Assert.Equal([(0, 0), (3, 1)], renderer.Mesh!.Parts.Select(part => (part.FirstIndex, part.MaterialSlot)));
        // The file's colour factor is linear; 0.214 becomes about 0.5 in sRGB.
        Assert.Equal(0.5, skin.Color.R, 2);
        // The material gives no alphaCutoff, so 0.5 is the default of glTF, not the alpha of the
        // base colour.
        Assert.Equal((0.5f, true, 4f, Shading.Lit), (skin.AlphaCutoff, skin.DoubleSided, skin.EmissionStrength, skin.Shading));
        Assert.Equal(new Color(0, 1, 0), skin.Texture!.PixelAt(0, 0));
        // Only wrapS is given, so the other direction keeps the default, which is to repeat.
        Assert.Equal(new Sampling(TextureWrap.Clamp, TextureWrap.Repeat), skin.Sampling);
        Assert.Equal((Shading.Baked, Blend.Alpha), (veil.Shading, veil.Blend));
    }

    [Fact]
    public void LevelsOfDetailFoldIntoOneRendererWithOneSetOfMaterials()
    {
        // The far level is listed first and the near one second, so the levels have to be told
        // apart by the suffix of their names and not by their order.
        var root = new GltfSample()
            .With("scenes", "[{ 'nodes': [0, 1] }]")
            .With("nodes", "[{ 'name': 'Body_lod1', 'mesh': 1 }, { 'name': 'Body_lod0', 'mesh': 0 }]")
            .With("materials", "[{ 'name': 'skin' }, { 'name': 'nails' }]")
            .With("meshes", """
                [{ 'primitives': [{ 'attributes': { 'POSITION': 0 }, 'material': 0 },
                                 { 'attributes': { 'POSITION': 0 }, 'material': 1 }] },
                 { 'primitives': [{ 'attributes': { 'POSITION': 0 }, 'material': 1 }], 'extras': { 'takesOverAt': 16 } }]
                """)
            .Import().Instantiate();

        var body = Assert.Single(root.Children).Require<MeshRenderer>();
        Assert.Equal("Body", body.Owner.Name);
        Assert.Equal(["skin", "nails"], body.Materials.Select(material => material.Name));
        // The far mesh uses only nails. Its slot is still 1, because it points into the list
        // shared by the levels; with a list of its own it would be 0.
        Assert.Equal(1, body.Mesh!.FarLevels.Single().Parts.Single().MaterialSlot);
        Assert.Equal(16, body.Mesh.FarLevels[0].TakesOverAt);
    }

    [Fact]
    public void ALargeRigidMeshIsSplitIntoClustersThatHoldEachTriangleOnce()
    {
        var sample = new GltfSample();
        // 7919 and 5000 have no common factor, so each place from 0 to 4999 comes up once, but
        // triangles next to each other in the file lie far apart.
        var places = Enumerable.Range(0, 5000).Select(triangle => triangle * 7919 % 5000);
        var positions = sample.Floats("VEC3", [.. places.SelectMany(x => new float[] { x, 0, 0, x + 1, 0, 0, x, 1, 0 })]);
        sample.With("meshes", $"[{{ 'primitives': [{{ 'attributes': {{ 'POSITION': {positions} }} }}] }}]");

        var mesh = sample.Import().Instantiate().GetBelow<MeshRenderer>()!.Mesh!;
        var runs = mesh.Parts.Select(part => mesh.Indices[part.FirstIndex..][..part.IndexCount]).ToArray();
        // No corner is lost or drawn twice: sorted, the indices of the parts are exactly 0 to
        // 14999.
        Assert.Equal(Enumerable.Range(0, 15000), runs.SelectMany(run => run).Order());
        Assert.Equal(runs.Select(run => Extent.Around([.. run.Select(index => mesh.Positions[index])])),
            mesh.Parts.Select(part => part.Extent!.Value));
        // A width of 1250 means four clusters that each hold neighbouring triangles, such as
        // places 0 to 1249, the last of which ends at 1250. Cutting in file order would give
        // clusters almost as wide as the whole mesh.
        Assert.All(mesh.Parts, part => Assert.Equal(1250, part.Extent!.Value.Size.X));
    }

    /// <summary>
    /// The keys are at 0 and 2 seconds, so progress 0.25 is a quarter of the way between them: STEP
    /// holds 0 and LINEAR gives 1. CUBICSPLINE stores a slope, a value and a slope per key; slopes
    /// 1 and 2 over two seconds give 0.28125 + 0.625 - 0.1875 = 0.71875. The outer slopes of 9 must
    /// have no effect.
    /// </summary>
    [Theory]
    [InlineData("STEP", new float[] { 0, 4 }, 0)]
    [InlineData("LINEAR", new float[] { 0, 4 }, 1)]
    [InlineData("CUBICSPLINE", new float[] { 9, 0, 1, 2, 4, 9 }, 0.71875f)]
    public void EachInterpolationDrivesTheRightOneOfTwoNodesWithOneName(string interpolation, float[] keys, float expected)
    {
        using var engine = new TestEngine();
        var sample = new GltfSample();
        var common = $"'input': {sample.Floats("SCALAR", 0, 2)}, 'interpolation': '{interpolation}'";
        var moves = sample.Floats("VEC3", [.. keys.SelectMany(key => new[] { key, 0, 0 })]);
        // Two weights are stored per key, and the first stays 0, so swapped morph targets would
        // show.
        var morphs = sample.Floats("SCALAR", [.. keys.SelectMany(key => new[] { 0, key })]);
        sample.With("nodes", "[{ 'name': 'Twin', 'children': [1] }, { 'name': 'Twin', 'mesh': 0 }]")
            .With("meshes",
                "[{ 'primitives': [{ 'attributes': { 'POSITION': 0 }, 'targets': [{ 'POSITION': 0 }, { 'POSITION': 0 }] }] }]")
            .With("animations", $$"""
                [{ 'samplers': [{ {{common}}, 'output': {{moves}} }, { {{common}}, 'output': {{morphs}} }],
                   'channels': [{ 'sampler': 0, 'target': { 'node': 1, 'path': 'translation' } },
                                { 'sampler': 1, 'target': { 'node': 1, 'path': 'weights' } }] }]
                """);
        var root = Stage.Add(sample.Import().Instantiate());

        var playback = root.Require<ClipPlayer>().Play()!;
        (playback.Speed, playback.Progress) = (0, 0.25f);
        engine.Step(3);

        var renderer = root.GetBelow<MeshRenderer>()!;
        // The channel names node 1, the inner Twin that has the mesh. Were the target looked up by
        // name alone, the outer Twin could move instead and this local position would stay 0.
        AssertNear(new(-expected, 0, 0), renderer.Transform.LocalPosition);
        Assert.Equal([0, expected], renderer.MorphWeights);
    }

    [Theory]
    [InlineData("../secret.bin")]
    [InlineData("maps/%2E%2E/%2e%2e/secret.bin")]
    [InlineData("..\\secret.bin")]
    [InlineData("/etc/passwd")]
    [InlineData("C:/secret.bin")]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://127.0.0.1/secret.bin")]
    public void AUriThatLeavesTheFolderIsNeverOpened(string uri)
    {
        var sample = new GltfSample();
        // The reader given here would answer any URI with good data, so the refusal has to come
        // before it is called. The escaped case only leaves the folder once %2E%2E is decoded to
        // two dots.
        var failure = Assert.Throws<InvalidDataException>(() => ModelAsset.Parse("Head", sample.ToText(uri), _ => sample.Buffer));
        Assert.Contains("outside its folder", failure.Message);
    }

    /// <summary>
    /// In order: nodes that are each other's parent, a mesh index that doesn't exist, a count whose
    /// data would take 24 GB, and 300 vectors that need 3600 bytes from a much smaller view.
    /// </summary>
    [Theory]
    [InlineData("nodes", "[{ 'children': [1] }, { 'children': [0] }]", "tree")]
    [InlineData("nodes", "[{ 'mesh': 7 }]", "not valid")]
    [InlineData("accessors", "[{ 'componentType': 5126, 'type': 'VEC3', 'count': 2000000000 }]", "too large")]
    [InlineData("accessors", "[{ 'bufferView': 0, 'componentType': 5126, 'type': 'VEC3', 'count': 300 }]", "cannot be read")]
    public void ADamagedFileGetsAClearError(string section, string json, string expected)
    {
        var failure = Assert.Throws<InvalidDataException>(() => new GltfSample().With(section, json).Import());
        Assert.Contains(expected, failure.Message);
    }

    [Fact]
    public void ABinaryFileDamagedAnywhereEitherImportsOrIsRefused()
    {
        var whole = new GltfSample().ToBinary();
        for (var at = 0; at < whole.Length; at++)
        {
            // The file is cut off at this byte, and then has this byte replaced by a 7. A digit
            // can leave the JSON readable but change an index, a count or a length, which reaches
            // further into the importer than plain noise.
            byte[][] damaged = [whole[..at], [.. whole[..at], (byte)'7', .. whole[(at + 1)..]]];
            var failures = damaged.Select(file => Record.Exception(() => ModelAsset.Parse("Sample", file).Instantiate()));
            // Success is allowed, since some bytes don't matter and some are a 7 already. Any
            // other exception, such as an index out of range, means that damaged data got past the
            // checks.
            Assert.All(failures, failure => Assert.True(failure is null or InvalidDataException));
        }
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but got {actual}.");
}
