using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Zuno.Content;

/// <summary>Derives each pack's version from the hashes that the build takes of the source folders.</summary>
internal static class PackVersions
{
    private const string KeyPrefix = "sources:";

    public static IReadOnlyDictionary<string, string> SourceHashes { get; } = typeof(PackVersions).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .Where(stamp => stamp.Key.StartsWith(KeyPrefix, StringComparison.Ordinal))
        .ToDictionary(stamp => stamp.Key[KeyPrefix.Length..], stamp => stamp.Value!);

    /// <summary>Covers the pack's own folder, those of the packs it uses, and the shared ones that it does not rule out.</summary>
    public static string Of(IContentPack pack, IEnumerable<IContentPack> allPacks,
        IReadOnlyDictionary<string, string> sourceHashes)
    {
        var unrelated = allPacks.Select(other => other.Name).Except([pack.Name, .. pack.Uses]).Concat(pack.DoesNotUse);
        var hashes = sourceHashes.Keys.Except(unrelated).Order(StringComparer.Ordinal).Select(folder => sourceHashes[folder]);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(string.Concat(hashes))))[..12];
    }
}
