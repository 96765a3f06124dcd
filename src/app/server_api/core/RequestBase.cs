using System.Text;

namespace Zuno.App;

/// <summary>One call to the server: an address and a body style. Used once; the transfer is built on first use.</summary>
public abstract class RequestBase(string url, Body? requestData = null)
{
    private HttpTransfer? _webRequest;

    public string URL { get; } = url;

    public HttpTransfer WebRequest => _webRequest ??= InitRequest();

    /// <summary>True when the reply holds a token, so that its text must stay out of error messages.</summary>
    public virtual bool ReplyCarriesTokens => false;

    /// <summary>What the log says when the transfer is built. Bodies stay out of it unless a request knows better.</summary>
    protected virtual string LogLine => $"{GetType().Name}: {URL}";

    protected string BodyText => Encoding.UTF8.GetString(requestData?.Content?.Bytes ?? []);

    public Task Send() => WebRequest.Send();

    public virtual void Abort() => _webRequest?.Abort();

    protected static string Url(string baseUrl, RequestPath path) => baseUrl + path;

    /// <summary>A piece of a query that is sent only under a condition.</summary>
    protected static RequestPath When(bool condition, RequestPath piece) => condition ? piece : default;

    /// <summary>A query key that is left out when its value is empty.</summary>
    protected static RequestPath Optional(string key, string? value) => When(!string.IsNullOrEmpty(value), $"&{key}={value}");

    protected static string LikeWord(bool like) => like ? "like" : "dislike";

    protected virtual HttpTransfer InitRequest()
    {
        Log.Info(LogLine);
        var style = requestData ?? Body.Get;
        return new HttpTransfer(style.Method, URL, style.Content);
    }
}
