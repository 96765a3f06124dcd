namespace Zuno.App;

/// <summary>A page of users.</summary>
public sealed class GetMultiplayerAllUsersData : PagedResponse<MultiplayerUserData>;

/// <summary>A user as the lists show one.</summary>
public sealed class MultiplayerUserData
{
    public string _id = "";
    public string? userName;
    public bool online;
    public string? profileType;
    public string? avatar;
    public bool isFriend;
    public bool isAdmin;
    public Texture? ImageTexture;
}

/// <summary>The moderators of a room.</summary>
public sealed class GetModeratorsMultiplayerData : SimpleResponse
{
    public List<MultiplayerModeratorData>? data;
}

/// <summary>A moderator of a room.</summary>
public sealed class MultiplayerModeratorData
{
    public string _id = "";
    public string? userName;
    public string? fullName;
}

/// <summary>Another user's short profile.</summary>
public sealed class ResponseGetUser : SimpleResponse
{
    public string _id = "";
    public string? userName;
    public bool online;
    public string? profileType;
    public string? avatar;
    public bool isFriend;
    public bool isAdmin;

    public Texture? ImageTexture { get; set; }
}

/// <summary>How a kick request ended.</summary>
public sealed record SinglePurchaseRequestCallback(Status Status, string Text, string Error);

/// <summary>Whether the server accepted a kick.</summary>
public enum Status
{
    Failed,
    Success,
}
