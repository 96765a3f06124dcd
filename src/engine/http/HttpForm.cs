/*
 * Collects fields in the order of the calls and encodes them into an HttpBody. The adding methods
 * return the same form, so calls chain, and ToBody chooses the encoding from the fields present at
 * that moment without changing them.
 */
using System.Net.Http.Headers;

namespace Zuno.Engine.Http;

/// <summary>An ordered list of form fields: URL-encoded while all are text, multipart once one is a file.</summary>
public sealed class HttpForm
{
    private readonly List<Field> fields = [];

    /// <summary>An absent value is sent as an empty one.</summary>
    public HttpForm Add(string name, string? value)
    {
        fields.Add(new Field(name, value ?? ""));
        return this;
    }

    /// <summary>
    /// Only null is left out; an empty string is still sent, unlike in AddIfNotEmpty.
    /// </summary>
    public HttpForm AddIfPresent(string name, string? value) => value is null ? this : Add(name, value);

    public HttpForm AddIfNotEmpty(string name, string? value) => string.IsNullOrEmpty(value) ? this : Add(name, value);

    public HttpForm AddFile(string name, byte[] bytes, string fileName, string contentType)
    {
        fields.Add(new Field(name, fileName, new HttpBody(bytes, contentType)));
        return this;
    }

    public HttpBody ToBody() => fields.Exists(field => field.File is not null) ? ToMultipart() : ToUrlEncoded();

    /// <summary>
    /// Escaping keeps separators inside values apart from real ones: name "a b" with value
    /// "c&amp;d" becomes a%20b=c%26d.
    /// </summary>
    private HttpBody ToUrlEncoded() => HttpBody.Text(
        string.Join('&', fields.Select(field => $"{Uri.EscapeDataString(field.Name)}={Uri.EscapeDataString(field.Value)}")),
        HttpBody.FormType);

    private HttpBody ToMultipart()
    {
        using var form = new MultipartFormDataContent();
        foreach (var field in fields)
        {
            var part = field.File is null ? new StringContent(field.Value) : new ByteArrayContent(field.File.Bytes);
            // The quotes are written by hand, because the header class does not add them to a
            // plain name.
            part.Headers.ContentDisposition = new ContentDispositionHeaderValue("form-data") { Name = $"\"{field.Name}\"" };
            if (field.File is not null)
            {
                part.Headers.ContentDisposition.FileName = $"\"{field.Value}\"";
                // AddFile supplies the type. This constructor takes a bare media type and throws
                // on one with parameters.
                part.Headers.ContentType = new MediaTypeHeaderValue(field.File.ContentType!);
            }

            form.Add(part);
        }

        using var bytes = new MemoryStream();
        form.CopyTo(bytes, null, CancellationToken.None);
        // The content type names the boundary generated for this form, so it must come from the
        // same instance as the bytes.
        return new HttpBody(bytes.ToArray(), form.Headers.ContentType!.ToString());
    }

    /// <summary>For a file, the value is its file name.</summary>
    private sealed record Field(string Name, string Value, HttpBody? File = null);
}
