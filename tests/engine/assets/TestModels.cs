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

    /// <summary>
    /// A tiled ball and a tiled panel in one binary file, in bare metal. With its maps, the tiles are polished and bevelled and
    /// their grout is rough and shadowed; without them, both are one smooth rough surface.
    /// </summary>
    public static byte[] TiledShapes(bool withMaps)
    {
        var sample = new GltfSample();
        var meshes = new List<string>();
        foreach (var shape in new[] { Primitives.Sphere, Primitives.Quad })
        {
            // Into glTF's space, which mirrors X and so turns the winding round.
            var positions = sample.Floats("VEC3", [.. shape.Positions.SelectMany(point => new[] { -point.X, point.Y, point.Z })]);
            var normals = sample.Floats("VEC3", [.. shape.Normals.SelectMany(normal => new[] { -normal.X, normal.Y, normal.Z })]);
            var uvs = sample.Floats("VEC2", [.. shape.Uvs!.SelectMany(uv => new[] { uv.X, uv.Y })]);
            int[] corners = [.. shape.Indices.Chunk(3).SelectMany(triangle => new[] { triangle[0], triangle[2], triangle[1] })];
            var indices = sample.Accessor($"'bufferView': {sample.View(corners)}, 'componentType': 5125, 'type': 'SCALAR', 'count': {corners.Length}");
            meshes.Add($"{{ 'primitives': [{{ 'attributes': {{ 'POSITION': {positions}, 'NORMAL': {normals}, 'TEXCOORD_0': {uvs} }}, 'indices': {indices}, 'material': 0 }}] }}");
        }

        var (normalMap, metalRough, occlusion) = TileMaps();
        var images = string.Join(", ", new[] { normalMap, metalRough, occlusion }.Select(map => $"{{ 'bufferView': {sample.View(map.EncodePng())}, 'mimeType': 'image/png' }}"));
        var maps = withMaps
            ? ", 'metallicRoughnessTexture': { 'index': 1 } }, 'normalTexture': { 'index': 0 }, 'occlusionTexture': { 'index': 2 }"
            : " }";
        return sample
            .With("images", $"[{images}]")
            .With("textures", "[{ 'source': 0 }, { 'source': 1 }, { 'source': 2 }]")
            .With("materials", $"[{{ 'name': 'Tiles', 'pbrMetallicRoughness': {{ 'baseColorFactor': [0.55, 0.5, 0.45, 1], 'metallicFactor': 1, 'roughnessFactor': 1{maps} }}]")
            .With("nodes", "[{ 'name': 'Ball', 'mesh': 0, 'translation': [0, -0.45, 0], 'scale': [0.7, 0.7, 0.7] }, { 'name': 'Panel', 'mesh': 1, 'translation': [0, 0.45, 0], 'scale': [0.75, 0.75, 0.75] }]")
            .With("scenes", "[{ 'nodes': [0, 1] }]")
            .With("meshes", $"[{string.Join(", ", meshes)}]")
            .ToBinary();
    }

    /// <summary>Four by four bevelled tiles: their normals, polished tiles in rough grout, and shadowed grout.</summary>
    private static (Texture Normals, Texture MetalRough, Texture Occlusion) TileMaps()
    {
        static (float X, float Y, float Grout) Tile(float x, float y)
        {
            var (u, v) = (x * 4 % 1, y * 4 % 1);
            var edge = Math.Min(Math.Min(u, 1 - u), Math.Min(v, 1 - v));
            var slope = Math.Clamp((0.12f - edge) / 0.08f, 0, 1) * 0.7f;
            var isSide = Math.Min(u, 1 - u) < Math.Min(v, 1 - v);
            return (isSide ? (u < 0.5f ? -slope : slope) : 0, isSide ? 0 : (v < 0.5f ? slope : -slope), edge < 0.04f ? 1 : 0);
        }

        static Texture Paint(Func<float, float, Vector3> valueAt)
        {
            const int Side = 128;
            var bytes = Enumerable.Range(0, Side * Side)
                .Select(at => valueAt((at % Side + 0.5f) / Side, (at / Side + 0.5f) / Side) * 255)
                .SelectMany(value => new[] { (byte)value.X, (byte)value.Y, (byte)value.Z, byte.MaxValue });
            return Texture.FromPixels(Side, Side, [.. bytes]);
        }

        return (
            Paint((x, y) => Tile(x, y) is var (nx, ny, _) ? new Vector3(0.5f + nx / 2, 0.5f + ny / 2, 0.8f) : default),
            Paint((x, y) => new Vector3(0, Tile(x, y).Grout > 0 ? 1 : 0.25f, 1)),
            Paint((x, y) => Tile(x, y) is var (nx, ny, grout) ? new Vector3(1 - grout * 0.8f - (Math.Abs(nx) + Math.Abs(ny)) * 0.3f, 0, 0) : default));
    }
}
