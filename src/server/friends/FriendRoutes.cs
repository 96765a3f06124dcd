/*
 * Maps the routes that look up users, list them and change how the caller stands to them. Simple
 * changes go through Act straight to Relations, while Invite is also paced by InvitationPace. The
 * lists choose users by sets of ids from Relations and hand them to the query's paging, with
 * RecordsFor turning each user into what the app reads.
 */
using Zuno.Server.Accounts;
using Zuno.Server.Moderation;
using Zuno.Server.Presence;

namespace Zuno.Server.Friends;

/// <summary>The lists of other users, and what one can do about them.</summary>
internal sealed class FriendRoutes(
    Users users, Relations relations, InvitationPace invitations, OnlineUsers online, Moderators moderators) : IRoutes
{
    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        api.MapGet("user/{id}", ReadUser);
        api.MapGet("friends", ListUsers);
        api.MapGet("friends/user-activity", ListActivity);
        api.MapPut("friends/change-profile-type", ChangeProfileType);
        api.MapPost("friends/invite/{id}", Invite);
        api.MapPost("friends/confirm-invite/{id}", Act(relations.Confirm));
        api.MapPost("friends/deny-invite/{id}", Act(relations.Deny));
        api.MapDelete("friends/{id}", Act(relations.Unfriend));
        api.MapPut("friends/block/{id}", Act(relations.Block));
        api.MapPut("friends/unblock/{id}", Act(relations.Unblock));
    }

    /// <summary>
    /// Called once per route while mapping; the lambda it returns runs per request, with the caller
    /// and id bound from that request. The order of arguments matters: the caller comes first, as
    /// the one who acts.
    /// </summary>
    private static Delegate Act(Action<string, string> action) => (Caller caller, string id) =>
    {
        action(caller.UserId, id);
        return Reply.Done;
    };

    /// <summary>Somebody who has blocked the caller is to the caller as somebody who does not exist.</summary>
    private object ReadUser(Caller caller, string id, Links links) =>
        relations.IsBlockedBy(caller.UserId, id) ? throw Refusal.NotFound("user") : RecordsFor(caller, links)(users.Get(id));

    private object Invite(Caller caller, string id)
    {
        // Every attempt counts here, even one that Relations then refuses. MaySend runs only if
        // neither user stands in a relation to the other, so accepting a counter-invitation uses
        // up no share of new people. If it returns false, as for an invitation withdrawn and sent
        // again 20 minutes later, nothing is stored and the reply is still Done.
        invitations.Call(caller.UserId);
        relations.Invite(caller.UserId, id, () => invitations.MaySend(caller.UserId, id));
        return Reply.Done;
    }

    private Page ListUsers(Caller caller, ListQuery query, Links links)
    {
        // Blocks hide users in both directions: those the caller has blocked and those who have
        // blocked the caller.
        var hidden = relations.From(caller.UserId, Relations.Blocked);
        hidden.UnionWith(relations.Towards(caller.UserId, Relations.Blocked));
        // Null means that the filter is off, which differs from an empty set: below,
        // null?.Contains(...) gives null, which is not false and lets the user through, while an
        // empty set lets nobody through.
        var friends = query["listType"] == "onlyFriends" ? relations.From(caller.UserId, Relations.Friend) : null;
        var present = query["online"] == "true" ? online.Now() : null;

        // The chat looks a sender up by name and takes the first match, and the sender may be the caller.
        bool IsNamed(User user) => user.UserName.Equals(query.Search, StringComparison.OrdinalIgnoreCase);

        // The caller is listed only when the search is exactly their own name, ignoring case.
        // Ordering by IsNamed puts exact matches first, since true sorts above false, and keeps
        // the order of the rest.
        var matches = users.All()
            .Where(user => (user.Id != caller.UserId || IsNamed(user)) && !hidden.Contains(user.Id))
            .Where(user => friends?.Contains(user.Id) != false && present?.ContainsKey(user.Id) != false)
            .Where(user => query.Finds(user.UserName))
            .OrderByDescending(IsNamed);
        return query.Page(matches, RecordsFor(caller, links));
    }

    private Page ListActivity(Caller caller, ListQuery query, Links links)
    {
        // "invited" are those the caller has invited, "invites" those who have invited the caller.
        // Any other value gives null and falls back to the general list.
        var ids = query["listType"].ToLowerInvariant() switch
        {
            "blocked" => relations.From(caller.UserId, Relations.Blocked),
            // Nobody learns who has blocked them: the list is as empty as anybody's whom nobody blocked.
            "blockedme" => [],
            "invited" => relations.From(caller.UserId, Relations.Invited),
            "invites" => relations.Towards(caller.UserId, Relations.Invited),
            _ => null,
        };
        return ids is null
            ? ListUsers(caller, query, links)
            : query.Page(users.All().Where(user => ids.Contains(user.Id)), RecordsFor(caller, links));
    }

    private object ChangeProfileType(Caller caller, Form form)
    {
        var profileType = form["profileType"];
        // The match is exact, so "Public" or a missing value is refused before anything is
        // written.
        if (profileType is not ("public" or "private" or "friends"))
        {
            throw Refusal.BadRequest("A profile is public, private or for friends.");
        }

        users.SetProfileType(caller.UserId, profileType);
        return Reply.Done;
    }

    /// <summary>
    /// The three lookups run once, and the returned function reuses them for each user it converts,
    /// so a page needs no lookups per user and its flags come from one moment.
    /// </summary>
    private Func<User, object> RecordsFor(Caller caller, Links links)
    {
        var friends = relations.From(caller.UserId, Relations.Friend);
        var present = online.Now();
        var admins = moderators.All().Select(user => user.Id).ToHashSet();
        return user => new
        {
            _id = user.Id,
            userName = user.UserName,
            online = present.ContainsKey(user.Id),
            profileType = user.ProfileType,
            avatar = links.To(user.PicturePath),
            isFriend = friends.Contains(user.Id),
            isAdmin = admins.Contains(user.Id),
        };
    }
}
