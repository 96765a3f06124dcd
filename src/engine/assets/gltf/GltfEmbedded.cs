using System.Buffers.Text;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Zuno.Engine.Assets;

/// <summary>
/// Takes the buffers that a text file embeds in data URIs out of its JSON, decoded, so that the parser reads them as files
/// beside it. The parser would hold each as a string of twice its text's size besides the text and the bytes it decodes.
/// </summary>
internal static class GltfEmbedded
{
    /// <summary>The JSON without its embedded buffers and the buffers under the names that it gives them; null without any.</summary>
    public static (byte[] Json, Dictionary<string, byte[]> Buffers)? Hoist(JsonElement json, ModelBudget budget)
    {
        if (!json.TryGetProperty("buffers", out var buffers) || buffers.ValueKind != JsonValueKind.Array
            || !buffers.EnumerateArray().Any(IsEmbedded))
        {
            return null;
        }

        // A name of its own for each import, so that no file of the model's folder can be taken for one.
        var prefix = $"embedded-{Guid.NewGuid():N}-";
        var hoisted = new Dictionary<string, byte[]>();
        using var output = new MemoryStream();
        using (var writer = new Utf8JsonWriter(output))
        {
            writer.WriteStartObject();
            foreach (var section in json.EnumerateObject())
            {
                if (!section.NameEquals("buffers"))
                {
                    section.WriteTo(writer);
                    continue;
                }

                writer.WriteStartArray("buffers");
                foreach (var buffer in section.Value.EnumerateArray())
                {
                    if (!IsEmbedded(buffer) || Payload(buffer, budget) is not { } payload)
                    {
                        buffer.WriteTo(writer);
                        continue;
                    }

                    var name = $"{prefix}{hoisted.Count}.bin";
                    hoisted[name] = payload;
                    writer.WriteStartObject();
                    foreach (var field in buffer.EnumerateObject())
                    {
                        if (field.NameEquals("uri"))
                        {
                            writer.WriteString("uri", name);
                        }
                        else
                        {
                            field.WriteTo(writer);
                        }
                    }

                    writer.WriteEndObject();
                }

                writer.WriteEndArray();
            }

            writer.WriteEndObject();
        }

        return (output.ToArray(), hoisted);
    }

    /// <summary>The bytes of an embedded buffer's base64 data URI, decoded straight from the JSON's text; null for another form.</summary>
    private static byte[]? Payload(JsonElement buffer, ModelBudget budget)
    {
        // Base64 needs no escapes, but some writers escape its signs; only then is the text copied, unescaped.
        ReadOnlySpan<byte> text = JsonMarshal.GetRawUtf8Value(buffer.GetProperty("uri"));
        if (text.Contains((byte)'\\'))
        {
            var reader = new Utf8JsonReader(text);
            reader.Read();
            var unescaped = new byte[reader.ValueSpan.Length];
            budget.SpendFile(unescaped.Length);
            text = unescaped.AsSpan(0, reader.CopyString(unescaped));
        }

        text = text.Trim((byte)'"');
        var start = text.IndexOf(";base64,"u8);
        if (!text.StartsWith("data:"u8) || start < 0)
        {
            return null;
        }

        var encoded = text[(start + ";base64,"u8.Length)..];
        var bytes = new byte[Base64.GetMaxDecodedFromUtf8Length(encoded.Length) - Padding(encoded)];
        var status = Base64.DecodeFromUtf8(encoded, bytes, out _, out var written);
        return status == System.Buffers.OperationStatus.Done && written == bytes.Length ? bytes : null;
    }

    private static bool IsEmbedded(JsonElement buffer) => buffer.ValueKind == JsonValueKind.Object
        && buffer.TryGetProperty("uri", out var uri) && uri.ValueKind == JsonValueKind.String
        && JsonMarshal.GetRawUtf8Value(uri).Trim((byte)'"').StartsWith("data:"u8);

    private static int Padding(ReadOnlySpan<byte> encoded) =>
        encoded.EndsWith("=="u8) ? 2 : encoded.EndsWith("="u8) ? 1 : 0;
}
