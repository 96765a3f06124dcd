using System.Globalization;
using System.Text.Json;

namespace Zuno.Engine.Storage;

/// <summary>Small values kept by key across runs. Every change is written at once; there is nothing to save.</summary>
public static class Preferences
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private static SortedDictionary<string, string> values = new(StringComparer.Ordinal);
    private static string? path;

    public static bool Has(string key) => values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => GetNumber(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => GetNumber(key, fallback);

    /// <summary>An absent text is stored as an empty one.</summary>
    public static void Set(string key, string? value)
    {
        value ??= "";
        if (values.GetValueOrDefault(key) != value)
        {
            values[key] = value;
            Save();
        }
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        if (values.Remove(key))
        {
            Save();
        }
    }

    internal static void Load(string file)
    {
        path = file;
        values = new(StringComparer.Ordinal);
        try
        {
            if (File.Exists(file))
            {
                var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file));
                values = new(stored ?? throw new JsonException("The file holds no values."), StringComparer.Ordinal);
            }
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            KeepAside(file, failure);
        }
    }

    internal static void Close()
    {
        path = null;
        values.Clear();
    }

    private static T GetNumber<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    private static void KeepAside(string file, Exception reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            Log.Warning($"[Preferences] The preferences could not be read and were kept as {aside}: {reason.Message}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            path = null;
            Log.Warning($"[Preferences] {file} can be neither read nor moved, so changes will not be kept: {reason.Message}");
        }
    }

    private static void Save()
    {
        if (path is null)
        {
            return;
        }

        try
        {
            AtomicFile.WriteText(path, JsonSerializer.Serialize(values, Readable));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[Preferences] The preferences could not be written: {failure.Message}");
        }
    }
}
