/*
 * Builds a binary glTF file in memory and then writes it out: a header, a JSON chunk that
 * describes the mesh, and a chunk of raw vertex and index bytes. For each grid, Write fills the
 * arrays and passes them to Add, which appends the bytes and records a view and an accessor for
 * them. The JSON is put together last, since it needs the finished lists and the final length of
 * the bytes.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Zuno.Benchmarks;

/// <summary>
/// A binary model of flat square grids, each a primitive with positions, normals, texture coordinates and 32-bit indices, as
/// a scanned or sculpted mesh comes from other tools.
/// </summary>
internal static class GridModel
{
    /// <summary>Writes grids of the given side in vertices, and returns the file's size.</summary>
    public static long Write(string path, int grids, int side)
    {
        var views = new List<string>();
        var accessors = new List<string>();
        var primitives = new List<string>();
        using var bin = new MemoryStream();
        for (var grid = 0; grid < grids; grid++)
        {
            var vertices = side * side;
            var positions = new Vector3[vertices];
            var normals = new Vector3[vertices];
            var uvs = new Vector2[vertices];
            for (var at = 0; at < vertices; at++)
            {
                // Vertices run row by row: with a side of 40, vertex 85 is column 5 of row 2.
                var (x, y) = (at % side, at / side);
                // The grid's number is its height, so several grids lie in layers 1/side apart
                // instead of coinciding.
                positions[at] = new Vector3(x, grid, y) / side;
                normals[at] = Vector3.UnitY;
                uvs[at] = new Vector2(x, y) / side;
            }

            // Each cell between four vertices takes two triangles, so a side of 40 gives 39 × 39 ×
            // 6 = 9126 indices.
            var corners = new int[(side - 1) * (side - 1) * 6];
            var write = 0;
            for (var y = 0; y + 1 < side; y++)
            {
                for (var x = 0; x + 1 < side; x++)
                {
                    var corner = y * side + x;
                    // With a side of 40 the first cell gives 0, 40, 1 and 1, 40, 41. Both
                    // triangles wind so that they face up, as the normals do.
                    foreach (var offset in (ReadOnlySpan<int>)[0, side, 1, 1, side, side + 1])
                    {
                        corners[write++] = corner + offset;
                    }
                }
            }

            // Taken before the four calls that follow, whose order the primitive relies on: the
            // second grid has accessors 4 to 7.
            var first = accessors.Count;
            // glTF requires the least and greatest values for positions, so only this accessor
            // gets them.
            Add(bin, views, accessors, MemoryMarshal.AsBytes(positions.AsSpan()), 5126, "VEC3", vertices, Bounds(positions));
            Add(bin, views, accessors, MemoryMarshal.AsBytes(normals.AsSpan()), 5126, "VEC3", vertices, "");
            Add(bin, views, accessors, MemoryMarshal.AsBytes(uvs.AsSpan()), 5126, "VEC2", vertices, "");
            Add(bin, views, accessors, MemoryMarshal.AsBytes(corners.AsSpan()), 5125, "SCALAR", corners.Length, "");
            primitives.Add($$"""{"attributes":{"POSITION":{{first}},"NORMAL":{{first + 1}},"TEXCOORD_0":{{first + 2}}},"indices":{{first + 3}}}""");
        }

        var json = $$"""
            {"asset":{"version":"2.0"},"scenes":[{"nodes":[0]}],"nodes":[{"name":"Scan","mesh":0}],
             "meshes":[{"primitives":[{{string.Join(',', primitives)}}]}],
             "buffers":[{"byteLength":{{bin.Length}}}],"bufferViews":[{{string.Join(',', views)}}],"accessors":[{{string.Join(',', accessors)}}]}
            """;
        // A chunk's length must be a multiple of four, so spaces fill the JSON up: 301 characters
        // become 304. The binary chunk needs no filling, as its elements are 8, 12 or 4 bytes
        // long.
        var text = Encoding.UTF8.GetBytes(json.PadRight((json.Length + 3) & ~3));
        using var file = File.Create(path);
        using var writer = new BinaryWriter(file);
        writer.Write("glTF"u8);
        writer.Write(2);
        // The 28 bytes are the 12 of the file header and 8 for the header of each of the two
        // chunks.
        writer.Write((int)(28 + text.Length + bin.Length));
        writer.Write(text.Length);
        writer.Write("JSON"u8);
        writer.Write(text);
        writer.Write((int)bin.Length);
        writer.Write("BIN\0"u8);
        // Writing left the position at the end, from where the copy would find nothing.
        bin.Position = 0;
        bin.CopyTo(file);
        return file.Length;
    }

    private static void Add(
        MemoryStream bin, List<string> views, List<string> accessors, ReadOnlySpan<byte> bytes, int component, string type, int count, string bounds)
    {
        // The offset is the stream's length before the bytes are added, so this must come before
        // the write.
        views.Add($$"""{"buffer":0,"byteOffset":{{bin.Length}},"byteLength":{{bytes.Length}}}""");
        bin.Write(bytes);
        accessors.Add($$"""{"bufferView":{{views.Count - 1}},"componentType":{{component}},"type":"{{type}}","count":{{count}}{{bounds}}}""");
    }

    private static string Bounds(Vector3[] positions)
    {
        var (min, max) = (positions.Aggregate(Vector3.Min), positions.Aggregate(Vector3.Max));
        // Begins with a comma because Add places it straight after the count, inside the
        // accessor's braces.
        return $""","min":[{min.X},{min.Y},{min.Z}],"max":[{max.X},{max.Y},{max.Z}]""";
    }
}
