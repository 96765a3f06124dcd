using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zuno.Engine.Tests;

/// <summary>
/// An import charges its budget for every array that it holds, before it makes them, so that the budget bounds its memory: what
/// the import allocates in all, garbage included, stays within what it charged and a small allowance.
/// </summary>
public sealed class ModelMemoryTests
{
    /// <summary>The parser's own small objects, the JSON and the scene; a megabyte, whatever the size of the model.</summary>
    private const long Allowance = 1 << 20;

    public static TheoryData<string> Shapes => [.. Models.Keys];

    private static Dictionary<string, Func<byte[]>> Models => new()
    {
        ["an indexed grid, split into clusters"] = () => Grid(300, skinned: false).ToBinary(),
        ["an indexed grid with a skin"] = () => Grid(200, skinned: true).ToBinary(),
        ["a grid without normals, shaded flat"] = () => Grid(200, skinned: false, normals: false).ToBinary(),
        ["an indexed grid as text, its data inside it"] = () => Grid(200, skinned: false).ToText(),
        ["an indexed grid as text, its data inside it unescaped"] = () => Unescaped(Grid(200, skinned: false).ToText()),
        ["an indexed grid that requires an extension that we lack"] = () => Grid(300, skinned: false)
            .With("extensionsUsed", "['EXT_unheard_of']").With("extensionsRequired", "['EXT_unheard_of']").ToBinary(),
        ["an indexed grid with one extension that cannot be read among many"] = () => Grid(300, skinned: false)
            .With("extensionsUsed", $"[{string.Join(", ", Enumerable.Range(0, 12).Select(n => $"'EXT_other_{n}'"))}, 'KHR_texture_transform']")
            .With("materials", $"[{{ 'extensions': {{ {string.Join(", ", Enumerable.Range(0, 12).Select(n => $"'EXT_other_{n}': {{}}"))} }}, 'pbrMetallicRoughness': {{ 'baseColorTexture': {{ 'index': 0, 'extensions': {{ 'KHR_texture_transform': {{ 'scale': 'big' }} }} }} }} }}]")
            .ToBinary(),
        ["a long clip of eight morph targets' weights"] = () => MorphClip(200_000).ToBinary(),
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void AnImportAllocatesNoMoreThanItsBudgetCharged(string shape)
    {
        var file = Models[shape]();
        Warm();
        GC.Collect();
        var before = GC.GetAllocatedBytesForCurrentThread();
        var model = ModelAsset.Parse("Scan", file);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The parser keeps a copy of the file's buffers, which are charged as files.
        var mesh = model.Instantiate().GetBelow<MeshRenderer>()!.Mesh!;
        Assert.InRange(Held(mesh), 1, model.Budget.Bytes);
        Assert.InRange(allocated, 0, model.Budget.Bytes + model.Budget.FileBytes + Allowance);
    }

    [Fact]
    public void AMeshThatItsBudgetCannotHoldIsRefusedBeforeItsArraysAreMade()
    {
        // Seven and a half million vertices of nothing, flat shaded: 285 MB of positions, normals, indices and their scratch.
        var file = new GltfSample().With("accessors", "[{ 'componentType': 5126, 'type': 'VEC3', 'count': 7500000 }]").ToText();
        Warm();
        var before = GC.GetAllocatedBytesForCurrentThread();

        var failure = Assert.Throws<InvalidDataException>(() => ModelAsset.Parse("Scan", file));

        Assert.Contains("would take over 256 MB", failure.Message);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, Allowance);
    }

    /// <summary>Sets up what the first import in a process sets up once, such as the parser's own tables.</summary>
    private static void Warm() => new GltfSample().Import();

    /// <summary>The same JSON with no sign escaped, as most tools write it.</summary>
    private static byte[] Unescaped(byte[] text) => System.Text.Encoding.UTF8.GetBytes(JsonNode.Parse(text)!.ToJsonString(
        new JsonSerializerOptions { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));

    /// <summary>What the mesh's arrays take.</summary>
    private static long Held(Mesh mesh) =>
        Bytes(mesh.Positions) + Bytes(mesh.Normals) + Bytes(mesh.Indices) + Bytes(mesh.Uvs) + Bytes(mesh.SecondUvs)
        + Bytes(mesh.Colors) + Bytes(mesh.Joints) + Bytes(mesh.Weights)
        + mesh.MorphTargets.Sum(target => Bytes(target.Positions) + Bytes(target.Normals));

    private static long Bytes<T>(T[]? values)
        where T : struct => values is null ? 0 : (long)values.Length * Marshal.SizeOf<T>();

    /// <summary>A triangle with eight morph targets, and a clip that keys all their weights the given number of times.</summary>
    private static GltfSample MorphClip(int keys)
    {
        var sample = TestModels.EightMorphs();
        var sampler = sample.Json["animations"]![0]!["samplers"]![0]!;
        sampler["input"] = sample.Floats("SCALAR", [.. Enumerable.Range(0, keys).Select(key => key / 30f)]);
        sampler["output"] = sample.Floats("SCALAR", [.. Enumerable.Range(0, keys * 8).Select(value => value % 9 / 8f)]);
        return sample;
    }

    /// <summary>A square grid of the given side in vertices, with 32-bit indices, as scanning and sculpting tools export.</summary>
    private static GltfSample Grid(int side, bool skinned, bool normals = true)
    {
        var sample = new GltfSample();
        var vertices = Enumerable.Range(0, side * side).Select(at => (X: at % side, Y: at / side)).ToArray();
        var positions = sample.Floats("VEC3", [.. vertices.SelectMany(at => new float[] { at.X, 0, at.Y })]);
        var attributes = $"'POSITION': {positions}, 'TEXCOORD_0': {sample.Floats("VEC2", [.. vertices.SelectMany(at => new float[] { at.X, at.Y })])}";
        if (normals)
        {
            attributes += $", 'NORMAL': {sample.Floats("VEC3", [.. vertices.SelectMany(_ => new float[] { 0, 1, 0 })])}";
        }

        if (skinned)
        {
            var joints = sample.View<byte>([.. vertices.SelectMany(at => new byte[] { (byte)(at.X % 2), 0, 0, 0 })]);
            attributes += $", 'JOINTS_0': {sample.Accessor($"'bufferView': {joints}, 'componentType': 5121, 'type': 'VEC4', 'count': {vertices.Length}")}";
            attributes += $", 'WEIGHTS_0': {sample.Floats("VEC4", [.. vertices.SelectMany(_ => new float[] { 1, 0, 0, 0 })])}";
            sample.With("nodes", "[{ 'name': 'Shape', 'mesh': 0, 'skin': 0 }, { 'name': 'Root' }, { 'name': 'Tip' }]")
                .With("scenes", "[{ 'nodes': [0, 1, 2] }]")
                .With("skins", "[{ 'joints': [1, 2] }]");
        }

        int[] corners = [.. Enumerable.Range(0, (side - 1) * (side - 1)).SelectMany(cell =>
        {
            var corner = (cell / (side - 1) * side) + (cell % (side - 1));
            return new[] { corner, corner + side, corner + 1, corner + 1, corner + side, corner + side + 1 };
        })];
        var indices = sample.Accessor($"'bufferView': {sample.View(corners)}, 'componentType': 5125, 'type': 'SCALAR', 'count': {corners.Length}");
        return sample.With("meshes", $"[{{ 'primitives': [{{ 'attributes': {{ {attributes} }}, 'indices': {indices} }}] }}]");
    }
}
