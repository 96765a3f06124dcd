using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zuno.Engine.Assets;

/// <summary>
/// What the importer changes in a file's JSON so that the parser reads the rest: the requirements that we cannot meet, the
/// empty lists that the parser refuses, the pictures outside the model's folder, and, when the parser still fails, one
/// extension or the animations.
/// </summary>
internal static class GltfEdits
{
    /// <summary>The extensions that this importer reads; a file may require only these.</summary>
    private static readonly HashSet<string> Understood =
    [
        "KHR_materials_unlit", "KHR_materials_emissive_strength", "KHR_texture_transform", "KHR_mesh_quantization",
        GltfInstances.Extension,
    ];

    /// <summary>What each extension that we know of but do not read takes away, for the note.</summary>
    private static readonly Dictionary<string, string> Losses = new()
    {
        ["KHR_draco_mesh_compression"] = "the meshes packed with it are left out",
        ["KHR_texture_basisu"] = "the pictures in its format are left out",
        ["EXT_texture_webp"] = "the pictures in its format are left out",
        ["EXT_meshopt_compression"] = "the data packed with it reads as zeros",
    };

    /// <summary>The JSON with what must change before parsing, or null when nothing must.</summary>
    public static JsonObject? Before(JsonElement json, ImportNotes notes)
    {
        var unknown = Required(json).Where(name => !Understood.Contains(name)).Distinct().ToArray();
        var outside = Pictures(json).Where(picture => !picture.Uri.StartsWith("data:", StringComparison.Ordinal)
            && !TryConfine(picture.Uri, out _)).ToArray();
        var empty = new[] { "extensionsRequired", "extensionsUsed" }
            .Where(list => json.TryGetProperty(list, out var names) && names.ValueKind == JsonValueKind.Array && names.GetArrayLength() == 0)
            .ToArray();
        if (unknown.Length == 0 && outside.Length == 0 && empty.Length == 0)
        {
            return null;
        }

        var edited = JsonNode.Parse(json.GetRawText())!.AsObject();
        foreach (var name in unknown)
        {
            var loss = Losses.GetValueOrDefault(name, "what uses it may look plainer");
            notes.Add($"it requires the extension '{name}', which is not supported; {loss}");
            var required = edited["extensionsRequired"]!.AsArray();
            foreach (var found in required.Where(item => item?.ToString() == name).ToArray())
            {
                required.Remove(found);
            }
        }

        foreach (var (index, uri) in outside)
        {
            notes.Add($"its picture '{uri}' was left out: it lies outside the model's folder");
            edited["images"]![index]!["uri"] = $"data:image/png;base64,{Convert.ToBase64String(GltfDocument.Placeholder)}";
        }

        // The parser refuses an empty list of extensions, and with it every extension in the file.
        foreach (var list in new[] { "extensionsRequired", "extensionsUsed" })
        {
            if (edited[list] is JsonArray { Count: 0 })
            {
                edited.Remove(list);
            }
        }

        return edited;
    }

    /// <summary>Ways to make a file that the parser refused readable, each leaving out more than the one before.</summary>
    public static IEnumerable<(string Note, Action<JsonObject> Drop)> Fallbacks(JsonElement json)
    {
        var names = Names(json).Distinct().ToArray();
        foreach (var name in names)
        {
            yield return ($"its extension '{name}' was left out, since it could not be read", node => Remove(node, name));
        }

        var animated = json.TryGetProperty("animations", out _);
        if (animated)
        {
            yield return ("its animations were left out, since they could not be read", node => node.Remove("animations"));
        }

        if (names.Length > 1)
        {
            yield return ("its extensions were left out, since they could not be read", node => Array.ForEach(names, name => Remove(node, name)));
        }

        if (names.Length > 0 && animated)
        {
            yield return ("its extensions and animations were left out, since they could not be read", node =>
            {
                Array.ForEach(names, name => Remove(node, name));
                node.Remove("animations");
            }
            );
        }
    }

    /// <summary>The URI as a relative path with forward slashes that stays in the model's folder.</summary>
    /// <exception cref="InvalidDataException">It leads out of the folder.</exception>
    public static string Confined(string uri)
    {
        ModelBudget.Require(TryConfine(uri, out var path), $"'{uri}' lies outside its folder");
        return path;
    }

    private static bool TryConfine(string uri, out string path)
    {
        var steps = Uri.UnescapeDataString(uri).Split('/', '\\');
        var leaves = steps[0] == "" || steps.Any(step => step == ".." || step.Contains(':') || step.Contains('\0'));
        path = leaves ? "" : string.Join('/', steps.Where(step => step is not ("." or "")));
        return !leaves;
    }

    private static IEnumerable<string> Required(JsonElement json) =>
        json.TryGetProperty("extensionsRequired", out var required) && required.ValueKind == JsonValueKind.Array
            ? required.EnumerateArray().Select(name => name.ToString())
            : [];

    private static IEnumerable<(int Index, string Uri)> Pictures(JsonElement json) =>
        json.TryGetProperty("images", out var images) && images.ValueKind == JsonValueKind.Array
            ? images.EnumerateArray().Select((image, index) => (index, image.ValueKind == JsonValueKind.Object
                && image.TryGetProperty("uri", out var uri) && uri.ValueKind == JsonValueKind.String ? uri.GetString()! : null))
                .Where(picture => picture.Item2 is not null).Select(picture => (picture.index, picture.Item2!))
            : [];

    /// <summary>The extensions that the file names in its lists or uses anywhere, in the order they come.</summary>
    private static IEnumerable<string> Names(JsonElement node) => node.ValueKind switch
    {
        JsonValueKind.Object => node.EnumerateObject().SelectMany(pair => pair.Name switch
        {
            "extensions" when pair.Value.ValueKind == JsonValueKind.Object =>
                pair.Value.EnumerateObject().Select(extension => extension.Name).Concat(Names(pair.Value)),
            "extensionsUsed" or "extensionsRequired" when pair.Value.ValueKind == JsonValueKind.Array =>
                pair.Value.EnumerateArray().Select(name => name.ToString()),
            _ => Names(pair.Value),
        }),
        JsonValueKind.Array => node.EnumerateArray().SelectMany(Names),
        _ => [],
    };

    private static void Remove(JsonNode? node, string name)
    {
        if (node is JsonObject item)
        {
            if (item["extensions"] is JsonObject extensions)
            {
                extensions.Remove(name);
            }

            foreach (var list in new[] { "extensionsUsed", "extensionsRequired" })
            {
                if (item[list] is JsonArray names)
                {
                    foreach (var found in names.Where(entry => entry?.ToString() == name).ToArray())
                    {
                        names.Remove(found);
                    }

                    if (names.Count == 0)
                    {
                        item.Remove(list);
                    }
                }
            }
        }

        foreach (var child in node switch { JsonObject parent => parent.Select(pair => pair.Value), JsonArray list => list, _ => [] })
        {
            Remove(child, name);
        }
    }
}
