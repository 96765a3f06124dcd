/*
 * Fills a record's fields from parsed JSON, recursing through nested records, lists and
 * dictionaries. Fill looks up the key of each mapped field and passes the value to Read, which
 * picks ReadList, ReadObject or ReadScalar by the kind of JSON. Those return null for a value that
 * does not fit; Read then throws in Strict, while in Lenient the null travels back and the field
 * is left alone.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Zuno.Engine.Storage;

/// <summary>Turns parsed JSON values into the types of a record's fields.</summary>
internal sealed class JsonRecordReader(bool refuseMisfits)
{
    public static readonly JsonRecordReader Lenient = new(refuseMisfits: false);
    public static readonly JsonRecordReader Strict = new(refuseMisfits: true);

    public object Fill(object record, JsonElement json)
    {
        foreach (var field in JsonFields.Of(record.GetType()))
        {
            if (json.TryGetProperty(field.Name, out var value)
                && Read(value, field.FieldType, field.Name, field.GetValue(record)) is { } converted)
            {
                // A nested class was filled in place, but a nested struct was filled as a boxed
                // copy, which is lost unless it is written back.
                field.SetValue(record, converted);
            }
        }

        return record;
    }

    /// <summary>The converted value, or null for a JSON null and for a value that does not fit.</summary>
    private object? Read(JsonElement json, Type type, string key, object? current = null)
    {
        // Comes before the misfit test, so a JSON null keeps the field's value even in Strict.
        if (json.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        type = Nullable.GetUnderlyingType(type) ?? type;
        // Clone lets the value outlive its JsonDocument, which Json.Fill disposes. Strings and
        // bare values both go by their text, so "5" fits an int and 5 fits a string.
        var value = json.ValueKind switch
        {
            _ when type == typeof(object) => json.Clone(),
            JsonValueKind.Array => ReadList(json, type, key),
            JsonValueKind.Object => ReadObject(json, type, key, current),
            JsonValueKind.String => ReadScalar(json.GetString()!, type),
            _ => ReadScalar(json.GetRawText(), type),
        };
        return value is null && refuseMisfits ? throw new JsonException($"\"{key}\" cannot be {json.GetRawText()}.") : value;
    }

    private IList? ReadList(JsonElement json, Type type, string key)
    {
        if (JsonFields.ElementOf(type) is not { } elementType)
        {
            return null;
        }

        // Null elements are left out, so that readers can walk a list without testing each record.
        var items = json.EnumerateArray().Select(item => Read(item, elementType, key)).OfType<object>().ToArray();
        // The new list replaces the old one whole. In Lenient, [1, "x", null, 3] gives an int
        // array of 1 and 3.
        var array = Array.CreateInstance(elementType, items.Length);
        items.CopyTo(array, 0);
        return type.IsArray ? array : (IList?)Activator.CreateInstance(type, [array]);
    }

    private object? ReadObject(JsonElement json, Type type, string key, object? current)
    {
        if (JsonFields.ValueOf(type) is not { } valueType)
        {
            var isRecord = Type.GetTypeCode(type) == TypeCode.Object && JsonFields.ElementOf(type) is null;
            return isRecord ? Fill(current ?? Activator.CreateInstance(type)!, json) : null;
        }

        // Entries that the JSON does not name stay; a named one that fits is built anew, not
        // merged.
        var entries = (IDictionary)(current ?? Activator.CreateInstance(type)!);
        foreach (var entry in json.EnumerateObject())
        {
            if (Read(entry.Value, valueType, key) is { } value)
            {
                entries[entry.Name] = value;
            }
        }

        return entries;
    }

    private static object? ReadScalar(string text, Type type)
    {
        if (type.IsEnum)
        {
            // Case counts, and numeric text passes even if no member has that value.
            return Enum.TryParse(type, text, out var member) ? member : null;
        }

        // For an int, 2.9 is read as a decimal, cut to 2 and parsed again; for a byte, 300 fails
        // that second parse and gives null.
        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => text,
            TypeCode.Boolean => bool.TryParse(text, out var flag) ? flag : null,
            TypeCode.Single => ReadNumber<float>(text),
            TypeCode.Double => ReadNumber<double>(text),
            TypeCode.Decimal => ReadNumber<decimal>(text),
            TypeCode.Byte => ReadWhole<byte>(text),
            TypeCode.Int32 => ReadWhole<int>(text),
            TypeCode.Int64 => ReadWhole<long>(text),
            _ => null,
        };
    }

    /// <summary>
    /// An overflow such as 1e999 parses as infinity for a float or double, and the finite test
    /// refuses it.
    /// </summary>
    private static T? ReadNumber<T>(string text)
        where T : struct, INumber<T> =>
        T.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && T.IsFinite(number) ? number : null;

    /// <summary>Drops a fraction; a number outside the type's range does not fit.</summary>
    private static T? ReadWhole<T>(string text)
        where T : struct, INumber<T> =>
        ReadNumber<decimal>(text) is { } number
            ? ReadNumber<T>(decimal.Truncate(number).ToString(CultureInfo.InvariantCulture))
            : null;
}
