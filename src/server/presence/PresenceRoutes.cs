using Zuno.Relay.Protocol;
using Zuno.Server.Accounts;
using Zuno.Server.Friends;
using Zuno.Server.Heads;

namespace Zuno.Server.Presence;

/// <summary>Presence reports, and what the online users look like.</summary>
internal sealed class PresenceRoutes(
    Users users,
    OnlineUsers online,
    Relations relations,
    HeadStore heads,
    HeadAddresses headAddresses,
    TimeProvider time) : IRoutes
{
    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        api.MapPost("user/online", ReportOnline);
        api.MapPost("user/position", ReportPosition);
        api.MapGet("multiplayer/all_online_users_id", () => new { usersOnline = online.Now().Keys.Order() });
        api.MapGet("multiplayer/online_users_position", ListPositions);
        api.MapGet("multiplayer/online_users_info", ListInfo);
        api.MapGet("multiplayer/online_users_info/{id}", ReadInfo);
    }

    /// <summary>The report's room is ignored: one of the app's two loops names the start venue wherever the user is.</summary>
    private object ReportOnline(Caller caller)
    {
        online.Renew(caller.UserId);
        return Reply.Done;
    }

    /// <summary>A position that is not a number, or beyond what any venue holds, would break the arithmetic of whoever reads it.</summary>
    private object ReportPosition(Caller caller, JsonBody<OnlineUsers.Pose> pose)
    {
        var reported = pose.Required;
        if (!new[] { reported.Ey, reported.Px, reported.Py, reported.Pz }.All(value => MathF.Abs(value) <= RelayLimits.LargestNumber))
        {
            throw Refusal.BadRequest("A position is out of range.");
        }

        online.Move(caller.UserId, reported);
        return Reply.Done;
    }

    private IEnumerable<object> ListPositions(Caller caller) =>
        from entry in online.Now().OrderBy(entry => entry.Key)
        let pose = entry.Value.Pose
        where pose is not null && users.Find(entry.Key) is { } user && MayFollow(caller, user)
        select new { ey = $"{pose.Ey}", px = $"{pose.Px}", py = $"{pose.Py}", pz = $"{pose.Pz}" };

    /// <summary>Everybody who is online, or those of the listed users who are. The caller evidently is.</summary>
    private IEnumerable<object> ListInfo(Caller caller, Links links, JsonBody<IdList> body)
    {
        var present = online.Now();
        var latestAdultBirth = time.GetUtcNow().AddYears(-18).ToUnixTimeSeconds();
        return users.All()
            .Where(user => body.Optional?.Ids is { } ids
                ? ids.Contains(user.Id) && (present.ContainsKey(user.Id) || user.Id == caller.UserId)
                : present.ContainsKey(user.Id))
            .Select(user => new
            {
                _id = user.Id,
                name = user.UserName,
                adult = user.BirthDate <= latestAdultBirth,
                room = RoomOf(user, caller, present),
                gender = user.Gender,
                hair = user.Hair,
                eyes = user.Eyes,
                color = user.Color,
                skinnedMeshRender = MaySeeFace(caller, user, present) ? user.HeadKey : "",
                avatar = user.PicturePath is null ? [] : new[] { links.To(user.PicturePath) },
                friends = MayFollow(caller, user) ? relations.From(user.Id, Relations.Friend) : [],
            });
    }

    /// <summary>Does not wait for the user's first report: an avatar can appear in a room before that.</summary>
    private object ReadInfo(Caller caller, string id, Links links)
    {
        var user = users.Get(id);
        var present = online.Now();
        var hasHead = heads.IsWornBy(user) && MaySeeFace(caller, user, present);
        return new
        {
            _id = user.Id,
            name = user.UserName,
            room = RoomOf(user, caller, present),
            gender = user.Gender,
            hair = user.Hair,
            eyes = user.Eyes,
            color = user.Color,
            avatar = links.To(user.PicturePath),
            likenessFile = hasHead ? links.To(headAddresses.Archive(user.HeadKey)) : "",
            likenessFrontImage = hasHead ? links.To(headAddresses.Picture(user.HeadKey)) : "",
        };
    }

    private string RoomOf(User user, Caller caller, Dictionary<string, OnlineUsers.Whereabouts> present) =>
        present.TryGetValue(user.Id, out var whereabouts) && MayFollow(caller, user) ? whereabouts.RoomId : "";

    /// <summary>
    /// Whether the caller may see the user's face: the caller's own, that of somebody in the same room who has not
    /// blocked the caller, since the avatar is in plain view there, or of an online user whose visibility allows it.
    /// </summary>
    private bool MaySeeFace(Caller caller, User user, Dictionary<string, OnlineUsers.Whereabouts> present)
    {
        if (user.Id == caller.UserId)
        {
            return true;
        }

        if (!present.TryGetValue(user.Id, out var whereabouts))
        {
            return false;
        }

        var together = whereabouts.RoomId != "" && present.GetValueOrDefault(caller.UserId)?.RoomId == whereabouts.RoomId;
        return together ? !relations.From(user.Id, Relations.Blocked).Contains(caller.UserId) : MayFollow(caller, user);
    }

    /// <summary>Whether the user's visibility lets the caller know where the user is, and with whom.</summary>
    private bool MayFollow(Caller caller, User user) => user.Id == caller.UserId || user.ProfileType switch
    {
        "public" => !relations.From(user.Id, Relations.Blocked).Contains(caller.UserId),
        "friends" => relations.From(user.Id, Relations.Friend).Contains(caller.UserId),
        _ => false,
    };

    private sealed record IdList(string[]? Ids);
}
