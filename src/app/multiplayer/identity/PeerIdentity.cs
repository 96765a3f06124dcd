namespace Zuno.App;

/// <summary>
/// Who a peer is, as the relay and the server vouch, never as the peer says. The relay's nickname of a sender is the user
/// id that its ticket stood for; the name comes from the server's record of that id, and the moderator mark from the
/// server's moderator list. Use it wherever a peer's name, mark or words are shown, and in every call that only a
/// moderator may make.
/// </summary>
public static class PeerIdentity
{
    private static Dictionary<string, string> Names => Held.Names;
    private static Dictionary<string, Task<string>> Asking => Held.Asking;

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public Dictionary<string, string> Names { get; } = [];

        public Dictionary<string, Task<string>> Asking { get; } = [];
    }

    /// <summary>The user id of whoever sent a call or owns an object.</summary>
    public static string UserIdOf(RoomMember sender) => sender.Nickname;

    /// <summary>Whether the server lists the sender among the moderators that the app has loaded.</summary>
    public static bool IsModerator(RoomMember sender) => IsModerator(sender.Nickname);

    public static bool IsModerator(string userId) => GameSystem.Data.IsModeratorMultiplayer(userId);

    /// <summary>Whether a block in either direction keeps the user's words from this one.</summary>
    public static bool IsBlocked(string userId) =>
        GameSystem.Data.GetAllBlockedUsersMultiplayer().Exists(user => user._id == userId)
        || GameSystem.Data.GetAllBlockedMeUsersMultiplayer().Exists(user => user._id == userId);

    /// <summary>The name that a finished look-up found; empty when there was none, or none yet.</summary>
    public static string KnownName(string userId) => Names.GetValueOrDefault(userId, "");

    /// <summary>The user's name from the server, asked once per user; empty when the server does not know the id.</summary>
    public static Task<string> NameOf(string userId)
    {
        if (Names.TryGetValue(userId, out var known))
        {
            return Task.FromResult(known);
        }

        if (!Asking.TryGetValue(userId, out var asking))
        {
            Asking[userId] = asking = LookUp(userId);
        }

        return asking;
    }

    /// <summary>
    /// Loads the server's moderators, who moderate all of a host's rooms, and the blocks either way, for a place that
    /// shows peers' words outside a venue, where nothing else has loaded them.
    /// </summary>
    public static Task Load(string? anyRoomId)
    {
        var server = GameSystem.ServerCommunication;
        return Task.WhenAll(server.GetModeratorsRoomAsync(anyRoomId), server.GetBlockedUsers(), Routine.AsTask(server.GetBlockedMeUsers()));
    }

    /// <summary>Only a name that came is kept: a failed look-up is asked again the next time.</summary>
    private static async Task<string> LookUp(string userId)
    {
        try
        {
            var name = (await GameSystem.ServerCommunication.GetUserById(userId))?.userName ?? "";
            if (name.Length > 0)
            {
                Names[userId] = name;
            }

            return name;
        }
        finally
        {
            Asking.Remove(userId);
        }
    }
}
