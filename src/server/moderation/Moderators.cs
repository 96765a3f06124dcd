using Microsoft.Data.Sqlite;
using Zuno.Server.Accounts;

namespace Zuno.Server.Moderation;

/// <summary>The users whom the operator has named to moderate this host's rooms.</summary>
internal sealed class Moderators(Database database)
{
    /// <summary>Gives each appointment to the first account that bears the name. It stays there through any renaming.</summary>
    public static void BindNames(SqliteConnection sql) => sql.Execute(
        """
        UPDATE moderators SET user_id = (SELECT id FROM users WHERE name_key = moderators.name_key AND NOT is_sample)
        WHERE user_id IS NULL
        """);

    /// <summary>Makes these names, and no others, the moderators.</summary>
    public void Appoint(IEnumerable<string> userNames) => database.Write(sql =>
    {
        var keys = userNames.Select(Users.KeyOf).ToList();
        sql.Execute("DELETE FROM moderators WHERE name_key NOT IN @keys", new { keys });
        sql.Execute("INSERT OR IGNORE INTO moderators (name_key) VALUES (@key)", keys.Select(key => new { key }));
        BindNames(sql);
    });

    public List<User> All() => database.Read(sql =>
        sql.Query<User>("SELECT * FROM users WHERE id IN (SELECT user_id FROM moderators) ORDER BY name_key").AsList());

    public bool Include(string userId) =>
        database.Read(sql => sql.ExecuteScalar<bool>("SELECT 1 FROM moderators WHERE user_id = @userId", new { userId }));
}
