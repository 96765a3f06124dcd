using System.Text.Json.Nodes;

namespace Zuno.Engine.Tests;

/// <summary>Small models of the kinds that common 3D tools export, each with what makes it unusual.</summary>
internal static class TestModels
{
    /// <summary>A triangle bound to a chain of two joints, with three clips of its own.</summary>
    public static GltfSample Skinned(int jointCount = 2, ushort lastJoint = 1)
    {
        var sample = new GltfSample();
        var joints = sample.Accessor(
            $"'bufferView': {sample.View<ushort>([0, 1, 0, 0, 0, 1, 0, 0, 0, lastJoint, 0, 0])}, 'componentType': 5123, 'type': 'VEC4', 'count': 3");
        var weights = sample.Floats("VEC4", 1, 0, 0, 0, 0.5f, 0.5f, 0, 0, 0, 1, 0, 0);
        float[] binds = [.. Enumerable.Range(0, jointCount).SelectMany(joint => new float[] { 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, -joint, 0, 1 })];
        var inverseBinds = sample.Floats("MAT4", binds);
        var chain = string.Join(", ", Enumerable.Range(0, jointCount).Select(joint =>
            $"{{ 'name': 'Bone{joint}', 'translation': [0, {Math.Min(joint, 1)}, 0]{(IsChain(jointCount) && joint == 0 ? ", 'children': [2]" : "")} }}"));
        var roots = IsChain(jointCount) ? "0, 1" : string.Join(", ", Enumerable.Range(0, jointCount + 1));
        var times = sample.Floats("SCALAR", 0, 1);
        var turn = sample.Floats("VEC4", 0, 0, 0, 1, 0, 0, 0.70711f, 0.70711f);
        var lift = sample.Floats("VEC3", 0, 0, 0, 0, 2, 0);
        var grow = sample.Floats("VEC3", 1, 1, 1, 2, 2, 2);
        return sample
            .With("scenes", $"[{{ 'nodes': [{roots}] }}]")
            .With("nodes", $"[{{ 'name': 'Body', 'mesh': 0, 'skin': 0 }}, {chain}]")
            .With("skins", $"[{{ 'joints': [{string.Join(", ", Enumerable.Range(1, jointCount))}], 'inverseBindMatrices': {inverseBinds} }}]")
            .With("meshes", $"[{{ 'primitives': [{{ 'attributes': {{ 'POSITION': 0, 'JOINTS_0': {joints}, 'WEIGHTS_0': {weights} }} }}] }}]")
            .With("animations", $$"""
                [{ 'name': 'Survey', 'samplers': [{ 'input': {{times}}, 'output': {{turn}} }],
                   'channels': [{ 'sampler': 0, 'target': { 'node': 2, 'path': 'rotation' } }] },
                 { 'name': 'Walk', 'samplers': [{ 'input': {{times}}, 'output': {{lift}} }],
                   'channels': [{ 'sampler': 0, 'target': { 'node': 1, 'path': 'translation' } }] },
                 { 'name': 'Run', 'samplers': [{ 'input': {{times}}, 'output': {{grow}} }],
                   'channels': [{ 'sampler': 0, 'target': { 'node': 1, 'path': 'scale' } }] }]
                """);
    }

    private static bool IsChain(int jointCount) => jointCount == 2;

    /// <summary>A triangle with eight morph targets and a clip that raises target i to i / 8.</summary>
    public static GltfSample EightMorphs(bool sparseOutput = false)
    {
        var sample = new GltfSample();
        var times = sample.Floats("SCALAR", 0, 2);
        var weights = sparseOutput
            ? Sparse(sample, 16, [.. Enumerable.Range(8, 8)], [.. Enumerable.Range(0, 8).Select(morph => morph / 8f)])
            : sample.Floats("SCALAR", [.. new float[8], .. Enumerable.Range(0, 8).Select(morph => morph / 8f)]);
        var targets = string.Join(", ", Enumerable.Range(0, 8).Select(_ => "{ 'POSITION': 0 }"));
        return sample
            .With("meshes", $"[{{ 'primitives': [{{ 'attributes': {{ 'POSITION': 0 }}, 'targets': [{targets}] }}] }}]")
            .With("animations", $$"""
                [{ 'name': 'Faces', 'samplers': [{ 'input': {{times}}, 'output': {{weights}} }],
                   'channels': [{ 'sampler': 0, 'target': { 'node': 0, 'path': 'weights' } }] }]
                """);
    }

    /// <summary>A scalar accessor of zeros with some values replaced, and no buffer view of its own.</summary>
    public static int Sparse(GltfSample sample, int count, int[] indices, float[] values)
    {
        var at = sample.View<int>(indices);
        var replaced = sample.View(values);
        return sample.Accessor($"'componentType': 5126, 'type': 'SCALAR', 'count': {count}, 'sparse': {{ 'count': {indices.Length}, "
            + $"'indices': {{ 'bufferView': {at}, 'componentType': 5125 }}, 'values': {{ 'bufferView': {replaced} }} }}");
    }

    /// <summary>Nine clips: each of step, linear and cubic keys on position, rotation and scale, over one second.</summary>
    public static GltfSample NineClips()
    {
        var sample = new GltfSample();
        var times = sample.Floats("SCALAR", 0, 1);
        var clips = new List<string>();
        foreach (var interpolation in new[] { "STEP", "LINEAR", "CUBICSPLINE" })
        {
            var cubic = interpolation == "CUBICSPLINE";
            foreach (var (path, type, from, to) in new[]
            {
                ("translation", "VEC3", new float[] { 0, 0, 0 }, new float[] { 4, 0, 0 }),
                ("rotation", "VEC4", [0, 0, 0, 1], [0, 0.70711f, 0, 0.70711f]),
                ("scale", "VEC3", [1, 1, 1], [3, 3, 3]),
            })
            {
                var still = new float[from.Length];
                float[] keys = cubic ? [.. still, .. from, .. still, .. still, .. to, .. still] : [.. from, .. to];
                var output = sample.Floats(type, keys);
                clips.Add($$"""
                    { 'name': '{{interpolation}} {{path}}', 'samplers': [{ 'input': {{times}}, 'output': {{output}}, 'interpolation': '{{interpolation}}' }],
                      'channels': [{ 'sampler': 0, 'target': { 'node': 0, 'path': '{{path}}' } }] }
                    """);
            }
        }

        return sample.With("animations", $"[{string.Join(", ", clips)}]");
    }

    /// <summary>A binary model with a material for each of its pictures, which lie at the given URIs.</summary>
    public static byte[] Pictures(int count, Func<int, string> uriOf)
    {
        var sample = new GltfSample();
        sample.Json["images"] = new JsonArray([.. Enumerable.Range(0, count).Select(image => new JsonObject { ["uri"] = uriOf(image) })]);
        var textures = string.Join(", ", Enumerable.Range(0, count).Select(image => $"{{ 'source': {image} }}"));
        var materials = string.Join(", ", Enumerable.Range(0, count).Select(image => $"{{ 'pbrMetallicRoughness': {{ 'baseColorTexture': {{ 'index': {image} }} }} }}"));
        var primitives = string.Join(", ", Enumerable.Range(0, count).Select(image => $"{{ 'attributes': {{ 'POSITION': 0 }}, 'material': {image} }}"));
        return sample.With("textures", $"[{textures}]").With("materials", $"[{materials}]")
            .With("meshes", $"[{{ 'primitives': [{primitives}] }}]").ToBinary();
    }
}
