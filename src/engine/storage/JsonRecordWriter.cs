/*
 * Writes a value as JSON by recursion: Write picks the form by type, and WriteList and WriteObject
 * call it again for each element, entry or field. The declared type travels along because a null
 * has no type of its own; it decides between "", [] and null.
 */
using System.Collections;
using System.Text.Json;

namespace Zuno.Engine.Storage;

/// <summary>Writes a record's fields as JSON.</summary>
internal static class JsonRecordWriter
{
    public static void Write(Utf8JsonWriter writer, object? value, Type declaredType)
    {
        var type = value?.GetType() ?? declaredType;
        // Must come before the IConvertible test, which text and enums would pass too: the
        // serializer would write an enum as its number, and an absent text as null.
        if (type == typeof(string) || value is Enum)
        {
            writer.WriteStringValue(value?.ToString() ?? "");
        }
        else if (JsonFields.ElementOf(type) is { } elementType)
        {
            WriteList(writer, value as IList ?? Array.Empty<object>(), elementType);
        }
        else if (value is null or IConvertible or JsonElement)
        {
            // JsonElement is included so that a value the reader kept raw goes out as JSON again.
            JsonSerializer.Serialize(writer, value);
        }
        else
        {
            WriteObject(writer, value);
        }
    }

    private static void WriteList(Utf8JsonWriter writer, IList items, Type elementType)
    {
        writer.WriteStartArray();
        foreach (var item in items)
        {
            Write(writer, item, elementType);
        }

        writer.WriteEndArray();
    }

    private static void WriteObject(Utf8JsonWriter writer, object record)
    {
        var members = record is IDictionary entries && JsonFields.ValueOf(record.GetType()) is { } valueType
            ? entries.Keys.Cast<string>().Select(key => (key, entries[key], valueType))
            : JsonFields.Of(record.GetType()).Select(field => (field.Name, field.GetValue(record), field.FieldType));

        writer.WriteStartObject();
        foreach (var (name, value, type) in members)
        {
            writer.WritePropertyName(name);
            Write(writer, value, type);
        }

        writer.WriteEndObject();
    }
}
