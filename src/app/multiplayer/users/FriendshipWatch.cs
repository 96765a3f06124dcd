namespace Zuno.App;

/// <summary>
/// Only the server learns that another person answered a friend request, sent one or ended a friendship, so an open people
/// list asks it every few seconds who waits on whom and who are friends. When that differs from what the list holds or
/// shows, the list takes the server's lists and is drawn again, so that a card never keeps a mark that is no longer true.
/// </summary>
public sealed class FriendshipWatch
{
    public const float IntervalSeconds = 3;

    private double _askedAt = Clock.Time;
    private bool _asking;

    private static ManagerServerCommunication Server => GameSystem.ServerCommunication;

    /// <summary>Asks when the interval has passed since the last question and no answer is awaited.</summary>
    public bool IsDue => !_asking && Clock.Time - _askedAt >= IntervalSeconds;

    /// <summary>The lists go on being compared from now, as a list that was just loaded knows them.</summary>
    public void Restart() => _askedAt = Clock.Time;

    /// <summary>
    /// The server's requests sent and received, when either differs from those held or a person shown is a friend or not
    /// other than the card says; nothing when all agree or the server did not answer, which leaves the list as it is until
    /// the next question.
    /// </summary>
    public async Task<(MultiplayerUserData[] Sent, MultiplayerUserData[] Received)?> Changes(
        IReadOnlyCollection<MultiplayerUserData> sent, IReadOnlyCollection<MultiplayerUserData> received, IEnumerable<MultiplayerUserData> shown)
    {
        _asking = true;
        try
        {
            var sentNow = Server.GetUsersActivity(EFilterMultiplayerContent.invited);
            var receivedNow = Server.GetUsersActivity(EFilterMultiplayerContent.invites);

            // Without a page and a count the server gives every friend.
            var friendsNow = Server.GetAllUsers(UsersListType.onlyFriends, isOnline: false, search: null, page: 0, count: 0);
            if ((await sentNow)?.data is not { } freshSent || (await receivedNow)?.data is not { } freshReceived
                || (await friendsNow)?.data is not { } freshFriends)
            {
                return null;
            }

            var friends = freshFriends.Select(user => user._id).ToHashSet();
            var friendsAsShown = shown.All(user => user.isFriend == friends.Contains(user._id));
            return friendsAsShown && SameUsers(sent, freshSent) && SameUsers(received, freshReceived) ? null : (freshSent, freshReceived);
        }
        finally
        {
            _asking = false;
            _askedAt = Clock.Time;
        }
    }

    private static bool SameUsers(IReadOnlyCollection<MultiplayerUserData> held, MultiplayerUserData[] fresh) =>
        held.Select(user => user._id).ToHashSet().SetEquals(fresh.Select(user => user._id));
}
