using System.Security.Cryptography;
using Microsoft.IdentityModel.JsonWebTokens;
using Microsoft.IdentityModel.Tokens;

namespace Zuno.Server.Security;

/// <summary>Issues and checks every signed token. Each names its purpose, so that none can stand in for another.</summary>
internal sealed class SignedTokens(DataFolder folder, TimeProvider time)
{
    private const int KeyLength = 32;

    private readonly JsonWebTokenHandler handler = new() { SetDefaultTimesOnTokenCreation = false };
    private readonly SymmetricSecurityKey signingKey = new(LoadOrCreateKey(folder.SigningKey));

    public string Issue(string purpose, string subject, TimeSpan lifetime) => handler.CreateToken(new SecurityTokenDescriptor
    {
        Audience = purpose,
        Claims = new Dictionary<string, object> { [JwtRegisteredClaimNames.Sub] = subject },
        Expires = (time.GetUtcNow() + lifetime).UtcDateTime,
        SigningCredentials = new SigningCredentials(signingKey, SecurityAlgorithms.HmacSha256),
    });

    /// <summary>The token's subject, or null when it is forged, expired or meant for something else.</summary>
    public string? Read(string purpose, string? token)
    {
        if (string.IsNullOrEmpty(token))
        {
            return null;
        }

        var rules = new TokenValidationParameters
        {
            IssuerSigningKey = signingKey,
            ValidAlgorithms = [SecurityAlgorithms.HmacSha256],
            ValidAudience = purpose,
            ValidateIssuer = false,
            LifetimeValidator = (_, expires, _, _) => expires > time.GetUtcNow().UtcDateTime,
        };

        // With the key at hand there is nothing to wait for: the task is already complete.
#pragma warning disable RS0030
        var result = handler.ValidateTokenAsync(token, rules).GetAwaiter().GetResult();
#pragma warning restore RS0030
        return result.IsValid ? ((JsonWebToken)result.SecurityToken).Subject : null;
    }

    private static byte[] LoadOrCreateKey(string path)
    {
        try
        {
            if (!File.Exists(path))
            {
                DataFolder.WritePrivate(path, RandomNumberGenerator.GetBytes(KeyLength));
            }
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another process that is starting on the same folder was quicker.
        }

        var key = File.ReadAllBytes(path);
        return key.Length == KeyLength
            ? key
            : throw new LocalServicesException($"The signing key {path} is damaged. Delete it to have a new one made.");
    }
}
