/*
 * Builds small glTF files in memory from a JSON tree and one byte buffer that grow side by side.
 * View stores bytes and describes them in the JSON, Accessor gives them a type, and Floats does
 * both; each returns the index by which later JSON names the new entry. ToText and ToBinary write
 * the buffers section last, from the buffer's size at that moment, so data must be added before
 * them.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;

namespace Zuno.Engine.Tests;

/// <summary>A hand-written glTF file. It starts as one triangle; a test replaces the sections that it is about.</summary>
internal sealed class GltfSample
{
    private readonly List<byte> buffer = [];

    /// <summary>
    /// These nine floats become accessor 0, the POSITION that the starting mesh names: three
    /// vertices in 36 bytes.
    /// </summary>
    public GltfSample() => Floats("VEC3", 1, 0, 0, 2, 0, 0, 1, 1, 0);

    public JsonObject Json { get; } = Parse("""
        { 'asset': { 'version': '2.0' }, 'bufferViews': [], 'accessors': [], 'scenes': [{ 'nodes': [0] }],
          'nodes': [{ 'name': 'Shape', 'mesh': 0 }], 'meshes': [{ 'primitives': [{ 'attributes': { 'POSITION': 0 } }] }] }
        """).AsObject();

    public byte[] Buffer => [.. buffer];

    /// <summary>Sets a section from JSON written with single quotes.</summary>
    public GltfSample With(string section, string json)
    {
        // The section is replaced whole, so setting 'accessors' also drops the triangle's own
        // entry.
        Json[section] = Parse(json);
        return this;
    }

    public int View<T>(T[] values, int? stride = null)
        where T : struct
    {
        var bytes = MemoryMarshal.AsBytes(values.AsSpan());
        var strideField = stride is null ? "" : $", 'byteStride': {stride}";
        // The offset is the buffer's size before the bytes go in, so this entry must be added
        // first.
        var index =
            Append("bufferViews", $"{{ 'buffer': 0, 'byteOffset': {buffer.Count}, 'byteLength': {bytes.Length}{strideField} }}");
        buffer.AddRange(bytes);
        // Pads with zeros to a multiple of four, so that the next view starts aligned: 37 bytes
        // get 3 more, 36 get none.
        buffer.AddRange(new byte[-buffer.Count & 3]);
        return index;
    }

    public int Accessor(string fields) => Append("accessors", $"{{ {fields} }}");

    public int Floats(string type, params float[] values)
    {
        // The last character of a vector type is its size: nine values of 'VEC3' make 3 elements.
        var count = values.Length / (type == "SCALAR" ? 1 : type == "MAT4" ? 16 : type[^1] - '0');
        return Accessor($"'bufferView': {View(values)}, 'componentType': 5126, 'type': '{type}', 'count': {count}");
    }

    /// <summary>As .gltf, with the buffer at a URI or else inside the text.</summary>
    public byte[] ToText(string? bufferUri = null)
    {
        var uri = bufferUri ?? $"data:application/octet-stream;base64,{Convert.ToBase64String(Buffer)}";
        Json["buffers"] = new JsonArray(new JsonObject { ["byteLength"] = buffer.Count, ["uri"] = uri });
        return Encoding.UTF8.GetBytes(Json.ToJsonString());
    }

    public byte[] ToBinary()
    {
        With("buffers", $"[{{ 'byteLength': {buffer.Count} }}]");
        var text = Json.ToJsonString();
        // Spaces pad the JSON chunk to a multiple of four, as the format demands. The 28 below is
        // the 12-byte file header and two 8-byte chunk headers.
        var json = Encoding.UTF8.GetBytes(text.PadRight((text.Length + 3) & ~3));
        return
        [
            .. "glTF"u8, .. BitConverter.GetBytes(2), .. BitConverter.GetBytes(28 + json.Length + buffer.Count),
            .. BitConverter.GetBytes(json.Length), .. "JSON"u8, .. json,
            .. BitConverter.GetBytes(buffer.Count), .. "BIN\0"u8, .. buffer,
        ];
    }

    public ModelAsset Import() => ModelAsset.Parse("Sample", ToText());

    private static JsonNode Parse(string json) => JsonNode.Parse(json.Replace('\'', '"'))!;

    private int Append(string section, string json)
    {
        Json[section]!.AsArray().Add(Parse(json));
        return Json[section]!.AsArray().Count - 1;
    }
}
