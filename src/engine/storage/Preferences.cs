/*
 * Keeps text values by key in memory and mirrors them to one file; numbers are stored as
 * culture-free text and parsed on reading. Load comes first, since it sets the path that Save
 * writes to; without a path, changes live only in memory. Each real change rewrites the whole
 * file, and Close drops the path and the values without writing.
 */
using System.Globalization;
using System.Text.Json;

namespace Zuno.Engine.Storage;

/// <summary>Small values kept by key across runs. Every change is written at once; there is nothing to save.</summary>
public static class Preferences
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    /// <summary>The current engine's values and the file that keeps them.</summary>
    private static Holdings Held => EngineState.Now.Part<Holdings>();

    public static bool Has(string key) => Held.Values.ContainsKey(key);

    /// <summary>
    /// The fallback is for an absent key; a stored empty text comes back as empty.
    /// </summary>
    public static string GetString(string key, string fallback = "") => Held.Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => GetNumber(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => GetNumber(key, fallback);

    /// <summary>An absent text is stored as an empty one.</summary>
    public static void Set(string key, string? value)
    {
        value ??= "";
        // Skips the write for an unchanged value. An absent key reads as null here, so storing ""
        // under a new key does save.
        if (Held.Values.GetValueOrDefault(key) != value)
        {
            Held.Values[key] = value;
            Save();
        }
    }

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key)
    {
        if (Held.Values.Remove(key))
        {
            Save();
        }
    }

    internal static void Load(string file)
    {
        Held.Path = file;
        // Emptied before reading, so that a failed load leaves no values from an earlier file.
        Held.Values = new(StringComparer.Ordinal);
        try
        {
            if (File.Exists(file))
            {
                var stored = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file));
                Held.Values = new(stored ?? throw new JsonException("The file holds no values."), StringComparer.Ordinal);
            }
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            KeepAside(file, failure);
        }
    }

    internal static void Close()
    {
        Held.Path = null;
        Held.Values.Clear();
    }

    /// <summary>
    /// An absent key reads as "" and fails to parse, as does a stored 2.5 asked for as an int; both
    /// give the fallback.
    /// </summary>
    private static T GetNumber<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    private static void KeepAside(string file, Exception reason)
    {
        // With .damaged-1 taken, the file goes to .damaged-2, so files kept earlier are not
        // replaced. After the move the path still stands, and the next change starts a new file
        // there.
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            File.Move(file, aside);
            Log.Warning($"[Preferences] The preferences could not be read and were kept as {aside}: {reason.Message}");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Without a path Save does nothing, so the file that could not be read is not
            // overwritten.
            Held.Path = null;
            Log.Warning($"[Preferences] {file} can be neither read nor moved, so changes will not be kept: {reason.Message}");
        }
    }

    private static void Save()
    {
        if (Held.Path is null)
        {
            return;
        }

        try
        {
            AtomicFile.WriteText(Held.Path, JsonSerializer.Serialize(Held.Values, Readable));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The values stay in memory, and the next change tries to write them all again.
            Log.Error($"[Preferences] The preferences could not be written: {failure.Message}");
        }
    }

    private sealed class Holdings
    {
        public SortedDictionary<string, string> Values { get; set; } = new(StringComparer.Ordinal);

        public string? Path { get; set; }
    }
}
