using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Zuno.Engine.Assets;

/// <summary>A parsed glTF document, with its JSON for what the parser does not expose.</summary>
internal sealed record GltfDocument(Gltf.ModelRoot Root, JsonElement Json)
{
    /// <summary>Parses a .gltf or .glb file that may be hostile, reading each file that it names once.</summary>
    public static GltfDocument Read(byte[] bytes, Func<string, byte[]?> readSibling, ModelBudget budget, ImportNotes notes)
    {
        ModelBudget.Require(bytes.Length <= ModelBudget.MaxFileBytes, ModelBudget.FileTooLarge);
        budget.SpendFile(bytes.Length);
        var container = GlbContainer.Split(bytes);
        var json = ParseJson(container?.Json ?? bytes);
        var siblings = new Dictionary<string, ArraySegment<byte>>();
        if (container is { } glb)
        {
            (bytes, json) = WithBinaryBeside(glb, json, siblings);
        }
        else if (GltfEmbedded.Hoist(json, budget) is var (text, embedded))
        {
            (bytes, json) = (text, ParseJson(text));
            foreach (var (name, buffer) in embedded)
            {
                budget.SpendFile(buffer.Length);
                siblings[name] = buffer;
            }
        }

        var tree = json;
        HashSet<string> pictures = json.TryGetProperty("images", out var images) && images.ValueKind == JsonValueKind.Array
            ? [.. images.EnumerateArray().Select(image => image.ValueKind == JsonValueKind.Object
                && image.TryGetProperty("uri", out var uri) ? uri.ToString() : "")]
            : [];
        var context = Gltf.ReadContext.Create(uri =>
        {
            var path = GltfEdits.Confined(uri);
            if (!siblings.TryGetValue(path, out var sibling))
            {
                sibling = readSibling(path) ?? MissingPicture(uri, pictures, notes)
                    ?? throw new InvalidDataException($"its file '{uri}' is missing");
                budget.SpendFile(sibling.Count);
                siblings[path] = sibling;
            }

            return sibling;
        });

        // Real exporters break the letter of the format in harmless ways, so we check only what we depend on.
        context.Validation = ValidationMode.Skip;
        var root = Parse(context, bytes, ref tree, notes);
        ModelBudget.Require(root.LogicalNodes.Count <= ModelBudget.MaxNodes, "it has too many nodes");
        ModelBudget.Require(root.LogicalAccessors.All(accessor => accessor.Count <= ModelBudget.MaxElements), ModelBudget.ListTooLarge);
        return new GltfDocument(root, tree);
    }

    /// <summary>Stands in for a picture file that is missing. The parser needs bytes that look like a picture.</summary>
    internal static byte[] Placeholder { get; } = Texture.FromColor(Color.Clear).EncodePng();

    /// <summary>A node of the JSON at a path of keys and indices, or null.</summary>
    public JsonElement? At(params object[] path)
    {
        JsonElement? node = Json;
        foreach (var step in path)
        {
            node = (node, step) switch
            {
                ({ ValueKind: JsonValueKind.Object } item, string key) when item.TryGetProperty(key, out var found) => found,
                ({ ValueKind: JsonValueKind.Array } list, int index) when index >= 0 && index < list.GetArrayLength() => list[index],
                _ => null,
            };
        }

        return node;
    }

    private static byte[]? MissingPicture(string uri, HashSet<string> pictures, ImportNotes notes)
    {
        if (!pictures.Contains(uri))
        {
            return null;
        }

        notes.Add($"its picture '{uri}' is missing");
        return Placeholder;
    }

    /// <summary>A document over the bytes themselves, so that a large embedded buffer is not copied into strings.</summary>
    private static JsonElement ParseJson(byte[] text)
    {
        try
        {
            var root = JsonDocument.Parse(text).RootElement;
            return root.ValueKind == JsonValueKind.Object ? root : throw new InvalidDataException("it is not glTF");
        }
        catch (JsonException failure)
        {
            throw new InvalidDataException($"it is not valid glTF ({failure.Message.Split('.')[0]})", failure);
        }
    }

    /// <summary>
    /// An extension that we do not read changes how something looks at most, so the file loads without it, and a picture
    /// outside the model's folder is left out. What the parser cannot read of one extension or of the animations goes, and the
    /// rest of the model stays.
    /// </summary>
    private static Gltf.ModelRoot Parse(Gltf.ReadContext context, byte[] text, ref JsonElement json, ImportNotes notes)
    {
        if (GltfEdits.Before(json, notes) is { } edited)
        {
            (text, json) = Rebuilt(edited);
        }

        try
        {
            return context.ReadTextSchema2(new MemoryStream(text, writable: false));
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            var reason = failure.Message.Split('\n')[0].TrimEnd('.', '\r');
            foreach (var (note, drop) in GltfEdits.Fallbacks(json))
            {
                var bare = JsonNode.Parse(json.GetRawText())!.AsObject();
                drop(bare);
                var (retried, tree) = Rebuilt(bare);
                try
                {
                    var root = context.ReadTextSchema2(new MemoryStream(retried, writable: false));
                    notes.Add($"{note} ({reason})");
                    json = tree;
                    return root;
                }
                catch (Exception retry) when (retry is not InvalidDataException)
                {
                    // The next fallback leaves out more.
                }
            }

            throw;
        }
    }

    private static (byte[] Text, JsonElement Json) Rebuilt(JsonObject json)
    {
        var text = Encoding.UTF8.GetBytes(json.ToJsonString());
        return (text, ParseJson(text));
    }

    /// <summary>
    /// A binary file's JSON as a text file whose first buffer is its binary chunk, named as a file beside it. The parser would
    /// copy the chunk out of the file; a file beside it is read where it lies.
    /// </summary>
    private static (byte[] Text, JsonElement Json) WithBinaryBeside(
        GlbContainer glb, JsonElement json, Dictionary<string, ArraySegment<byte>> siblings)
    {
        var edited = JsonNode.Parse(json.GetRawText())!.AsObject();
        if (glb.Binary is { } binary && edited["buffers"] is JsonArray { Count: > 0 } buffers
            && buffers[0] is JsonObject first && first["uri"] is null)
        {
            // A name of its own for each import, so that no file of the model's folder can be taken for it.
            var name = $"binary-{Guid.NewGuid():N}.bin";
            first["uri"] = name;

            // The chunk is padded to whole words, past the buffer's own length.
            var length = first["byteLength"] is JsonValue value && value.TryGetValue(out long declared) && declared >= 0 && declared <= binary.Count
                ? (int)declared
                : binary.Count;
            siblings[name] = binary[..length];
        }

        return Rebuilt(edited);
    }
}
