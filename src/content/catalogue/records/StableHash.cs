using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Zuno.Content.Catalogue;

/// <summary>Ids and seeds that are the same in every run and on every machine.</summary>
internal static class StableHash
{
    public static string Id(params string[] words) => Convert.ToHexStringLower(Digest(words).AsSpan(0, 12));

    public static int Number(params string[] words) => BinaryPrimitives.ReadInt32LittleEndian(Digest(words)) & int.MaxValue;

    private static byte[] Digest(string[] words) => SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('/', words)));
}
