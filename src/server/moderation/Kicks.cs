namespace Zuno.Server.Moderation;

/// <summary>Who may not enter which room, and until when.</summary>
internal sealed class Kicks(Database database, TimeProvider time)
{
    /// <summary>Closes the room to the user, for good when there is no duration. A longer kick in force is kept.</summary>
    public void Add(string userId, string roomId, TimeSpan? duration) => database.Write(sql => sql.Execute(
        """
        INSERT INTO kicks VALUES (@userId, @roomId, @expires)
        ON CONFLICT DO UPDATE SET expires_at = max(expires_at, excluded.expires_at)
        """,
        new { userId, roomId, expires = duration is { } span ? time.After(span) : long.MaxValue }));

    public List<string> RoomsClosedTo(string userId) => database.Read(sql => sql.Query<string>(
        "SELECT room_id FROM kicks WHERE user_id = @userId AND expires_at > @now ORDER BY room_id",
        new { userId, now = time.Now() }).AsList());
}
