using System.Security.Cryptography;
using System.Text;

namespace Zuno.Server.Security;

/// <summary>Random ids and secrets, and the digests that are stored in place of secrets.</summary>
internal static class Secrets
{
    public static string NewId() => RandomNumberGenerator.GetHexString(24, lowercase: true);

    /// <summary>An unguessable name for a file that is served without a token.</summary>
    public static string NewKey() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static string NewToken() => RandomNumberGenerator.GetHexString(64, lowercase: true);

    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
