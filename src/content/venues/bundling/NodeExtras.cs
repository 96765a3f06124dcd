/*
 * Extension methods that collect JSON in a node's Extras: plain keys through Mark, and entries of
 * a components array through With. WithVolume and AsTarget are built on these two, and each
 * returns the same node, so that calls can be chained.
 */
using System.Text.Json.Nodes;
using Zuno.Content.Modelling;

namespace Zuno.Content.Venues;

/// <summary>Writes what a bundle says about a node, as docs/formats/bundle.md describes it.</summary>
internal static class NodeExtras
{
    public static JsonArray ToJson(this Vector3 vector) => [vector.X, vector.Y, vector.Z];

    /// <summary>
    /// A second call with the same key replaces the first value. A JsonNode can have only one
    /// parent, so each call needs a fresh value.
    /// </summary>
    public static Node Mark(this Node node, string key, JsonNode value)
    {
        (node.Extras ??= [])[key] = value;
        return node;
    }

    /// <summary>
    /// Entries are appended, so naming a component twice yields two of them. Within one entry a
    /// repeated field overwrites the earlier one, and a field called "type" would replace the
    /// component's name.
    /// </summary>
    public static Node With(this Node node, string component, params (string Name, JsonNode Value)[] fields)
    {
        var entry = new JsonObject { ["type"] = component };
        foreach (var (name, value) in fields)
        {
            entry[name] = value;
        }

        ((node.Extras ??= [])["components"] ??= new JsonArray()).AsArray().Add(entry);
        return node;
    }

    public static Node WithVolume(this Node node, Vector3 centre, Vector3 size) =>
        node.With("Collider", ("shape", "box"), ("center", centre.ToJson()), ("size", size.ToJson()), ("isTrigger", true));

    /// <summary>Makes the node something that can be gazed at and tapped.</summary>
    public static Node AsTarget(this Node node, Vector3 size, Vector3 centre = default) =>
        node.Mark("layer", "Interactive").WithVolume(centre, size).With("GazeTrigger");
}
