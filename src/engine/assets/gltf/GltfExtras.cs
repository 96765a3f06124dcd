using System.Text.Json.Nodes;

namespace Zuno.Engine.Assets;

/// <summary>
/// Reads the few extras that mean something to the importer. Extras can be anything, so a wrong shape counts as absent.
/// </summary>
internal static class GltfExtras
{
    public static T Value<T>(JsonNode? extras, string key, T fallback) =>
        (extras as JsonObject)?[key] is JsonValue value && value.TryGetValue<T>(out var found) ? found : fallback;

    public static string? TextAt(JsonNode? extras, string key, int index) =>
        ((extras as JsonObject)?[key] as JsonArray)?.ElementAtOrDefault(index) is JsonValue value
            && value.TryGetValue(out string? text)
            ? text
            : null;
}
