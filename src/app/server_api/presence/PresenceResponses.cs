namespace Zuno.App;

/// <summary>Who is online, and where they stand.</summary>
public sealed class GetMultiplayerResponse : SimpleResponse
{
    public UserOnlineInfo? userOnlineInfo;
    public List<UserOnlineInfo>? usersOnlineInfo;
    public List<UserOnlineInfo>? friendsOnlineInfo;
    public UserOnlinePositions[]? userOnlinePositions;
    public object[]? usersOnline;
}

/// <summary>An online user with avatar and friends.</summary>
public sealed class UserOnlineInfo
{
    public string _id = "";
    public bool adult;
    public string? room;
    public string? name;
    public string? hair;
    public string? eyes;
    public string? color;
    public string? gender;
    public string[]? avatar;
    public List<string>? friends;
    public string? skinnedMeshRender;
}

/// <summary>An online user's heading and position.</summary>
public sealed class UserOnlinePositions
{
    public string? ey;
    public string? px;
    public string? py;
    public string? pz;
}

/// <summary>How full each room is.</summary>
public sealed class GetAllRoomsMultiplayerResponse : PagedResponse<DataRoom>;

/// <summary>A room and the number of users in it.</summary>
public sealed class DataRoom
{
    public string? internalID;
    public string? externalID;
    public int countUser;
    public string? venueTitle;
    public string? venueImage;
    public bool isRentalAllowed;
}
