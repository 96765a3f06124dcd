namespace Zuno.Server.Accounts;

/// <summary>Sign-ins. An access token names its session, so that ending the session ends the token too.</summary>
internal sealed class Sessions(Database database, SignedTokens tokens, TimeProvider time)
{
    private const string Purpose = "access";

    // The app renews its tokens only when it starts, so one has to outlast the longest visit.
    private static readonly TimeSpan AccessLifetime = TimeSpan.FromDays(7);
    private static readonly TimeSpan RefreshLifetime = TimeSpan.FromDays(90);

    public TokenPair Start(string userId)
    {
        var id = Secrets.NewId();
        var refreshToken = Secrets.NewToken();
        database.Write(sql => sql.Execute(
            """
            DELETE FROM sessions WHERE expires_at <= @now;
            INSERT INTO sessions (id, user_id, refresh_hash, expires_at) VALUES (@id, @userId, @hash, @expires);
            """,
            new { id, userId, hash = Secrets.Digest(refreshToken), now = time.Now(), expires = time.After(RefreshLifetime) }));
        return new TokenPair(userId, tokens.Issue(Purpose, id, AccessLifetime), refreshToken);
    }

    /// <summary>
    /// Exchanges a refresh token, which works once, for a new pair. A token that was already exchanged is a copy in
    /// someone else's hands, or the owner's after a thief was first: either way the session ends, for both.
    /// </summary>
    public TokenPair? Renew(string refreshToken)
    {
        var next = Secrets.NewToken();
        var old = Secrets.Digest(refreshToken);
        var session = database.Write(sql =>
        {
            if (sql.Execute("DELETE FROM sessions WHERE spent_hash = @old", new { old }) > 0)
            {
                return null;
            }

            return sql.QuerySingleOrDefault<Caller>(
                """
                UPDATE sessions SET refresh_hash = @next, spent_hash = refresh_hash, expires_at = @expires
                WHERE refresh_hash = @old AND expires_at > @now
                RETURNING user_id AS UserId, id AS SessionId
                """,
                new { old, next = Secrets.Digest(next), now = time.Now(), expires = time.After(RefreshLifetime) });
        });
        return session is null
            ? null
            : new TokenPair(session.UserId, tokens.Issue(Purpose, session.SessionId, AccessLifetime), next);
    }

    public Caller? Identify(string? accessToken) => tokens.Read(Purpose, accessToken) is { } id
        ? database.Read(sql => sql.QuerySingleOrDefault<Caller>(
            "SELECT user_id AS UserId, id AS SessionId FROM sessions WHERE id = @id", new { id }))
        : null;

    public void End(string id) => database.Write(sql => sql.Execute("DELETE FROM sessions WHERE id = @id", new { id }));

    internal sealed record TokenPair(string UserId, string AccessToken, string RefreshToken);
}
