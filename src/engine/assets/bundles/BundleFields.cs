using System.Text.Json.Nodes;

namespace Zuno.Engine.Assets;

/// <summary>A JSON object from a bundle. A field that is absent or does not fit reads as its fallback.</summary>
public readonly struct BundleFields
{
    private readonly JsonObject? values;
    private readonly ILookup<string, SceneObject>? nodes;

    internal BundleFields(JsonNode? values, ILookup<string, SceneObject>? nodes = null) =>
        (this.values, this.nodes) = (values as JsonObject, nodes);

    public string Text(string name) => TextOf(values?[name]);

    public bool Flag(string name, bool fallback = false) =>
        values?[name] is JsonValue value && value.TryGetValue(out bool flag) ? flag : fallback;

    public float Number(string name, float fallback = 0) => NumberOf(values?[name]) ?? fallback;

    public Vector3 Vector(string name, Vector3 fallback = default) =>
        Items(name).Select(NumberOf).ToArray() is [{ } x, { } y, { } z] ? new Vector3(x, y, z) : fallback;

    /// <summary>The object of the model that the field names.</summary>
    public SceneObject? Node(string name) => nodes?[Text(name)].FirstOrDefault();

    public List<SceneObject> Nodes(string name)
    {
        var known = nodes;
        return [.. Items(name).Select(item => known?[TextOf(item)].FirstOrDefault()).OfType<SceneObject>()];
    }

    /// <summary>A list of texts, such as the names of states; an entry that is not a text reads as empty.</summary>
    public List<string> Texts(string name) => [.. Items(name).Select(TextOf)];

    /// <summary>A list of number pairs, such as the keys of a curve; a pair that does not fit is left out.</summary>
    public List<Vector2> Pairs(string name) =>
        [.. Items(name).Select(item => (item as JsonArray ?? []).Select(NumberOf).ToArray()).Where(pair => pair is [{ }, { }]).Select(pair => new Vector2(pair[0]!.Value, pair[1]!.Value))];

    internal BundleFields Section(string name) => new(values?[name], nodes);

    internal JsonArray Items(string name) => values?[name] as JsonArray ?? [];

    private static string TextOf(JsonNode? node) => node is JsonValue value && value.TryGetValue(out string? text) ? text : "";

    private static float? NumberOf(JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out double number) && float.IsFinite((float)number) ? (float)number : null;
}
