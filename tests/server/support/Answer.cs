using System.Text;
using System.Text.Json.Nodes;

namespace Zuno.Server.Tests;

/// <summary>A reply of the services.</summary>
internal sealed record Answer(HttpStatusCode Status, byte[] Bytes)
{
    public string Text => Encoding.UTF8.GetString(Bytes);

    public JsonNode Json => JsonNode.Parse(Bytes)!;

    /// <summary>The records of a list.</summary>
    public List<JsonNode> Data => [.. Json["data"]!.AsArray().OfType<JsonNode>()];

    /// <summary>A field as text, whatever its type; null when it is absent.</summary>
    public string? this[string field] => Json[field]?.ToString();

    /// <summary>One field of each of a list's records.</summary>
    public List<string> Each(string field) => [.. Data.Select(record => record[field]!.ToString())];
}
