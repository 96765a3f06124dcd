using System.Text.Json;

namespace Zuno.Content;

/// <summary>A pack's <c>assets.json</c>: the keys by which the app loads its files, each with a path below the pack.</summary>
public static class AssetIndex
{
    public const string FileName = "assets.json";

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static ContentJob Job(IEnumerable<(string Key, string Path)> assets) => new(FileName, 0.01, folder =>
    {
        var index = assets.ToDictionary(asset => asset.Key, asset => asset.Path);
        File.WriteAllText(Path.Combine(folder, FileName), JsonSerializer.Serialize(index, Indented));
    });

    /// <summary>The keys of a generated pack; none if it has no index.</summary>
    public static Dictionary<string, string> Read(string packFolder)
    {
        var path = Path.Combine(packFolder, FileName);
        return File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))! : [];
    }
}
