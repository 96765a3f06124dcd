using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Zuno.Content;

namespace Zuno.Server.Files;

/// <summary>Translates between the generated files and their paths on the web root.</summary>
internal sealed partial class ContentFiles(ContentLibrary library)
{
    public const string Catalogue = "catalogue";
    public const string Media = "media";
    public const string Venues = "venues";
    public const string Avatars = "avatars";

    private readonly ConcurrentDictionary<string, string> hashes = new();

    public static string PathOf(string pack, string file) => $"files/{pack}/{file}";

    /// <summary>
    /// The app caches a picture for good, under the last 24 characters of its name. So the name ends in a stamp that differs
    /// from picture to picture and from one version of the pack to the next.
    /// </summary>
    public string PictureOf(string pack, string file)
    {
        var version = Path.GetFileName(library.Folders.GetValueOrDefault(pack));
        var extension = Path.GetExtension(file);
        return PathOf(pack, $"{file[..^extension.Length]}~{Secrets.Digest($"{version}/{file}")[..16]}{extension}");
    }

    /// <summary>The file, if it exists. Only a plain path downwards is followed, so each file has one spelling.</summary>
    public FileInfo? Find(string pack, string path)
    {
        var file = Stamp().Replace(path, "");
        return PlainPath().IsMatch(file)
            && library.Folders.TryGetValue(pack, out var folder)
            && new FileInfo(Path.Combine(folder, file)) is { Exists: true } found
                ? found
                : null;
    }

    /// <summary>The first 32 hex digits of the file's SHA-256, which the app verifies.</summary>
    public string HashOf(FileInfo file) => hashes.GetOrAdd(file.FullName, path =>
    {
        using var stream = File.OpenRead(path);
        return Convert.ToHexStringLower(SHA256.HashData(stream))[..32];
    });

    [GeneratedRegex(@"~[0-9a-f]{16}(?=\.\w+\z)")]
    private static partial Regex Stamp();

    [GeneratedRegex(@"\A([A-Za-z0-9_-]+/)*[A-Za-z0-9_-]+\.[a-z0-9]+\z")]
    private static partial Regex PlainPath();
}
