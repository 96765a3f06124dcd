using System.Text.Json.Serialization;

namespace Zuno.Server.Web;

/// <summary>One page of a list, with the number of matches on all pages.</summary>
internal sealed record Page(
    [property: JsonPropertyName("total")] int Total,
    [property: JsonPropertyName("data")] IReadOnlyList<object> Data);
