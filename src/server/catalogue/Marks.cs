/*
 * Stores likes and watches as rows of user, kind and item, and reads them back as one user's Taste
 * or as a count of one item's marks.
 */
namespace Zuno.Server.Catalogue;

/// <summary>What users have liked and watched.</summary>
internal sealed class Marks(Database database)
{
    public const string Liked = "liked";
    public const string Watched = "watched";

    public Taste Of(string userId) => new(ItemsOf(userId, Liked), ItemsOf(userId, Watched));

    /// <summary>
    /// The insert fills columns by position, so the values must stay in the table's order. OR
    /// IGNORE skips a row that would conflict with an existing one.
    /// </summary>
    public void Set(string userId, string kind, string itemId, bool on) => database.Write(sql => sql.Execute(
        on
            ? "INSERT OR IGNORE INTO marks VALUES (@userId, @kind, @itemId)"
            : "DELETE FROM marks WHERE user_id = @userId AND kind = @kind AND item_id = @itemId",
        new { userId, kind, itemId }));

    public int Count(string kind, string itemId) => database.Read(sql =>
        sql.ExecuteScalar<int>("SELECT count(*) FROM marks WHERE item_id = @itemId AND kind = @kind", new { kind, itemId }));

    /// <summary>
    /// A descending rowid puts the latest insert first, as Taste promises.
    /// </summary>
    private List<string> ItemsOf(string userId, string kind) => database.Read(sql => sql.Query<string>(
        "SELECT item_id FROM marks WHERE user_id = @userId AND kind = @kind ORDER BY rowid DESC", new { userId, kind }).AsList());
}

/// <summary>The ids of what one user has liked and watched, latest first.</summary>
internal sealed record Taste(List<string> Liked, List<string> Watched);
