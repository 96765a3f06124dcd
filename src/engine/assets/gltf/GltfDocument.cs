using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using SharpGLTF.Validation;
using Gltf = SharpGLTF.Schema2;

namespace Zuno.Engine.Assets;

/// <summary>A parsed glTF document, with its JSON for what the parser does not expose.</summary>
internal sealed record GltfDocument(Gltf.ModelRoot Root, JsonElement Json)
{
    /// <summary>The extensions that this importer reads; a file may require only these.</summary>
    private static readonly HashSet<string> Understood =
    [
        "KHR_materials_unlit", "KHR_materials_emissive_strength", "KHR_texture_transform", "KHR_mesh_quantization",
    ];

    /// <summary>Parses a .gltf or .glb file that may be hostile, reading each file that it names once.</summary>
    public static GltfDocument Read(byte[] bytes, Func<string, byte[]?> readSibling, ModelBudget budget, ImportNotes notes)
    {
        ModelBudget.Require(bytes.Length <= ModelBudget.MaxFileBytes, "it is too large");
        budget.SpendFile(bytes.Length);
        var container = GlbContainer.Split(bytes);
        var json = ParseJson(container?.Json ?? bytes);
        var tree = json;
        var siblings = new Dictionary<string, byte[]>();
        HashSet<string> pictures = json.TryGetProperty("images", out var images) && images.ValueKind == JsonValueKind.Array
            ? [.. images.EnumerateArray().Select(image => image.ValueKind == JsonValueKind.Object
                && image.TryGetProperty("uri", out var uri) ? uri.ToString() : "")]
            : [];
        var context = Gltf.ReadContext.Create(uri =>
        {
            var path = Confined(uri);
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
        ModelBudget.Require(root.LogicalAccessors.All(accessor => accessor.Count <= ModelBudget.MaxElements), "it is too large");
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
    /// An extension that we do not read changes how something looks at most, so the file loads without it. If the parser
    /// cannot read the extensions that it knows, they are left out as well.
    /// </summary>
    private static Gltf.ModelRoot Parse(
        Gltf.ReadContext context, byte[] original, ref JsonElement json, GlbContainer? container, ImportNotes notes)
    {
        var bytes = original;
        if (UnknownRequirements(json) is { Length: > 0 } unknown)
        {
            var edited = JsonNode.Parse(json.GetRawText())!.AsObject();
            foreach (var name in unknown)
            {
                notes.Add($"it requires the extension '{name}', which is not supported; what uses it may look plainer");
            }

            edited["extensionsRequired"] = new JsonArray([.. json.GetProperty("extensionsRequired").EnumerateArray()
                .Select(name => name.ToString()).Except(unknown).Select(name => JsonValue.Create(name))]);
            (bytes, json) = Rebuilt(edited, container, original);
        }

        // What the parser cannot read of the extensions or the animations goes, and the rest of the model stays.
        var dropped = 0;
        while (true)
        {
            try
            {
                return context.ReadSchema2(new MemoryStream(bytes));
            }
            catch (Exception failure) when (failure is not InvalidDataException && dropped < Droppable.Length)
            {
                var (what, present, drop) = Droppable[dropped++];
                if (!present(json))
                {
                    continue;
                }

                notes.Add($"its {what} were left out, since they could not be read ({failure.Message.Split('\n')[0]})");
                var bare = JsonNode.Parse(json.GetRawText())!;
                drop(bare);
                (bytes, json) = Rebuilt(bare.AsObject(), container, original);
            }
        }
    }

    private static (string What, Func<JsonElement, bool> Present, Action<JsonNode> Drop)[] Droppable =>
    [
        ("extensions", HasExtensions, RemoveExtensions),
        ("animations", json => json.TryGetProperty("animations", out _), json => json.AsObject().Remove("animations")),
    ];

    private static string[] UnknownRequirements(JsonElement json) =>
        json.TryGetProperty("extensionsRequired", out var required) && required.ValueKind == JsonValueKind.Array
            ? [.. required.EnumerateArray().Select(name => name.ToString()).Where(name => !Understood.Contains(name))]
            : [];

    private static bool HasExtensions(JsonElement node) => node.ValueKind switch
    {
        JsonValueKind.Object => node.EnumerateObject()
            .Any(pair => pair.Name.StartsWith("extensions", StringComparison.Ordinal) || HasExtensions(pair.Value)),
        JsonValueKind.Array => node.EnumerateArray().Any(HasExtensions),
        _ => false,
    };

    private static void RemoveExtensions(JsonNode? node)
    {
        if (node is JsonObject item)
        {
            item.Remove("extensions");
            item.Remove("extensionsUsed");
            item.Remove("extensionsRequired");
        }

        foreach (var child in node switch { JsonObject parent => parent.Select(pair => pair.Value), JsonArray list => list, _ => [] })
        {
            RemoveExtensions(child);
        }
    }

    private static (byte[] File, JsonElement Json) Rebuilt(JsonObject json, GlbContainer? container, byte[] original)
    {
        var text = Encoding.UTF8.GetBytes(json.ToJsonString());
        var file = container is null ? text : GlbContainer.Join(text, original.AsSpan(container.Value.Rest));
        return (file, ParseJson(text));
    }

    /// <summary>The URI as a relative path with forward slashes that stays in the model's folder.</summary>
    private static string Confined(string uri)
    {
        var steps = Uri.UnescapeDataString(uri).Split('/', '\\');
        var leaves = steps[0] == "" || steps.Any(step => step == ".." || step.Contains(':') || step.Contains('\0'));
        ModelBudget.Require(!leaves, $"'{uri}' lies outside its folder");
        return string.Join('/', steps.Where(step => step is not ("." or "")));
    }
}
