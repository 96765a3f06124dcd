/*
 * Imports whole models, with skins, morph targets, sparse and quantised data, clips and several
 * texture maps, and compares what comes out with numbers worked out by hand. Some models come
 * ready from TestModels; others are a GltfSample with sections replaced. The clip tests put the
 * instance on the Stage, start a clip, hold it still with speed 0 at a chosen progress, and step
 * the engine so that the pose is written before it is read. Expected X values are negative where
 * the file has positive ones, because the importer mirrors that axis.
 */
namespace Zuno.Engine.Tests;

/// <summary>Models of the kinds that common tools export load whole, show what they hold, and move as their clips say.</summary>
public sealed class GltfModelsTests
{
    [Fact]
    public void ASkinInDataUrisFollowsItsJointsThroughEachOfItsThreeClips()
    {
        using var engine = new TestEngine();
        // Parse is given no way to read other files, so the buffers have to come from the text
        // itself.
        var model = ModelAsset.Parse("Fox", TestModels.Skinned().ToText());
        var root = Stage.Add(model.Instantiate());
        var renderer = root.GetBelow<MeshRenderer>()!;

        Assert.Equal(["Survey", "Walk", "Run"], model.Clips.Select(clip => clip.Name));
        Assert.Equal(["Bone0", "Bone1"], renderer.Joints.Select(joint => joint.Owner.Name));
        Assert.Equal([new(0, 1, 0, 0), new(0, 1, 0, 0), new(0, 1, 0, 0)], renderer.Mesh!.Joints!);
        Assert.Equal(0.5f, renderer.Mesh.Weights![2].Y);

        var player = root.Require<ClipPlayer>();
        // The clips are played in another order than the model lists them, so each must be found
        // by its name. Every one drives a joint property of its own, and the values are those
        // halfway through: 1 up, scale 1.5 and a turn of 45 degrees.
        foreach (var (clip, check) in new (string, Action)[]
        {
            ("Walk", () => AssertNear(new(0, 1, 0), renderer.Joints[0].LocalPosition)),
            ("Run", () => AssertNear(new(1.5f, 1.5f, 1.5f), renderer.Joints[0].LocalScale)),
            ("Survey", () => Assert.Equal(45, Rotations.AngleBetween(Quaternion.Identity, renderer.Joints[1].LocalRotation), 0.5)),
        })
        {
            var playback = player.Play(clip)!;
            (playback.Speed, playback.Progress) = (0, 0.5f);
            // Setting Progress doesn't pose the joints by itself here; the step comes before the
            // check so that the player applies it.
            engine.Step(2);
            check();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EightMorphTargetsFollowTheirClipAlsoWhenItsKeysAreSparse(bool sparse)
    {
        using var engine = new TestEngine();
        var model = TestModels.EightMorphs(sparse).Import();
        var root = Stage.Add(model.Instantiate());

        // A model that imports completely leaves no notes, so sparse keys may not be passed over
        // with a remark.
        Assert.Empty(model.Notes);
        var playback = root.Require<ClipPlayer>().Play()!;
        (playback.Speed, playback.Progress) = (0, 0.5f);
        engine.Step(2);

        // Each target has a different weight, from 0 to 7/16, so mixed-up targets would show.
        // Sixteenths are exact as floats, so no tolerance is needed.
        Assert.Equal(Enumerable.Range(0, 8).Select(morph => morph / 16f), root.GetBelow<MeshRenderer>()!.MorphWeights);
    }

    [Fact]
    public void SparseAndQuantisedDataAreReadWhereverTheyMayBe()
    {
        using var engine = new TestEngine();
        var sample = new GltfSample();
        // Normalised shorts, each vertex padded to eight bytes as the quantisation extension asks.
        var shorts = sample.View<short>([0, 0, 0, 0, 0, 32767, 0, 0, 0, 0, 32767, 0], stride: 8);
        // The full short 32767 stands for 1, so the three vertices are (0, 0, 0), (0, 1, 0) and
        // (0, 0, 1). The fourth short of each is padding that the stride of 8 skips.
        var positions = sample.Accessor($"'bufferView': {shorts}, 'componentType': 5122, 'normalized': true, 'type': 'VEC3', 'count': 3");
        var uvs = SparseVectors(sample, "VEC2", 3, [2], [0.5f, 0.25f]);
        var times = sample.Floats("SCALAR", 0, 1);
        // The key at 0 seconds stays zero, and only the one at 1 second is replaced.
        var moves = SparseVectors(sample, "VEC3", 2, [1], [3, 0, 0]);
        sample.With("extensionsUsed", "['KHR_mesh_quantization']").With("extensionsRequired", "['KHR_mesh_quantization']")
            .With("meshes", $"[{{ 'primitives': [{{ 'attributes': {{ 'POSITION': {positions}, 'TEXCOORD_0': {uvs} }} }}] }}]")
            .With("animations", $"[{{ 'samplers': [{{ 'input': {times}, 'output': {moves} }}], 'channels': [{{ 'sampler': 0, 'target': {{ 'node': 0, 'path': 'translation' }} }}] }}]");

        var model = sample.Import();
        var root = Stage.Add(model.Instantiate());
        var playback = root.Require<ClipPlayer>().Play()!;
        (playback.Speed, playback.Progress) = (0, 1);
        // Progress 1 has to show the last key; if it wrapped round to the start, the shape would
        // stand at 0 instead of -3.
        engine.Step(2);

        Assert.Empty(model.Notes);
        var mesh = root.GetBelow<MeshRenderer>()!.Mesh!;
        // Only the presence of the points is checked, because rewinding the triangle may change
        // their order. They lie at X 0, so mirroring leaves them as they are.
        Assert.Contains(mesh.Positions, point => Vector3.Distance(point, Vector3.UnitY) < 1e-3f);
        Assert.Contains(mesh.Positions, point => Vector3.Distance(point, Vector3.UnitZ) < 1e-3f);
        Assert.Contains(mesh.Uvs!, uv => uv == new Vector2(0.5f, 0.25f));
        AssertNear(new(-3, 0, 0), root.Child("Shape")!.Transform.LocalPosition);
    }

    [Fact]
    public void MorphsOnTwoPrimitivesJoinIntoOneSetOfTargets()
    {
        var sample = new GltfSample();
        var lift = sample.Floats("VEC3", 0, 1, 0, 0, 1, 0, 0, 1, 0);
        var push = sample.Floats("VEC3", 0, 0, 2, 0, 0, 2, 0, 0, 2);
        // The first primitive has two targets and the second only one, so the joined mesh needs
        // values for the missing one.
        sample.With("meshes", $$"""
            [{ 'primitives': [{ 'attributes': { 'POSITION': 0 }, 'targets': [{ 'POSITION': {{lift}} }, { 'POSITION': {{push}} }] },
                              { 'attributes': { 'POSITION': 0 }, 'targets': [{ 'POSITION': {{push}} }] }] }]
            """);

        var mesh = sample.Import().Instantiate().GetBelow<MeshRenderer>()!.Mesh!;

        Assert.Equal(2, mesh.MorphTargets.Length);
        // Targets are joined by their position in the list: target 0 is lift for the first three
        // vertices and push for the last three.
        Assert.Equal([.. Enumerable.Repeat(Vector3.UnitY, 3), .. Enumerable.Repeat(new Vector3(0, 0, 2), 3)], mesh.MorphTargets[0].Positions);
        // The second primitive has no such target, so its three vertices get zero offsets. A
        // shorter array would no longer match the six vertices of the mesh.
        Assert.Equal([.. Enumerable.Repeat(new Vector3(0, 0, 2), 3), .. new Vector3[3]], mesh.MorphTargets[1].Positions);
    }

    [Fact]
    public void NineClipsEachInterpolateTheirOwnWay()
    {
        using var engine = new TestEngine();
        var model = TestModels.NineClips().Import();
        var root = Stage.Add(model.Instantiate());
        var shape = root.Child("Shape")!.Transform;
        var player = root.Require<ClipPlayer>();

        // A quarter of the way: step keys hold, linear ones go a quarter, cubic ones with flat slopes ease in.
        var eased = (3 * 0.25f * 0.25f) - (2 * 0.25f * 0.25f * 0.25f);
        var expected = new Dictionary<string, float> { ["STEP"] = 0, ["LINEAR"] = 0.25f, ["CUBICSPLINE"] = eased };
        Assert.Equal(9, model.Clips.Count);
        foreach (var clip in model.Clips)
        {
            // A clip's name is its interpolation and the property it drives, with a space between.
            // The first word picks the share and the second picks the check below.
            var share = expected[clip.Name.Split(' ')[0]];
            var playback = player.Play(clip);
            (playback.Speed, playback.Progress) = (0, 0.25f);
            engine.Step(2);
            switch (clip.Name.Split(' ')[1])
            {
                case "translation":
                    AssertNear(new(-4 * share, 0, 0), shape.LocalPosition);
                    break;
                case "rotation":
                    // The eased turn is about 14 degrees and the linear one 22.5, so a tolerance
                    // of 1.5 still tells them apart.
                    Assert.Equal(90 * share, Rotations.AngleBetween(Quaternion.Identity, shape.LocalRotation), 1.5);
                    break;
                // What remains is scale, which goes from 1 to 3: a linear clip stands at 1.5 and
                // an eased one at 1.3125.
                default:
                    AssertNear(new(1 + 2 * share), shape.LocalScale);
                    break;
            }
        }
    }

    [Fact]
    public void APictureInsideTheBinaryFileIsRead()
    {
        var sample = new GltfSample();
        // The PNG is added to the sample's buffer, and the image names it by buffer view and type
        // instead of by a URI.
        var picture = sample.View(Texture.FromColor(new(1, 0, 0)).EncodePng());
        sample.With("images", $"[{{ 'bufferView': {picture}, 'mimeType': 'image/png' }}]")
            .With("textures", "[{ 'source': 0 }]")
            .With("materials", "[{ 'pbrMetallicRoughness': { 'baseColorTexture': { 'index': 0 } } }]")
            .With("meshes", "[{ 'primitives': [{ 'attributes': { 'POSITION': 0 }, 'material': 0 }] }]");

        var material = ModelAsset.Parse("Crate", sample.ToBinary()).Materials.Single();

        Assert.Equal(new Color(1, 0, 0), material.Texture!.PixelAt(0, 0));
    }

    [Fact]
    public void EveryMapKeepsItsOwnCoordinatesAndPlacement()
    {
        // Four maps share one picture but differ in coordinate set, strength and placement, so a
        // setting that leaks from one map to another shows up.
        var sample = new GltfSample();
        var first = sample.Floats("VEC2", 0, 0, 1, 0, 0, 1);
        var second = sample.Floats("VEC2", 0.5f, 0.5f, 1, 0.5f, 0.5f, 1);
        var picture = sample.View(Texture.FromColor(new(1, 1, 1)).EncodePng());
        sample.With("extensionsUsed", "['KHR_texture_transform']")
            .With("images", $"[{{ 'bufferView': {picture}, 'mimeType': 'image/png' }}]")
            .With("textures", "[{ 'source': 0 }]")
            .With("materials", """
                [{ 'pbrMetallicRoughness': { 'baseColorTexture': { 'index': 0 }, 'metallicFactor': 0.25, 'roughnessFactor': 0.5,
                                             'metallicRoughnessTexture': { 'index': 0, 'extensions': { 'KHR_texture_transform':
                                               { 'offset': [0.5, 0], 'rotation': 1.5708, 'scale': [2, 2], 'texCoord': 1 } } } },
                   'normalTexture': { 'index': 0, 'scale': 0.5 }, 'occlusionTexture': { 'index': 0, 'texCoord': 1, 'strength': 0.75 },
                   'emissiveTexture': { 'index': 0, 'texCoord': 1 } }]
                """)
            .With("meshes", $"[{{ 'primitives': [{{ 'attributes': {{ 'POSITION': 0, 'TEXCOORD_0': {first}, 'TEXCOORD_1': {second} }}, 'material': 0 }}] }}]");

        var renderer = ModelAsset.Parse("Lamp", sample.ToBinary()).Instantiate().GetBelow<MeshRenderer>()!;
        var material = renderer.Material!;

        // Without normals each corner has its own vertex, and the corners are turned into our winding.
        Assert.Equal(new Vector2(0.5f, 1), renderer.Mesh!.SecondUvs![1]);
        // Index 1 holds the file's third corner, (0, 1), and not its second, (1, 0); the second
        // set above is reordered in the same way.
        Assert.Equal(new Vector2(0, 1), renderer.Mesh.Uvs![1]);
        Assert.Equal((0.25f, 0.5f, 0.5f, 0.75f), (material.Metallic, material.Roughness, material.NormalScale, material.OcclusionStrength));
        Assert.All(new[] { material.NormalMap, material.MetalRoughMap, material.OcclusionMap, material.EmissionTexture }, Assert.NotNull);
        // The normal map names no set and so uses 0, while the other two ask for 1.
        Assert.Equal((0, 1, 1), (material.NormalPlacement.Set, material.OcclusionPlacement.Set, material.EmissionPlacement.Set));
        // Scaling comes first and makes (1, 0) into (2, 0); the quarter turn takes that to (0,
        // -2), and the offset to (0.5, -2). Any other order of the three steps would end
        // elsewhere.
        var placed = Vector2.Transform(new Vector2(1, 0), material.MetalRoughPlacement.Matrix);
        // This set is given inside the transform extension, not on the texture itself, so the
        // extension's value has to be the one that counts.
        Assert.Equal(1, material.MetalRoughPlacement.Set);
        Assert.True(Vector2.Distance(new(0.5f, -2), placed) < 1e-3f, $"{placed}");
    }

    /// <summary>Vectors of zeros with some replaced, and no buffer view of their own.</summary>
    private static int SparseVectors(GltfSample sample, string type, int count, int[] indices, float[] values) => sample.Accessor(
        $"'componentType': 5126, 'type': '{type}', 'count': {count}, 'sparse': {{ 'count': {indices.Length}, "
        + $"'indices': {{ 'bufferView': {sample.View(indices)}, 'componentType': 5125 }}, 'values': {{ 'bufferView': {sample.View(values)} }} }}");

    /// <summary>
    /// Values that went through a turn or an interpolation carry rounding errors, so points within
    /// a thousandth of a unit count as equal.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but got {actual}.");
}
