namespace Zuno.Server.Web;

/// <summary>The posted form, URL-encoded or multipart. A route takes it as a parameter.</summary>
internal sealed class Form(IFormCollection fields)
{
    private const int LongestValue = 4096;

    /// <summary>The field's text; empty when it was not sent.</summary>
    public string this[string name] => Optional(name) ?? "";

    public static async ValueTask<Form> BindAsync(HttpContext context)
    {
        try
        {
            return new Form(context.Request.HasFormContentType ? await context.Request.ReadFormAsync() : FormCollection.Empty);
        }
        catch (Exception fault) when (fault is InvalidDataException or IOException and not BadHttpRequestException)
        {
            throw Refusal.BadRequest("The form cannot be read.");
        }
    }

    /// <summary>The field's text; null when it was not sent.</summary>
    public string? Optional(string name)
    {
        var value = fields[name].FirstOrDefault();
        return value?.Length > LongestValue ? throw Refusal.BadRequest($"The field {name} is too long.") : value;
    }

    public byte[]? File(string name)
    {
        if (fields.Files.GetFile(name) is not { } file)
        {
            return null;
        }

        var bytes = new byte[file.Length];
        using var stream = file.OpenReadStream();
        stream.ReadExactly(bytes);
        return bytes;
    }
}
