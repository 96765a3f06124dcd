using Microsoft.Data.Sqlite;

namespace Zuno.Server.Accounts;

/// <summary>The accounts, whose names and e-mail addresses are unique without regard to case.</summary>
internal sealed class Users(Database database, TimeProvider time)
{
    // The app compares this text, to lead the person back to the name field.
    private const string NameTaken = "User name in use. Please input another User name.";
    private const string EmailTaken = "An account with this e-mail address already exists.";

    public static string KeyOf(string name) => NameKey.Of(name);

    /// <summary>
    /// Brings the keys of names outside ASCII up to the current folding. Where two old names now fold alike, the later
    /// keeps its old key: it stays usable, and no third name can take the look of either.
    /// </summary>
    public void Rekey() => database.Write(sql =>
    {
        var outsideAscii = sql.Query<(string Id, string UserName, string NameKey)>(
            "SELECT id, user_name, name_key FROM users WHERE name_key GLOB '*[^ -~]*' ORDER BY created_at").AsList();
        foreach (var (id, name, key) in outsideAscii)
        {
            var fresh = KeyOf(name);
            if (fresh != key && !sql.ExecuteScalar<bool>("SELECT 1 FROM users WHERE name_key = @fresh", new { fresh }))
            {
                sql.Execute("UPDATE users SET name_key = @fresh WHERE id = @id", new { fresh, id });
            }
        }
    });

    public User Get(string id) => Find(id) ?? throw Refusal.NotFound("user");

    /// <summary>Whether a sign-up could take this name now, as the sign-up itself would judge it.</summary>
    public bool IsNameFree(string name) => !database.Read(sql => IsNameTaken(sql, name, exceptId: ""));

    public User? Find(string id) =>
        database.Read(sql => sql.QuerySingleOrDefault<User>("SELECT * FROM users WHERE id = @id", new { id }));

    /// <summary>Finds a user by name or by e-mail address. Names hold no at sign, so the two cannot be confused.</summary>
    public User? FindByLogin(string login) => database.Read(sql => sql.QuerySingleOrDefault<User>(
        "SELECT * FROM users WHERE name_key = @key OR email = @email",
        new { key = KeyOf(login), email = login.Trim().ToLowerInvariant() }));

    public User? FindByProvider(string providerId) => database.Read(sql =>
        sql.QuerySingleOrDefault<User>("SELECT * FROM users WHERE provider_id = @providerId", new { providerId }));

    /// <summary>Everybody by name, real people before the samples.</summary>
    public List<User> All() => database.Read(sql => sql.Query<User>("SELECT * FROM users ORDER BY is_sample, name_key").AsList());

    public User Create(ProfileFields profile, string passwordHash) => Get(database.Write(sql =>
    {
        RefuseTaken(sql, profile, exceptId: "");
        return Insert(sql, profile, fullName: profile.UserName!, passwordHash, providerId: null);
    }));

    /// <summary>The account of a provider's user, made at the first visit.</summary>
    public User GetOrCreate(string providerId, string name, string? email) => Get(database.Write(sql =>
    {
        if (sql.ExecuteScalar<string>("SELECT id FROM users WHERE provider_id = @providerId", new { providerId }) is { } id)
        {
            return id;
        }

        // The provider has not proved the address, so it must not lead into the account that already has it.
        var freeEmail = IsEmailTaken(sql, email, exceptId: "") ? null : email;
        return Insert(sql, new ProfileFields(FreeName(sql, name), freeEmail, null, null), name, passwordHash: null, providerId);
    }));

    public void Update(string id, ProfileFields profile) => database.Write(sql =>
    {
        RefuseTaken(sql, profile, id);
        var nameKey = profile.UserName is null ? null : KeyOf(profile.UserName);
        sql.Execute(
            "DELETE FROM password_resets WHERE user_id IN (SELECT id FROM users WHERE id = @id AND email <> @Email)",
            new { id, profile.Email });
        sql.Execute(
            """
            UPDATE users SET user_name = coalesce(@UserName, user_name), name_key = coalesce(@nameKey, name_key),
                email = coalesce(@Email, email), gender = coalesce(@Gender, gender), birth_date = coalesce(@BirthDate, birth_date)
            WHERE id = @id
            """,
            new { id, nameKey, profile.UserName, profile.Email, profile.Gender, profile.BirthDate });
    });

    public void SetProfileType(string id, string profileType) =>
        database.Write(sql => sql.Execute("UPDATE users SET profile_type = @profileType WHERE id = @id", new { id, profileType }));

    /// <summary>Removes the account, and through the foreign keys all that belongs to it.</summary>
    public void Delete(string id) => database.Write(sql => sql.Execute(
        """
        DELETE FROM saved_emails WHERE email IN (SELECT email FROM users WHERE id = @id);
        DELETE FROM users WHERE id = @id;
        """,
        new { id }));

    private string Insert(SqliteConnection sql, ProfileFields profile, string fullName, string? passwordHash, string? providerId)
    {
        var id = Secrets.NewId();
        var values = new DynamicParameters(profile);
        values.AddDynamicParams(new { id, key = KeyOf(profile.UserName!), fullName, passwordHash, providerId, now = time.Now() });
        sql.Execute(
            """
            INSERT INTO users (id, user_name, name_key, full_name, email, gender, birth_date,
                password_hash, provider_id, created_at)
            VALUES (@id, @UserName, @key, @fullName, @Email, coalesce(@Gender, ''), @BirthDate,
                @passwordHash, @providerId, @now)
            """,
            values);
        return id;
    }

    private static void RefuseTaken(SqliteConnection sql, ProfileFields profile, string exceptId)
    {
        if (profile.UserName is { } name && IsNameTaken(sql, name, exceptId))
        {
            throw Refusal.OfForm(NameTaken);
        }

        if (IsEmailTaken(sql, profile.Email, exceptId))
        {
            throw Refusal.OfForm(EmailTaken);
        }
    }

    private static string FreeName(SqliteConnection sql, string wanted)
    {
        var stem = wanted[..Math.Min(wanted.Length, ProfileFields.LongestName - 5)];
        var name = wanted;
        for (var number = 2; IsNameTaken(sql, name, exceptId: ""); number++)
        {
            name = $"{stem} {number}";
        }

        return name;
    }

    private static bool IsNameTaken(SqliteConnection sql, string name, string exceptId) => sql.ExecuteScalar<bool>(
        "SELECT 1 FROM users WHERE name_key = @key AND id <> @exceptId", new { key = KeyOf(name), exceptId });

    private static bool IsEmailTaken(SqliteConnection sql, string? email, string exceptId) =>
        sql.ExecuteScalar<bool>("SELECT 1 FROM users WHERE email = @email AND id <> @exceptId", new { email, exceptId });
}
