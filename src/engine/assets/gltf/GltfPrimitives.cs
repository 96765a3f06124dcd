using Gltf = SharpGLTF.Schema2;

namespace Zuno.Engine.Assets;

/// <summary>The primitives of a mesh that are drawn: triangles whose data we can read. Each kind left out gets a note.</summary>
internal static class GltfPrimitives
{
    /// <summary>A packed primitive may carry a plain copy of its data as well, which is then read in its place.</summary>
    private const string Packed = "KHR_draco_mesh_compression";

    public static Gltf.MeshPrimitive[] Drawn(Gltf.Mesh mesh, GltfDocument document, ImportNotes notes)
    {
        var name = mesh.Name ?? $"#{mesh.LogicalIndex}";
        var packed = mesh.Primitives.Where(primitive => primitive.GetVertexAccessor("POSITION")?.SourceBufferView is null
            && document.At("meshes", mesh.LogicalIndex, "primitives", primitive.LogicalIndex, "extensions", Packed) is not null).ToArray();
        if (packed.Length > 0)
        {
            notes.Add($"{Share(packed.Length, mesh)} the mesh '{name}' were left out: they are packed with the extension '{Packed}', which is not supported");
        }

        var lines = mesh.Primitives.Except(packed).Where(primitive => !IsTriangles(primitive)).ToArray();
        if (lines.Length > 0)
        {
            notes.Add($"{Share(lines.Length, mesh)} the mesh '{name}' were left out: they are points or lines, and only triangles are drawn");
        }

        return [.. mesh.Primitives.Except(packed).Except(lines).Where(primitive => primitive.GetVertexAccessor("POSITION") is not null)];
    }

    private static bool IsTriangles(Gltf.MeshPrimitive primitive) =>
        primitive.DrawPrimitiveType is Gltf.PrimitiveType.TRIANGLES or Gltf.PrimitiveType.TRIANGLE_STRIP or Gltf.PrimitiveType.TRIANGLE_FAN;

    private static string Share(int count, Gltf.Mesh mesh) => $"{count} of the {mesh.Primitives.Count} primitives of";
}
