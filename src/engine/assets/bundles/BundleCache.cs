using System.Security.Cryptography;

namespace Zuno.Engine.Assets;

/// <summary>Keeps unpacked bundles in a folder, each under its hash. All of it blocks, so run it in the background.</summary>
public sealed class BundleCache(string folder)
{
    private const int HashLength = 32;
    private const int Capacity = 16;

    private static readonly Lock Writing = new();

    public static BundleCache OfProfile => new(DataFolder.PathOf("bundles"));

    /// <summary>A bundle's hash: the first 128 bits of its archive's SHA-256, as hex digits.</summary>
    public static string HashOf(ReadOnlySpan<byte> archive) => Convert.ToHexStringLower(SHA256.HashData(archive))[..HashLength];

    /// <summary>Null when the cache holds no sound bundle of that hash.</summary>
    /// <exception cref="InvalidDataException">The text is not a hash.</exception>
    public Bundle? Find(string hash)
    {
        var path = hash.Length == HashLength && hash.All(char.IsAsciiHexDigit)
            ? Path.Combine(folder, hash.ToLowerInvariant())
            : throw new InvalidDataException($"The bundle's hash is not {HashLength} hex digits.");
        lock (Writing)
        {
            try
            {
                return Directory.Exists(path) ? OpenOrDelete(path) : null;
            }
            catch (InvalidDataException)
            {
                return null;
            }
        }
    }

    /// <summary>Unpacks an archive into the cache, which then drops the bundles that were used longest ago.</summary>
    /// <exception cref="InvalidDataException">The archive is no sound bundle, or not the one that was expected.</exception>
    public Bundle Add(byte[] archive, string? expectedHash = null)
    {
        var hash = HashOf(archive);
        if (expectedHash is not null && !hash.Equals(expectedHash, StringComparison.OrdinalIgnoreCase))
        {
            throw new InvalidDataException("The downloaded bundle does not match its hash.");
        }

        lock (Writing)
        {
            if (Find(hash) is { } cached)
            {
                return cached;
            }

            var path = Path.Combine(folder, hash);
            SafeZip.Extract(new MemoryStream(archive), path);
            var bundle = OpenOrDelete(path);
            var byLastUse = new DirectoryInfo(folder).GetDirectories().OrderByDescending(entry => entry.LastWriteTimeUtc);
            foreach (var stale in byLastUse.Skip(Capacity))
            {
                stale.Delete(recursive: true);
            }

            return bundle;
        }
    }

    private static Bundle OpenOrDelete(string path)
    {
        try
        {
            var bundle = Bundle.Open(path);
#pragma warning disable RS0030 // Last use is ordered among the file system's own stamps, which follow the wall clock.
            Directory.SetLastWriteTimeUtc(path, DateTime.UtcNow);
#pragma warning restore RS0030
            return bundle;
        }
        catch (InvalidDataException)
        {
            Directory.Delete(path, recursive: true);
            throw;
        }
    }
}
