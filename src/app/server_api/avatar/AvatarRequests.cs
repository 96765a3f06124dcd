namespace Zuno.App;

/// <summary>Asks for the picture of the user's own head.</summary>
public sealed class GetMyLikenessPhotoRequest(string baseUrl) : RequestBase(Url(baseUrl, $"user/likeness?type=front_png"));

/// <summary>Asks for the archive of the user's own head.</summary>
public sealed class GetMyLikenessHeadRequest(string baseUrl) : RequestBase(Url(baseUrl, $"user/likeness?type=file"));

/// <summary>Asks for the avatar of a user in a room.</summary>
public sealed class GetInfoCurrentOnlineUserRequst(string baseUrl, string userId, string? roomId)
    : RequestBase(Url(baseUrl + USER_URL, $"{userId}?venue={roomId}"))
{
    private const string USER_URL = "multiplayer/online_users_info/";
}
