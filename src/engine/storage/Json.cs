using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Zuno.Engine.Storage;

/// <summary>Maps JSON objects onto the public fields of records, by exact name, and back.</summary>
public static class Json
{
    private static readonly JsonDocumentOptions HandWritten = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>
    /// Reads what another program wrote. Unknown keys are ignored, and a field whose key is absent or whose value does not
    /// fit keeps its default, so that one odd field does not cost a whole reply.
    /// </summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static T Parse<T>(string text)
        where T : class, new()
    {
        var record = new T();
        Fill(record, text, default, JsonRecordReader.Lenient);
        return record;
    }

    /// <summary>
    /// Lays a file that a person wrote over a record: only the named fields change, also inside nested records.
    /// Comments and trailing commas are allowed.
    /// </summary>
    /// <exception cref="JsonException">The text is not a JSON object, or a value does not fit its field.</exception>
    public static void Populate(object record, string text) => Fill(record, text, HandWritten, JsonRecordReader.Strict);

    /// <summary>Writes the fields in declaration order. An absent text is written as "", an absent list as [].</summary>
    public static string Write(object record, bool indented = false)
    {
        using var buffer = new MemoryStream();
        var options = new JsonWriterOptions { Indented = indented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            JsonRecordWriter.Write(writer, record, record.GetType());
        }

        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void Fill(object record, string text, JsonDocumentOptions options, JsonRecordReader reader)
    {
        try
        {
            using var document = JsonDocument.Parse(text, options);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("The text is not a JSON object.");
            }

            reader.Fill(record, document.RootElement);
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
        {
            // Half of a surrogate pair passes the parser and only fails when its text is read.
            throw new JsonException(failure.Message, failure);
        }
    }
}
