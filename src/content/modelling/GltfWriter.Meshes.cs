/*
 * Turns a node's meshes into one glTF mesh, with a primitive for each part that has triangles.
 * UseMesh reuses what it wrote before for the same parts; otherwise Fill writes attributes,
 * indices and morph offsets, which VertexData and IndexData store through View. Mirroring the
 * vertices and reversing the corners belong together: either alone would turn surfaces inside out.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using SharpGLTF.Memory;
using Gltf = SharpGLTF.Schema2;

namespace Zuno.Content.Modelling;

public sealed partial class GltfWriter
{
    private static readonly AttributeFormat JointFormat = new(Gltf.DimensionType.VEC4, Gltf.EncodingType.UNSIGNED_BYTE);

    private readonly List<(Mesh[] Parts, Gltf.Mesh Written)> meshes = [];

    private Gltf.Mesh? UseMesh(Node node)
    {
        var parts = node.Meshes.Where(mesh => mesh.TriangleCount > 0).ToArray();
        if (parts.Length == 0)
        {
            return null;
        }

        // Mesh has no equality of its own, so only the same instances in the same order match.
        // Without a match, Find gives a default tuple whose Written is null.
        if (meshes.Find(known => known.Parts.SequenceEqual(parts)).Written is { } shared)
        {
            return shared;
        }

        var written = file.CreateMesh(node.Name);
        foreach (var part in parts)
        {
            Fill(written.CreatePrimitive(), part);
        }

        var extras = new JsonObject();
        // The first part names the targets for the whole mesh, which relies on all parts listing
        // the same ones in the same order.
        if (parts[0].MorphTargets is { Count: > 0 } targets)
        {
            extras["targetNames"] = new JsonArray([.. targets.Select(target => (JsonNode)target.Name)]);
        }

        if (node.TakesOverAt is { } span)
        {
            extras["takesOverAt"] = span;
        }

        written.Extras = extras.Count > 0 ? extras : null;
        meshes.Add((parts, written));
        return written;
    }

    private void Fill(Gltf.MeshPrimitive primitive, Mesh mesh)
    {
        // Leaves an attribute out when its list is empty, as an optional one may be.
        void Attribute<T>(string name, T[] values, AttributeFormat format)
            where T : unmanaged
        {
            if (values.Length > 0)
            {
                primitive.SetVertexAccessor(name, VertexData(values, format));
            }
        }

        primitive.Material = UseMaterial(mesh.Material);
        Attribute("POSITION", [.. mesh.Positions.Select(Mirror)], AttributeFormat.Float3);
        Attribute("NORMAL", [.. mesh.Normals.Select(normal => Vector3.Normalize(Mirror(normal)))], AttributeFormat.Float3);
        Attribute("TEXCOORD_0", [.. mesh.Uvs], AttributeFormat.Float2);
        Attribute(
            "COLOR_0",
            [.. mesh.Colours.Select(colour => Vector4.Clamp(colour, Vector4.Zero, Vector4.One))],
            AttributeFormat.Float4);
        // Packs four indices into one int, lowest byte first: joints 1, 2, 3, 0 give 0x00030201.
        // An index must fit 0 to 255, or its bits spill into the next joint's.
        Attribute(
            "JOINTS_0",
            [.. mesh.Weights.Select(joints => joints.A | joints.B << 8 | joints.C << 16 | joints.D << 24)],
            JointFormat);
        Attribute("WEIGHTS_0", [.. mesh.Weights.Select(joints => joints.Shares)], AttributeFormat.Float4);
        primitive.SetIndexAccessor(IndexData(mesh));
        // The position in the list becomes the target's index, which ties it to its entry in
        // targetNames.
        foreach (var (index, target) in mesh.MorphTargets.Index())
        {
            var offsets = VertexData([.. target.Offsets.Select(Mirror)], AttributeFormat.Float3);
            primitive.SetMorphTargetAccessors(index, new Dictionary<string, Gltf.Accessor> { ["POSITION"] = offsets });
        }
    }

    private Gltf.Accessor VertexData<T>(T[] values, AttributeFormat format)
        where T : unmanaged
    {
        var accessor = file.CreateAccessor();
        accessor.SetVertexData(View(values, Gltf.BufferMode.ARRAY_BUFFER), 0, values.Length, format);
        return accessor;
    }

    private Gltf.Accessor IndexData(Mesh mesh)
    {
        // Corners (0, 1, 2) become (0, 2, 1). The index count must be a multiple of three, since a
        // shorter last chunk would throw.
        var reversed = mesh.Indices.Chunk(3).SelectMany(corners => new[] { corners[0], corners[2], corners[1] }).ToArray();
        // 65534 positions still fit 16 bits, with 65533 as the highest index; from 65535 on,
        // indices take 32. Index 65535 itself is reserved in glTF.
        var (view, encoding) = mesh.Positions.Count < ushort.MaxValue
            ? (View([.. reversed.Select(index => (ushort)index)], Gltf.BufferMode.ELEMENT_ARRAY_BUFFER),
                Gltf.IndexEncodingType.UNSIGNED_SHORT)
            : (View(reversed, Gltf.BufferMode.ELEMENT_ARRAY_BUFFER), Gltf.IndexEncodingType.UNSIGNED_INT);
        var accessor = file.CreateAccessor();
        accessor.SetIndexData(view, 0, reversed.Length, encoding);
        return accessor;
    }

    private Gltf.BufferView View<T>(T[] values, Gltf.BufferMode use)
        where T : unmanaged =>
        file.UseBufferView(MemoryMarshal.AsBytes(values.AsSpan()).ToArray(), target: use);
}
