using Zuno.Server.Accounts;
using Zuno.Server.Relay;
using Zuno.Server.Rooms;

namespace Zuno.Server.Moderation;

/// <summary>Who moderates a room, and the moderator's kick.</summary>
internal sealed class ModerationRoutes(Users users, Moderators moderators, Kicks kicks, HostedRelay relay, ILogger<ModerationRoutes> log)
    : IRoutes
{
    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        api.MapGet("room/{id}/moderators", ListModerators);
        api.MapPost("multiplayer/kick", Kick);
    }

    /// <summary>The moderators of a host moderate all of its rooms.</summary>
    private object ListModerators(string id)
    {
        Venues.Get(id);
        var data = moderators.All().Select(user => new { _id = user.Id, userName = user.UserName, fullName = user.FullName });
        return new { data };
    }

    /// <summary>The app judges a kick by its status alone, so no refusal here may be a 200.</summary>
    private object Kick(Caller caller, Form form)
    {
        if (!moderators.Include(caller.UserId))
        {
            throw Refusal.Forbidden("Only a moderator can kick.");
        }

        var venue = Venues.Get(form["roomId"]);
        var user = users.Get(form["userId"]);
        var word = form["duration"];
        TimeSpan? duration = word switch
        {
            "one_hour" => TimeSpan.FromHours(1),
            "one_day" => TimeSpan.FromDays(1),
            "one_week" => TimeSpan.FromDays(7),
            "forever" => null,
            _ => throw Refusal.BadRequest("A kick lasts one_hour, one_day, one_week or forever."),
        };
        kicks.Add(user.Id, venue.Id, duration);

        // A moderator's app stays on a kick, and so does the moderator.
        if (!moderators.Include(user.Id))
        {
            relay.PutOut(user.Id, venue.Id);
        }

        log.LogInformation("{Moderator} kicked {User} from {Room} for {Duration}", caller.UserId, user.Id, venue.Key, word);
        return Reply.Done;
    }
}
