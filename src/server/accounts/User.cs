namespace Zuno.Server.Accounts;

/// <summary>A row of the users table, in the columns that the services read.</summary>
internal sealed class User
{
    public required string Id { get; init; }
    public required string UserName { get; init; }
    public string FullName { get; init; } = "";
    public string? Email { get; init; }
    public string? PasswordHash { get; init; }
    public string Gender { get; init; } = "";
    public long? BirthDate { get; init; }
    public string ProfileType { get; init; } = "";
    public string Hair { get; init; } = "";
    public string Eyes { get; init; } = "";
    public string Color { get; init; } = "";
    public string TypeFace { get; init; } = "";
    public string HeadKey { get; init; } = "";

    /// <summary>Where the user's picture lies on the web root.</summary>
    public string? PicturePath { get; init; }

    public int Coins { get; init; }
    public int Tokens { get; init; }
    public long CreatedAt { get; init; }
}
