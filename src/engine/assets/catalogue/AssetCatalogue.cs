using System.Text.Json;

namespace Zuno.Engine.Assets;

/// <summary>
/// Assets by key: the files of mounted folders (pictures, sounds, models, texts), and templates that layouts build.
/// A file is read once and then shared.
/// </summary>
public static class AssetCatalogue
{
    public static IEnumerable<string> Keys => Files.Keys.Concat(Templates.Keys);

    private static Dictionary<string, string> Files => Held.Files;

    private static Dictionary<string, Func<SceneObject>> Templates => Held.Templates;

    private static Dictionary<string, Task<object>> Loading => Held.Loading;

    private static AssetCache Loaded => Held.Loaded;

    /// <summary>The current engine's catalogue.</summary>
    private static Holdings Held => EngineState.Now.Part<Holdings>();

    /// <summary>Adds the files that the folder's <c>assets.json</c> lists, if it has one.</summary>
    public static void Mount(string folder)
    {
        var index = Path.Combine(folder, "assets.json");
        var entries = File.Exists(index) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(index)) : null;
        foreach (var (key, relativePath) in entries ?? [])
        {
            Files[key] = SafePath.Combine(folder, relativePath);
        }
    }

    /// <summary>Adds a template. Each instance is built anew, outside the scene.</summary>
    public static void Define(string key, Func<SceneObject> layout) => Templates[key] = layout;

    /// <summary>The file of an asset that is read by a program of its own, such as a clip; nothing for an unknown key.</summary>
    public static string? FileOf(string key) => Files.GetValueOrDefault(key);

    public static bool Contains(string? key) => key is not null && (Files.ContainsKey(key) || Templates.ContainsKey(key));

    /// <summary>Reads the asset here and now, which suits small ones.</summary>
    /// <exception cref="AssetException">The key is unknown, or its file is damaged or of another kind.</exception>
    public static T Load<T>(string key)
        where T : class => As<T>(key, Loaded.Find(key) ?? Loaded.Add(key, AssetFile.Read(key, PathOf(key))));

    /// <summary>Reads the asset on another thread.</summary>
    /// <exception cref="AssetException">The key is unknown, or its file is damaged or of another kind.</exception>
    public static async Task<T> LoadAsync<T>(string key)
        where T : class
    {
        if (Loaded.Find(key) is { } ready)
        {
            return As<T>(key, ready);
        }

        if (!Loading.TryGetValue(key, out var reading))
        {
            var path = PathOf(key);
            reading = Loading[key] = Background.Run(() => AssetFile.Read(key, path));
        }

        try
        {
            return As<T>(key, Loaded.Add(key, await reading));
        }
        finally
        {
            Loading.Remove(key);
        }
    }

    /// <summary>Builds a template or model last under the parent, or else as a root, and runs its start step.</summary>
    public static SceneObject Instantiate(string key, SceneObject? parent = null)
    {
        var instance = Templates.TryGetValue(key, out var layout) ? layout() : Load<ModelAsset>(key).Instantiate();
        Stage.StartNow(parent?.AddChild(instance) ?? Stage.Add(instance));
        return instance;
    }

    /// <summary>
    /// The same, with a model read on another thread. If the parent has gone meanwhile, the instance is destroyed too.
    /// An instance under a hidden parent is handed over once it is shown and has run its start step, since its
    /// components bind their listeners there.
    /// </summary>
    public static async Task<SceneObject> InstantiateAsync(string key, SceneObject? parent = null)
    {
        if (!Templates.ContainsKey(key))
        {
            await LoadAsync<ModelAsset>(key);
        }

        var instance = Instantiate(key, parent);
        if (!instance.ActiveInScene)
        {
            await Wait.Until(() => instance.ActiveInScene || instance.IsDestroyed);
            Stage.StartNow(instance);
        }

        return instance;
    }

    public static void Release(SceneObject? instance) => instance?.Destroy();

    /// <summary>Frees the assets that nothing refers to any more, and whatever other memory is unused.</summary>
    public static void FreeUnused()
    {
        Loaded.Loosen();
        GC.Collect();
    }

    internal static void Clear()
    {
        Files.Clear();
        Templates.Clear();
        Loading.Clear();
        Loaded.Clear();
    }

    private static string PathOf(string key) => Files.GetValueOrDefault(key) ?? throw new AssetException($"There is no asset '{key}'.");

    private static T As<T>(string key, object asset)
        where T : class => asset as T ?? throw new AssetException($"The asset '{key}' is no {typeof(T).Name}.");

    private sealed class Holdings
    {
        public Dictionary<string, string> Files { get; } = [];

        public Dictionary<string, Func<SceneObject>> Templates { get; } = [];

        public Dictionary<string, Task<object>> Loading { get; } = [];

        public AssetCache Loaded { get; } = new();
    }
}
