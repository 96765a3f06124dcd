using System.Text.Json;

namespace Zuno.Engine.Assets;

/// <summary>An asset that a bundle's manifest lists. The type is "model", "skybox" or "profile".</summary>
public sealed record BundleAsset(string Name, string Type);

/// <summary>An unpacked bundle: a folder of data files and the manifest that lists its assets.</summary>
public sealed class Bundle
{
    private const int Format = 1;

    private Bundle(string folder, IReadOnlyList<BundleAsset> assets) => (Folder, Assets) = (folder, assets);

    public string Folder { get; }

    public IReadOnlyList<BundleAsset> Assets { get; }

    /// <exception cref="InvalidDataException">The manifest is missing or unreadable, or lists a file that is not there.</exception>
    public static Bundle Open(string folder)
    {
        var manifest = ReadManifest(Path.Combine(folder, "manifest.json"));
        if (manifest.format != Format)
        {
            throw new InvalidDataException($"The bundle has format {manifest.format}, and this app reads format {Format}.");
        }

        var bundle = new Bundle(folder, [.. manifest.assets.Select(entry => new BundleAsset(entry.name, entry.type))]);
        return bundle.Assets.FirstOrDefault(asset => !File.Exists(bundle.PathOf(asset.Name))) is { } missing
            ? throw new InvalidDataException($"The bundle lacks its asset \"{missing.Name}\".")
            : bundle;
    }

    /// <summary>The listed asset of that name, in any letter case, or null.</summary>
    public BundleAsset? Find(string name) =>
        Assets.FirstOrDefault(asset => asset.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The path of an asset, or of a file that an asset names.</summary>
    /// <exception cref="InvalidDataException">The name leads out of the bundle.</exception>
    public string PathOf(string name) => SafePath.Combine(Folder, name);

    private static Manifest ReadManifest(string path)
    {
        try
        {
            return Json.Parse<Manifest>(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is JsonException or FileNotFoundException)
        {
            throw new InvalidDataException("The bundle has no readable manifest.", failure);
        }
    }

    // The fields are the manifest's keys, which are lower case in the file.
#pragma warning disable IDE1006
    private sealed class Manifest
    {
        public int format = 0;
        public Entry[] assets = [];
    }

    private sealed class Entry
    {
        public string name = "";
        public string type = "";
    }
#pragma warning restore IDE1006
}
