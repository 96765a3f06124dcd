namespace Zuno.App;

/// <summary>
/// Only the server learns that another person answered a friend request or sent one, so an open people list asks it every
/// few seconds who waits on whom. When that differs from what the list holds, the list takes the server's lists and is
/// drawn again, so that a card never keeps a mark that the other person has already answered.
/// </summary>
public sealed class FriendRequestsWatch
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
    /// The server's requests sent and received, when either differs from those held; nothing when both agree or the server
    /// did not answer, which leaves the list as it is until the next question.
    /// </summary>
    public async Task<(MultiplayerUserData[] Sent, MultiplayerUserData[] Received)?> Changes(
        IReadOnlyCollection<MultiplayerUserData> sent, IReadOnlyCollection<MultiplayerUserData> received)
    {
        _asking = true;
        try
        {
            var sentNow = Server.GetUsersActivity(EFilterMultiplayerContent.invited);
            var receivedNow = Server.GetUsersActivity(EFilterMultiplayerContent.invites);
            if ((await sentNow)?.data is not { } freshSent || (await receivedNow)?.data is not { } freshReceived)
            {
                return null;
            }

            return SameUsers(sent, freshSent) && SameUsers(received, freshReceived) ? null : (freshSent, freshReceived);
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
