using System.Text.Json;
using Gltf = SharpGLTF.Schema2;

namespace Zuno.Engine.Assets;

/// <summary>The places at which a node draws copies of its mesh, read from the instancing extension's accessors.</summary>
internal static class GltfInstances
{
    public const string Extension = "EXT_mesh_gpu_instancing";

    /// <summary>Empty for a node that draws its mesh once.</summary>
    /// <exception cref="InvalidDataException">The places name no data, or lists of different lengths.</exception>
    public static (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] Read(GltfDocument file, Gltf.Node node)
    {
        if (file.At("nodes", node.LogicalIndex, "extensions", Extension, "attributes") is not { ValueKind: JsonValueKind.Object })
        {
            return [];
        }

        var positions = Accessor(file, node, "TRANSLATION")?.AsVector3Array();
        var rotations = Accessor(file, node, "ROTATION")?.AsQuaternionArray();
        var scales = Accessor(file, node, "SCALE")?.AsVector3Array();
        int[] counts = [.. new[] { positions?.Count, rotations?.Count, scales?.Count }.OfType<int>()];
        ModelBudget.Require(counts.Length > 0 && counts.All(count => count == counts[0]), "the copies of a mesh do not fit together");
        return [.. Enumerable.Range(0, counts[0]).Select(copy => (
            positions?[copy] ?? Vector3.Zero,
            rotations?[copy] ?? Quaternion.Identity,
            scales?[copy] ?? Vector3.One))];
    }

    private static Gltf.Accessor? Accessor(GltfDocument file, Gltf.Node node, string attribute)
    {
        if (file.At("nodes", node.LogicalIndex, "extensions", Extension, "attributes", attribute) is not { } index)
        {
            return null;
        }

        var accessors = file.Root.LogicalAccessors;
        return index.ValueKind == JsonValueKind.Number && index.TryGetInt32(out var at) && at >= 0 && at < accessors.Count
            ? accessors[at]
            : throw new InvalidDataException("the copies of a mesh name no data");
    }
}
