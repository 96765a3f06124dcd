/*
 * Holds other users and the room's moderators in lists that are refilled in place, so a caller
 * that keeps a list from a getter sees later pages arrive in it. The tables of all users and of
 * friends are windows: scroll type None extends them, while Up and Down move them through the
 * server's results, with StepForward handling what is not Up. The invited, invites and blocked
 * lists have no paging and are replaced whole by each reply.
 */
namespace Zuno.App;

// Other users: the two windows of the users table, the activity lists and the room's moderators.
public sealed partial class ManagerData
{
    private readonly List<MultiplayerUserData> _allUsersMultiplayer = room.List<MultiplayerUserData>();
    private readonly List<MultiplayerUserData> _isFriendlyUsersMultiplayer = room.List<MultiplayerUserData>();
    private readonly List<MultiplayerUserData> _invitedUsersMultiplayer = room.List<MultiplayerUserData>();
    private readonly List<MultiplayerUserData> _invitesUsersMultiplayer = room.List<MultiplayerUserData>();
    private readonly List<MultiplayerUserData> _blockedUsersMultiplayer = room.List<MultiplayerUserData>();
    private readonly List<MultiplayerUserData> _blockedMeUsersMultiplayer = room.List<MultiplayerUserData>();
    /// <summary>
    /// Not made by the room scope, so a scene load keeps the moderators until
    /// SetModeratorsRoomMultiplayer replaces them.
    /// </summary>
    private readonly List<MultiplayerModeratorData> _moderatorsMultiplayerData = [];
    private readonly ServerTotal _totalAllUsersMultiplayerTable = room.Total();
    private readonly ServerTotal _totalIsFriendlyUsersMultiplayerTable = room.Total();

    public List<MultiplayerUserData>? GetAllUsersMultiplayer(UsersListType usersListType)
    {
        Log.Info(
            $"[ManagerData] GetAllUsersMultiplayer: all={_allUsersMultiplayer.Count} friend={_isFriendlyUsersMultiplayer.Count}");
        // The caller gets the live list, not a copy, and null for a list type other than these
        // two.
        return usersListType switch
        {
            UsersListType.all => _allUsersMultiplayer,
            UsersListType.onlyFriends => _isFriendlyUsersMultiplayer,
            _ => null,
        };
    }

    public void SetAllUsersMultiplayer_All(MultiplayerUserData[] data, int total, MultiplayerScrollType scrollType)
    {
        if (scrollType == MultiplayerScrollType.Up)
        {
            // Cutting the end before inserting means that old users go, not those of the new page.
            // A window of 20 that takes a page of 5 keeps its first 15 and puts the 5 in front, in
            // page order. The total stays as the last None page left it.
            _allUsersMultiplayer.DropLast(data.Length);
            _allUsersMultiplayer.InsertRange(0, data);
        }
        else
        {
            StepForward(new(_allUsersMultiplayer, _totalAllUsersMultiplayerTable), data, total, scrollType);
        }
    }

    /// <summary>Unlike the window of all users, this one grows on a step up, and takes that page in reverse.</summary>
    public void SetAllUsersMultiplayer_isFriendly(MultiplayerUserData[] data, int total, MultiplayerScrollType scrollType)
    {
        if (scrollType == MultiplayerScrollType.Up)
        {
            // Nothing is dropped here: page a, b, c put before x gives c, b, a, x.
            // Enumerable.Reverse reads the page backwards and leaves the caller's array as it was.
            _isFriendlyUsersMultiplayer.InsertRange(0, Enumerable.Reverse(data));
        }
        else
        {
            StepForward(new(_isFriendlyUsersMultiplayer, _totalIsFriendlyUsersMultiplayerTable), data, total, scrollType);
        }
    }

    public void AllUsersMultiplayerClear() => _allUsersMultiplayer.Clear();

    public void FriendsUsersMultiplayerClear() => _isFriendlyUsersMultiplayer.Clear();

    public void SetInvitedUsersMultiplayer(MultiplayerUserData[] data, int total) => _invitedUsersMultiplayer.ReplaceWith(data);

    public void SetInvitesUsersMultiplayer(MultiplayerUserData[] data, int total) => _invitesUsersMultiplayer.ReplaceWith(data);

    public void SetBlockedUsersMultiplayer(MultiplayerUserData[] data, int total) => _blockedUsersMultiplayer.ReplaceWith(data);

    public void SetBlockedMeUsersMultiplayer(MultiplayerUserData[] data, int total) => _blockedMeUsersMultiplayer.ReplaceWith(data);

    public List<MultiplayerUserData> GetAllInvitedUsersMultiplayer() => _invitedUsersMultiplayer;

    public List<MultiplayerUserData> GetAllInvitesUsersMultiplayer() => _invitesUsersMultiplayer;

    public List<MultiplayerUserData> GetAllBlockedUsersMultiplayer() =>
        Logged(_blockedUsersMultiplayer, $"[ManagerData] Blocked users = {_blockedUsersMultiplayer.Count}");

    public List<MultiplayerUserData> GetAllBlockedMeUsersMultiplayer() =>
        Logged(_blockedMeUsersMultiplayer, $"[ManagerData] Blocked Me users = {_blockedMeUsersMultiplayer.Count}");

    public void SetModeratorsRoomMultiplayer(List<MultiplayerModeratorData> moderators) =>
        _moderatorsMultiplayerData.ReplaceWith(moderators);

    /// <summary>Asked for every speaker in every frame, so it walks the list without a closure.</summary>
    public bool IsModeratorMultiplayer(string? userId)
    {
        // Ids must match exactly, including case. An empty list makes nobody a moderator.
        foreach (var moderator in _moderatorsMultiplayerData)
        {
            if (moderator._id == userId)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// None adds to what the window already holds, so a new query needs the window cleared first.
    /// Down goes to the list and not to the pair, so the total is not written: 20 users and a page
    /// of 5 lose the first 5 and gain 5 at the end. Up is handled by the callers and would change
    /// nothing here.
    /// </summary>
    private static void StepForward(
        PagedList<MultiplayerUserData> window, MultiplayerUserData[] page, int total, MultiplayerScrollType scrollType)
    {
        if (scrollType == MultiplayerScrollType.None)
        {
            window.Append(page, total);
        }
        else if (scrollType == MultiplayerScrollType.Down)
        {
            window.Items.Slide(page, PostresScrollType.Right);
        }
    }
}
