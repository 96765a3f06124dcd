using Microsoft.AspNetCore.Identity;

namespace Zuno.Server.Security;

/// <summary>The password rule, and salted slow hashes.</summary>
internal static class Passwords
{
    public const string Rule = "A password needs 6 to 128 characters.";

    private static readonly PasswordHasher<string> Hasher = new();
    private static readonly Lazy<string> Decoy = new(() => Hash(Secrets.NewToken()));

    public static bool IsAcceptable(string password) => password.Length is >= 6 and <= 128;

    public static string Hash(string password) => Hasher.HashPassword("", password);

    /// <summary>Takes as long without a hash as with one, so that timing does not tell which accounts exist.</summary>
    public static bool Match(string? hash, string password) =>
        Hasher.VerifyHashedPassword("", hash ?? Decoy.Value, password) != PasswordVerificationResult.Failed && hash is not null;
}
