namespace Zuno.Server.Web;

/// <summary>Makes absolute addresses under the name by which the caller reached us. A route takes it as a parameter.</summary>
internal sealed class Links(string origin)
{
    public static ValueTask<Links> BindAsync(HttpContext context) =>
        new(new Links($"{context.Request.Scheme}://{context.Request.Host}"));

    /// <summary>The address of a path on the web root; empty without a path.</summary>
    public string To(string? path) => string.IsNullOrEmpty(path) ? "" : $"{origin}/{path}";
}
