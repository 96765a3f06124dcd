using System.Text;
using Zuno.Server.Accounts;
using Zuno.Server.Hosting;

namespace Zuno.Server.PasswordReset;

/// <summary>One-time links for choosing a new password, mailed into the outbox folder.</summary>
internal sealed class ResetLinks(
    Database database,
    DataFolder folder,
    OwnAddress address,
    TimeProvider time,
    ILogger<ResetLinks> log)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromHours(1);

    /// <summary>Mails a link, which replaces any earlier one.</summary>
    public void Send(User user)
    {
        var token = Secrets.NewToken();
        database.Write(sql => sql.Execute(
            "INSERT OR REPLACE INTO password_resets VALUES (@Id, @hash, @expires)",
            new { user.Id, hash = Secrets.Digest(token), expires = time.After(Lifetime) }));

        // The link never comes from the request's Host header: whoever asks for the reset chooses that.
        var now = time.GetUtcNow();
        var mail = $"""
            From: Zuno <no-reply@zuno.invalid>
            To: {user.Email}
            Date: {now:R}
            Subject: Choose a new Zuno password
            Content-Type: text/plain; charset=utf-8

            Hello {user.UserName},

            Open this link within an hour to choose a new password:

            {address.Value}reset/{token}

            If you did not ask for it, ignore this mail. Your password stays as it is.

            """;
        var path = Path.Combine(folder.Outbox, $"{now:yyyyMMdd-HHmmss}-{Secrets.NewId()[..8]}.eml");
        DataFolder.WritePrivate(path, Encoding.UTF8.GetBytes(mail));
        log.LogInformation("A password reset mail was written to {Path}", path);
    }

    public bool IsValid(string token) => database.Read(sql => sql.ExecuteScalar<bool>(
        "SELECT 1 FROM password_resets WHERE token_hash = @hash AND expires_at > @now",
        new { hash = Secrets.Digest(token), now = time.Now() }));

    /// <summary>Uses the link up, sets the password and signs the account out everywhere.</summary>
    public bool Redeem(string token, string passwordHash) => database.Write(sql =>
    {
        var id = sql.QuerySingleOrDefault<string>(
            "DELETE FROM password_resets WHERE token_hash = @hash AND expires_at > @now RETURNING user_id",
            new { hash = Secrets.Digest(token), now = time.Now() });
        sql.Execute(
            """
            UPDATE users SET password_hash = @passwordHash WHERE id = @id;
            DELETE FROM sessions WHERE user_id = @id;
            """,
            new { id, passwordHash });
        return id is not null;
    });
}
