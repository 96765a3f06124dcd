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
        var siblings = new Dictionary<string, byte[]>();
        if (container is null && GltfEmbedded.Hoist(json, budget) is var (text, embedded))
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
                budget.SpendFile(sibling.Length);
                siblings[path] = sibling;
            }

            return sibling;
        });

        // Real exporters break the letter of the format in harmless ways, so we check only what we depend on.
        context.Validation = ValidationMode.Skip;
        var root = Parse(context, bytes, ref tree, container, notes);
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
    private static Gltf.ModelRoot Parse(
        Gltf.ReadContext context, byte[] original, ref JsonElement json, GlbContainer? container, ImportNotes notes)
    {
        Stream file = new MemoryStream(original, writable: false);
        if (GltfEdits.Before(json, notes) is { } edited)
        {
            (file, json) = Rebuilt(edited, container, original);
        }

        try
        {
            return context.ReadSchema2(file);
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            var reason = failure.Message.Split('\n')[0].TrimEnd('.', '\r');
            foreach (var (note, drop) in GltfEdits.Fallbacks(json))
            {
                var bare = JsonNode.Parse(json.GetRawText())!.AsObject();
                drop(bare);
                var (retried, tree) = Rebuilt(bare, container, original);
                try
                {
                    var root = context.ReadSchema2(retried);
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

    private static (Stream File, JsonElement Json) Rebuilt(JsonObject json, GlbContainer? container, byte[] original)
    {
        var text = Encoding.UTF8.GetBytes(json.ToJsonString());
        var file = container is null ? new MemoryStream(text, writable: false) : GlbContainer.Join(text, original, container.Value.Rest);
        return (file, ParseJson(text));
    }
}
