using Zuno.Server.Accounts;

namespace Zuno.Server.Moderation;

/// <summary>The users whom the operator has named to moderate this host's rooms.</summary>
internal sealed class Moderators(Database database, ILogger<Moderators> log)
{
    /// <summary>
    /// Makes these names, and no others, the moderators. A name goes to the account that bears it now, and stays there
    /// through any renaming. A name that no account bears yet grants nothing, not even to a later sign-up under it:
    /// whoever is first to take a free name must not become a moderator. Returns the names that found no account.
    /// </summary>
    public List<string> Appoint(IEnumerable<string> userNames)
    {
        var names = userNames.Distinct().ToList();
        var unbound = database.Write(sql =>
        {
            var keys = names.Select(Users.KeyOf).ToList();
            sql.Execute("DELETE FROM moderators WHERE name_key NOT IN @keys", new { keys });
            sql.Execute("INSERT OR IGNORE INTO moderators (name_key) VALUES (@key)", keys.Select(key => new { key }));
            sql.Execute(
                """
                UPDATE moderators SET user_id = (SELECT id FROM users WHERE name_key = moderators.name_key AND NOT is_sample)
                WHERE user_id IS NULL
                """);
            var open = sql.Query<string>("SELECT name_key FROM moderators WHERE user_id IS NULL").ToHashSet();
            return names.Where(name => open.Contains(Users.KeyOf(name))).ToList();
        });
        foreach (var name in unbound)
        {
            log.LogWarning("No account is named {Name}, so nobody moderates by that name until it signs up and the server starts again", name);
        }

        return unbound;
    }

    public List<User> All() => database.Read(sql =>
        sql.Query<User>("SELECT * FROM users WHERE id IN (SELECT user_id FROM moderators) ORDER BY name_key").AsList());

    public bool Include(string userId) =>
        database.Read(sql => sql.ExecuteScalar<bool>("SELECT 1 FROM moderators WHERE user_id = @userId", new { userId }));
}
