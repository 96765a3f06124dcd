using System.Collections.Concurrent;
using System.Text.Json;

namespace Zuno.App;

/// <summary>
/// A settings asset: <c>settings/NAME.json</c> beside the program, overlaid by the file of the same name in the profile's folder.
/// It is read on first use.
/// </summary>
internal sealed class SettingsFile<T>(string name, string? missingMessage = null)
    where T : class, new()
{
    /// <summary>Read once in each engine, which may have a profile folder of its own.</summary>
    public T Value => EngineHost.Part<Loaded>().GetOrAdd(name, _ => Load());

    private T Load()
    {
        var relativePath = $"settings/{name}.json";
        var shippedPath = Path.Combine(AppContext.BaseDirectory, relativePath);

        // A settings asset that says what its absence means is read as empty when the program ships without it.
        if (missingMessage is not null && !File.Exists(shippedPath))
        {
            Log.Error(missingMessage);
            return new T();
        }

        var shipped = File.ReadAllText(shippedPath);
        var ownPath = DataFolder.PathOf(relativePath);
        try
        {
            return File.Exists(ownPath) ? Read(shipped, File.ReadAllText(ownPath)) : Read(shipped);
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Error($"[{typeof(T).Name}] {ownPath} is ignored: {failure.Message}");
            return Read(shipped);
        }
    }

    private sealed class Loaded : ConcurrentDictionary<string, T>;

    private static T Read(params string[] layers)
    {
        var settings = new T();
        Array.ForEach(layers, layer => Json.Populate(settings, layer));
        return settings;
    }
}
