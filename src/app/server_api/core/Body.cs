/*
 * Couples an HTTP method with an optional upload, so a request can take both as one value. The
 * fixed forms are shared instances, while the factory methods build a new body from a form, record
 * or text at each call.
 */
namespace Zuno.App;

/// <summary>The method and upload of a request, in the styles that the server expects.</summary>
public sealed record Body(HttpMethod Method, HttpBody? Content = null)
{
    public static readonly Body Get = new(HttpMethod.Get);
    /// <summary>
    /// Unlike Get, which has no content, this carries an empty upload typed as JSON.
    /// </summary>
    public static readonly Body GetAsJson = new(HttpMethod.Get, HttpBody.Empty(HttpBody.JsonType));
    public static readonly Body EmptyPost = new(HttpMethod.Post, HttpBody.Empty(HttpBody.JsonType));
    /// <summary>
    /// Typed as a form, whereas the empty post is typed as JSON.
    /// </summary>
    public static readonly Body EmptyPut = new(HttpMethod.Put, HttpBody.Empty(HttpBody.FormType));
    public static readonly Body Delete = new(HttpMethod.Delete, HttpBody.Empty(HttpBody.JsonType));

    public static Body FormPost(HttpForm form) => new(HttpMethod.Post, form.ToBody());

    public static Body FormPut(HttpForm form) => new(HttpMethod.Put, form.ToBody());

    /// <summary>
    /// The record travels in the body of the GET, not in its address.
    /// </summary>
    public static Body JsonGet(object record) => new(HttpMethod.Get, HttpBody.Json(Json.Write(record)));

    public static Body JsonPost(object record) => new(HttpMethod.Post, HttpBody.Json(Json.Write(record)));

    public static Body JsonPut(object record) => new(HttpMethod.Put, HttpBody.Json(Json.Write(record)));

    public static Body TextPut(string text) => new(HttpMethod.Put, HttpBody.Text(text));
}
