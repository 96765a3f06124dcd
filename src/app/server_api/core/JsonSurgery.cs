using System.Text;
using System.Text.Json;

namespace Zuno.App;

/// <summary>Cuts fields out of a reply's text before it is mapped.</summary>
internal static class JsonSurgery
{
    private const int MostRemovals = 101;

    /// <summary>Removes every key of that name whose value is an array. A text that is not JSON is left for the mapper.</summary>
    public static string RemoveJsonArrayField(string text, string name)
    {
        var json = Encoding.UTF8.GetBytes(text);
        for (var removed = 0; removed < MostRemovals; removed++)
        {
            if (FindArrayField(json, name) is not { } field)
            {
                return Encoding.UTF8.GetString(json);
            }

            var before = json.AsSpan(..field.Start).TrimEnd(" \t\r\n"u8);
            var after = json.AsSpan(field.End..).TrimStart(" \t\r\n"u8);
            json = after.StartsWith(","u8) ? [.. before, .. after[1..]] : [.. before.TrimEnd(","u8), .. after];
        }

        Log.Error("WTF");
        return Encoding.UTF8.GetString(json);
    }

    private static Range? FindArrayField(byte[] json, string name)
    {
        var reader = new Utf8JsonReader(json);
        try
        {
            while (reader.Read())
            {
                var start = (int)reader.TokenStartIndex;
                if (reader.TokenType == JsonTokenType.PropertyName && reader.ValueTextEquals(name)
                    && reader.Read() && reader.TokenType == JsonTokenType.StartArray)
                {
                    reader.Skip();
                    return start..(int)reader.BytesConsumed;
                }
            }

            return null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return null;
        }
    }
}
