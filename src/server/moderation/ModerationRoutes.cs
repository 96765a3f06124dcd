using Zuno.Server.Accounts;
using Zuno.Server.Rooms;

namespace Zuno.Server.Moderation;

/// <summary>Who moderates a room, and the moderator's kick.</summary>
internal sealed class ModerationRoutes(Users users, Moderators moderators, Kicks kicks, ILogger<ModerationRoutes> log) : IRoutes
{
    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        api.MapGet("room/{id}/moderators", ListModerators);
        api.MapPost("multiplayer/kick", Kick);
    }

    private object ListModerators(string id)
    {
        Venues.Get(id);
        return new { data = moderators.All().Select(user => new { _id = user.Id, userName = user.UserName, fullName = user.FullName }) };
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
        TimeSpan? duration = form["duration"] switch
        {
            "one_hour" => TimeSpan.FromHours(1),
            "one_day" => TimeSpan.FromDays(1),
            "one_week" => TimeSpan.FromDays(7),
            "forever" => null,
            _ => throw Refusal.BadRequest("A kick lasts one_hour, one_day, one_week or forever."),
        };
        kicks.Add(user.Id, venue.Id, duration);
        log.LogInformation("{Moderator} kicked {User} from {Room}: {Duration}", caller.UserId, user.Id, venue.Key, form["duration"]);
        return Reply.Done;
    }
}
