namespace Zuno.App;

/// <summary>An advertising link of a room's main screen.</summary>
public sealed class WeblinkContent
{
    public string _id = "";
    public string? url;
    public AuthorWebLink? creator;
    public AuthorWebLink? editor;
    public string? createdAt;
    public string? updatedAt;
}

/// <summary>Who made or changed a link.</summary>
public sealed class AuthorWebLink
{
    public string? id;
    public string? fullName;
    public string? email;
}
