namespace Zuno.App;

/// <summary>Asks for a list of users, or for one of the activity lists (invited, invites, blocked, blockedMe).</summary>
public sealed class MultiplayerGetUsersRequest : RequestBase
{
    private const string GetUsersURL = "friends";
    private const string GetUsersActivityURL = "friends/user-activity";

    private MultiplayerGetUsersRequest(string address, RequestPath query)
        : base(Url(address, $"?{query}"))
    {
    }

    public static MultiplayerGetUsersRequest Users(
        string baseUrl, int count, int page, UsersListType listType, string? online, string? search) => new(
            baseUrl + GetUsersURL,
            $"{When(!string.IsNullOrEmpty(online), $"online={online}&")}count={count}&page={page}" +
            $"{Optional("search", search)}&listType={listType}");

    public static MultiplayerGetUsersRequest FilteredUsers(
        string baseUrl, UsersListType listType, string online, string? search, int page, int count) =>
        new(baseUrl + GetUsersURL, $"listType={listType}&online={online}&count={count}&page={page}{Optional("search", search)}");

    /// <summary>Without a count and a page, the whole list.</summary>
    public static MultiplayerGetUsersRequest Activity(string baseUrl, string listType, int count = 0, int page = 0) => new(
        baseUrl + GetUsersActivityURL,
        $"listType={listType}{When(count != 0, $"&count={count}")}{When(page != 0, $"&page={page}")}");
}

/// <summary>Invites a user to be a friend, or accepts that user's invitation.</summary>
public sealed class MultiplayerAddFriendsRequest(string baseUrl, string friendId, bool confirm)
    : RequestBase(Url(baseUrl + (confirm ? ConfirmFriendURL : AddFriendURL), $"/{friendId}"), Body.EmptyPost)
{
    public const string AddFriendURL = "friends/invite";
    public const string ConfirmFriendURL = "friends/confirm-invite";
}

/// <summary>Accepts or declines an invitation.</summary>
public sealed class AnswerInviteFriendRequest(string baseUrl, string friendId, bool confirm)
    : RequestBase(Url(baseUrl + (confirm ? ConfirmFriendURL : DenyFriendURL), $"/{friendId}"), Body.EmptyPost)
{
    public const string ConfirmFriendURL = MultiplayerAddFriendsRequest.ConfirmFriendURL;
    public const string DenyFriendURL = "friends/deny-invite";
}

/// <summary>Declines or withdraws an invitation.</summary>
public sealed class MultiplayerRemoveInviteFriendsRequest(string baseUrl, string friendId)
    : RequestBase(Url(baseUrl + AnswerInviteFriendRequest.DenyFriendURL, $"/{friendId}"), Body.EmptyPost);

/// <summary>Ends a friendship.</summary>
public sealed class MultiplayerDeleteFriendsRequest(string baseUrl, string friendId)
    : RequestBase(Url(baseUrl + DeleteFriendURL, $"/{friendId}"), Body.Delete)
{
    private const string DeleteFriendURL = "friends";
}

/// <summary>Blocks or unblocks a user.</summary>
public sealed class MultiplayerBlockUserRequest(string baseUrl, string userId, bool state)
    : RequestBase(Url(baseUrl + (state ? BlockURL : UnblockURL), $"/{userId}"), Body.EmptyPut)
{
    private const string BlockURL = "friends/block";
    private const string UnblockURL = "friends/unblock";
}

/// <summary>Changes who can see the user's profile.</summary>
public sealed class MultiplayerChangeStatusRequest(string baseUrl, string status)
    : RequestBase(baseUrl + ChangeStatusURL, Body.FormPut(new HttpForm().Add("profileType", status)))
{
    private const string ChangeStatusURL = "friends/change-profile-type";

    public string Status { get; } = status;

    protected override string LogLine => $"MultiplayerChangeStatusRequest: Change to {Status}";
}

/// <summary>Asks for a room's moderators.</summary>
public sealed class GetMultiplayerModeratorsRequest(string baseUrl, string? idRoom)
    : RequestBase(Url(baseUrl, $"room/{idRoom}/moderators"));

/// <summary>Bans a user from a room for a while.</summary>
public sealed class MultiplayerKickUserRequest(string baseUrl, string duration, string roomId, string userId) : RequestBase(
    baseUrl + KickURL,
    Body.FormPost(new HttpForm().Add("duration", duration).Add("roomId", roomId).Add("userId", userId)))
{
    private const string KickURL = "multiplayer/kick";

    private readonly string _details = $"duration: {duration} roomId:{roomId} userId:{userId}";

    protected override string LogLine => $"[MultiplayerKickUserRequest] Send Data To Kick: {URL} {_details}";
}

/// <summary>Asks for another user's short profile.</summary>
public sealed class RequestGetUser(string baseUrl, string id) : RequestBase(Url(baseUrl, $"user/{id}"), Body.GetAsJson);
