using System.Collections;
using UsersReply = Zuno.App.GetMultiplayerAllUsersData;

namespace Zuno.App;

// Other users: lists, friendships, blocking and moderation. The friend and block actions do not read their reply.
public sealed partial class ManagerServerCommunication
{
    /// <summary>The main filter picks the request, and the list type picks the window that the page goes into.</summary>
    public IEnumerator GetMultiplayerUsers(
        Action<UsersReply>? callback, int count, int page, UsersListType usersListType, MultiplayerScrollType scrollType,
        string? online, string? search, MultiplayerMainFilter mainFilter)
    {
        void Step(MultiplayerUserData[] data, int total)
        {
            Log.Info($"{data.Length}|MULTI UP|");
            if (usersListType == UsersListType.all)
            {
                Data.SetAllUsersMultiplayer_All(data, total, scrollType);
            }
            else if (usersListType == UsersListType.onlyFriends)
            {
                Data.SetAllUsersMultiplayer_isFriendly(data, total, scrollType);
            }
        }

        var request = UsersPage(count, page, usersListType, online, search, mainFilter);
        return LoadData(request, new ListTarget<MultiplayerUserData>(Step), callback);
    }

    public Task<UsersReply?> GetMultiplayerUsersAsync(
        int count, int page, UsersListType usersListType, MultiplayerScrollType scrollType,
        string? online, string? search, MultiplayerMainFilter mainFilter) =>
        Routine.AsTask<UsersReply>(
            done => GetMultiplayerUsers(done, count, page, usersListType, scrollType, online, search, mainFilter));

    /// <summary>Looks users up by name, without touching the table's window.</summary>
    public Task<UsersReply?> GetMultiplayerUserAsync(
        int count, int page, UsersListType usersListType, MultiplayerScrollType scrollType,
        string? online, string? nameuser, MultiplayerMainFilter mainFilter) =>
        FetchAsync<UsersReply>(UsersPage(count, page, usersListType, online, nameuser, mainFilter));

    public Task GetInvitedUsers() =>
        Routine.AsTask(LoadActivity(EFilterMultiplayerContent.invited, Data.SetInvitedUsersMultiplayer));

    public Task GetInvitesUsers() =>
        Routine.AsTask(LoadActivity(EFilterMultiplayerContent.invites, Data.SetInvitesUsersMultiplayer));

    public Task GetBlockedUsers() =>
        Routine.AsTask(LoadActivity(EFilterMultiplayerContent.blocked, Data.SetBlockedUsersMultiplayer));

    public IEnumerator GetBlockedMeUsers() => LoadActivity(EFilterMultiplayerContent.blockedMe, Data.SetBlockedMeUsersMultiplayer);

    public Task<UsersReply?> GetAllUsers(UsersListType mainFilter, bool isOnline, string? search, int page, int count) =>
        FetchAsync<UsersReply>(
            MultiplayerGetUsersRequest.FilteredUsers(SERVER_URL, mainFilter, isOnline ? "true" : "false", search, page, count));

    public Task<UsersReply?> GetUsersActivity(EFilterMultiplayerContent mainFilter) =>
        FetchAsync<UsersReply>(MultiplayerGetUsersRequest.Activity(SERVER_URL, mainFilter.ToString()));

    public Task<ResponseGetUser?> GetUserById(string externalID) =>
        FetchAsync<ResponseGetUser>(new RequestGetUser(SERVER_URL, externalID));

    public IEnumerator AddInviteFriendsMultiplayer(string friendId) =>
        SendRequestWithTimer(new MultiplayerAddFriendsRequest(SERVER_URL, friendId, confirm: false));

    public IEnumerator ConfirmInviteFriendsMultiplayer(string friendId) =>
        SendRequestWithTimer(new MultiplayerAddFriendsRequest(SERVER_URL, friendId, confirm: true));

    public IEnumerator RemoveInviteFriendsMultiplayer(string friendId) =>
        SendRequestWithTimer(new MultiplayerRemoveInviteFriendsRequest(SERVER_URL, friendId));

    public IEnumerator DeleteFriendsMultiplayer(string friendId) =>
        SendRequestWithTimer(new MultiplayerDeleteFriendsRequest(SERVER_URL, friendId));

    public IEnumerator BlockUserMultiplayer(string userId, bool state) =>
        SendRequestWithTimer(new MultiplayerBlockUserRequest(SERVER_URL, userId, state));

    public IEnumerator ChangeStatusMultiplayer(string status) =>
        SendRequestWithTimer(new MultiplayerChangeStatusRequest(SERVER_URL, status));

    // The task forms tell whether the server took the action, so that a page changes only what was done.
    public Task<bool> SendInviteAddFriend(string friendId) =>
        SendAction(new MultiplayerAddFriendsRequest(SERVER_URL, friendId, confirm: false));

    public Task<bool> AnswerInviteFriend(string friendId, bool value) =>
        SendAction(new AnswerInviteFriendRequest(SERVER_URL, friendId, value));

    public Task<bool> RemoveFriend(string friendId) => SendAction(new MultiplayerDeleteFriendsRequest(SERVER_URL, friendId));

    public Task<bool> BlockUser(string userId, bool state) => SendAction(new MultiplayerBlockUserRequest(SERVER_URL, userId, state));

    public Task<bool> ChangeStatus(string status) => SendAction(new MultiplayerChangeStatusRequest(SERVER_URL, status));

    public IEnumerator GetModeratorsRoom(string? idRoom) =>
        Fetch<GetModeratorsMultiplayerData>(new GetMultiplayerModeratorsRequest(SERVER_URL, idRoom), reply =>
        {
            if (reply?.data is { } moderators)
            {
                Data.SetModeratorsRoomMultiplayer(moderators);
            }
        });

    public Task GetModeratorsRoomAsync(string? idRoom) => Routine.AsTask(GetModeratorsRoom(idRoom));

    /// <summary><paramref name="duration"/> is the name of a <see cref="KikType"/>. A time-out is reported as a failure.</summary>
    public IEnumerator KickUserMultiplayer(
        Action<SinglePurchaseRequestCallback>? callback, string duration, string roomId, string userId)
    {
        var request = new MultiplayerKickUserRequest(SERVER_URL, duration, roomId, userId);
        yield return SendRequestWithTimer(request);
        var transfer = request.WebRequest;
        callback?.Invoke(transfer.Result switch
        {
            TransferResult.Success => new(Status.Success, $"Received: {transfer.Text}", transfer.Error),
            TransferResult.StatusError => new(Status.Failed, "", $"HTTP Error: {transfer.Error}"),
            _ => new(Status.Failed, "", $"Error: {transfer.Error}"),
        });
    }

    private static RequestBase UsersPage(
        int count, int page, UsersListType listType, string? online, string? search, MultiplayerMainFilter filter) =>
        filter is MultiplayerMainFilter.Blocked or MultiplayerMainFilter.Invites or MultiplayerMainFilter.Invited
            ? MultiplayerGetUsersRequest.Activity(SERVER_URL, filter.ToString().ToLowerInvariant(), count, page)
            : MultiplayerGetUsersRequest.Users(SERVER_URL, count, page, listType, online, search);

    private static IEnumerator LoadActivity(EFilterMultiplayerContent list, Action<MultiplayerUserData[], int> store) =>
        LoadData<UsersReply, MultiplayerUserData>(
            MultiplayerGetUsersRequest.Activity(SERVER_URL, list.ToString()), new(store), callback: null);

    private static async Task<bool> SendAction(RequestBase request)
    {
        await SendRequestWithTimerAsync(request);
        return request.WebRequest.Succeeded;
    }
}
