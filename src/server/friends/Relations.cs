using Microsoft.Data.Sqlite;

namespace Zuno.Server.Friends;

/// <summary>Invitations, friendships and blocks. A user stands in at most one of these relations to another.</summary>
internal sealed class Relations(Database database)
{
    public const string Friend = "friend";
    public const string Invited = "invited";
    public const string Blocked = "blocked";

    /// <summary>Those whom the user has befriended, invited or blocked.</summary>
    public HashSet<string> From(string userId, string kind) => database.Read(sql => sql.Query<string>(
        "SELECT other_id FROM relations WHERE user_id = @userId AND kind = @kind", new { userId, kind }).ToHashSet());

    /// <summary>Those who have befriended, invited or blocked the user.</summary>
    public HashSet<string> Towards(string userId, string kind) => database.Read(sql => sql.Query<string>(
        "SELECT user_id FROM relations WHERE other_id = @userId AND kind = @kind", new { userId, kind }).ToHashSet());

    /// <summary>
    /// Two people who invite each other become friends. To somebody who has blocked the user, the user answers as to
    /// nobody, so that the block stays the blocker's own business. A new invitation goes out only if the pace allows.
    /// </summary>
    public void Invite(string userId, string otherId, Func<bool> maySend) => Change(userId, otherId, pair => pair switch
    {
        (_, Blocked) => throw Refusal.NotFound("user"),
        (Blocked, _) => throw Refusal.Forbidden("This user cannot be invited."),
        (_, Invited or Friend) => (Friend, Friend),
        (Invited or Friend, _) => pair,
        _ => maySend() ? (Invited, null) : pair,
    });

    /// <summary>Whether the other has blocked the user.</summary>
    public bool IsBlockedBy(string userId, string otherId) => database.Read(sql =>
        Get(sql, otherId, userId) == Blocked);

    public void Confirm(string userId, string otherId) => Change(userId, otherId, pair =>
        pair.Theirs is Invited or Friend ? (Friend, Friend) : throw Refusal.BadRequest("This user has not invited you."));

    /// <summary>Declines a received invitation, or withdraws a sent one.</summary>
    public void Deny(string userId, string otherId) => Change(userId, otherId, pair => Without(Invited, pair));

    public void Unfriend(string userId, string otherId) => Change(userId, otherId, pair => Without(Friend, pair));

    /// <summary>Also ends a friendship or an invitation between the two.</summary>
    public void Block(string userId, string otherId) =>
        Change(userId, otherId, pair => (Blocked, pair.Theirs is Blocked ? Blocked : null));

    public void Unblock(string userId, string otherId) =>
        Change(userId, otherId, pair => (pair.Mine is Blocked ? null : pair.Mine, pair.Theirs));

    private static (string?, string?) Without(string kind, (string? Mine, string? Theirs) pair) =>
        (pair.Mine == kind ? null : pair.Mine, pair.Theirs == kind ? null : pair.Theirs);

    private void Change(string userId, string otherId, Func<(string? Mine, string? Theirs), (string?, string?)> rule) =>
        database.Write(sql =>
        {
            if (userId == otherId)
            {
                throw Refusal.BadRequest("That is you.");
            }

            if (!sql.ExecuteScalar<bool>("SELECT 1 FROM users WHERE id = @otherId", new { otherId }))
            {
                throw Refusal.NotFound("user");
            }

            var (mine, theirs) = rule((Get(sql, userId, otherId), Get(sql, otherId, userId)));
            Set(sql, userId, otherId, mine);
            Set(sql, otherId, userId, theirs);
        });

    private static string? Get(SqliteConnection sql, string from, string to) =>
        sql.ExecuteScalar<string>("SELECT kind FROM relations WHERE user_id = @from AND other_id = @to", new { from, to });

    private static void Set(SqliteConnection sql, string from, string to, string? kind) => sql.Execute(
        kind is null
            ? "DELETE FROM relations WHERE user_id = @from AND other_id = @to"
            : "INSERT OR REPLACE INTO relations VALUES (@from, @to, @kind)",
        new { from, to, kind });
}
