using System.Text;

namespace Zuno.Engine.Http;

/// <summary>What a request uploads, and the content type it is sent under (none when null).</summary>
public sealed record HttpBody(byte[] Bytes, string? ContentType)
{
    public const string JsonType = "application/json";
    public const string FormType = "application/x-www-form-urlencoded";

    public static HttpBody Text(string text, string? contentType = null) => new(Encoding.UTF8.GetBytes(text), contentType);

    public static HttpBody Json(string json) => Text(json, JsonType);

    /// <summary>No bytes, but a content type, as some servers expect of a bodiless call.</summary>
    public static HttpBody Empty(string contentType) => new([], contentType);
}
