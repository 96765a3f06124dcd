namespace Zuno.Server.Heads;

/// <summary>
/// Short-lived signed addresses of the stored heads. A head shows its owner's face, so whoever holds an address must
/// have been given it just now by a route that checked that they may see that face.
/// </summary>
internal sealed class HeadAddresses(SignedTokens tokens)
{
    private const string Purpose = "head";

    /// <summary>Long enough for an app to fetch the file at once, and to retry once or twice.</summary>
    private static readonly TimeSpan Lifetime = TimeSpan.FromMinutes(10);

    public string Archive(string key) => Signed($"heads/head-{key}.zip", key);

    public string Picture(string key) => Signed($"heads/head-{key}.png", key);

    public bool Admit(string key, string? token) => tokens.Read(Purpose, token) == key;

    private string Signed(string path, string key) => $"{path}?token={tokens.Issue(Purpose, key, Lifetime)}";
}
