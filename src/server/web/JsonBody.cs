using System.Text.Json;

namespace Zuno.Server.Web;

/// <summary>The request's JSON body, with any method: the app sends one with a GET. A route takes it as a parameter.</summary>
internal sealed class JsonBody<T>(T? value)
    where T : class
{
    /// <summary>Null when the request carries no JSON.</summary>
    public T? Optional => value;

    public T Required => value ?? throw Refusal.BadRequest("A JSON body is needed.");

    public static async ValueTask<JsonBody<T>> BindAsync(HttpContext context)
    {
        if (!context.Request.HasJsonContentType())
        {
            return new JsonBody<T>(null);
        }

        using var reader = new StreamReader(context.Request.Body);
        var text = await reader.ReadToEndAsync();
        try
        {
            return new JsonBody<T>(text == "" ? null : JsonSerializer.Deserialize<T>(text, JsonSerializerOptions.Web));
        }
        catch (JsonException)
        {
            throw Refusal.BadRequest("The JSON body cannot be read.");
        }
    }
}
