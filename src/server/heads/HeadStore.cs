using Zuno.Server.Accounts;

namespace Zuno.Server.Heads;

/// <summary>The heads that were made from photos. The photos themselves are not kept.</summary>
internal sealed class HeadStore(Database database)
{
    /// <summary>How many of a user's latest heads are kept besides the one being worn.</summary>
    private const int SpareHeads = 3;

    /// <summary>Stores a head and returns its key.</summary>
    public string Add(string userId, byte[] archive, byte[] picture)
    {
        var key = Secrets.NewKey();
        database.Write(sql => sql.Execute(
            """
            INSERT INTO heads VALUES (@key, @userId, @picture, @archive);
            DELETE FROM heads WHERE user_id = @userId
                AND key <> (SELECT head_key FROM users WHERE id = @userId)
                AND key NOT IN (SELECT key FROM heads WHERE user_id = @userId ORDER BY rowid DESC LIMIT @SpareHeads);
            """,
            new { key, userId, picture, archive, SpareHeads }));
        return key;
    }

    /// <summary>Whether the key in the user's avatar names a head that is the user's own.</summary>
    public bool IsWornBy(User user) => database.Read(sql =>
        sql.ExecuteScalar<bool>("SELECT 1 FROM heads WHERE key = @HeadKey AND user_id = @Id", new { user.HeadKey, user.Id }));

    public byte[]? Archive(string key) =>
        database.Read(sql => sql.ExecuteScalar<byte[]>("SELECT archive FROM heads WHERE key = @key", new { key }));

    public byte[]? Picture(string key) =>
        database.Read(sql => sql.ExecuteScalar<byte[]>("SELECT picture FROM heads WHERE key = @key", new { key }));
}
