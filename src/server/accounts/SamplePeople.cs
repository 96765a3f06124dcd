using Zuno.Content.Catalogue;
using Zuno.Server.Files;

namespace Zuno.Server.Accounts;

/// <summary>Puts the catalogue's people into the users list. They have no password, address or provider to sign in by.</summary>
internal sealed class SamplePeople(Database database, ContentFiles files, TimeProvider time)
{
    /// <summary>Adds those who are missing, unless a real person has the name, and brings the pictures up to date.</summary>
    public void Seed() => database.Write(sql => sql.Execute(
        """
        INSERT OR IGNORE INTO users (id, user_name, name_key, full_name, gender, is_sample, created_at)
        VALUES (@Id, @UserName, @key, @FullName, @Gender, 1, @now);
        UPDATE users SET picture_path = @picture WHERE id = @Id;
        """,
        PeopleList.All.Select(person => new
        {
            person.Id,
            person.UserName,
            person.FullName,
            person.Gender,
            key = Users.KeyOf(person.UserName),
            picture = files.PictureOf(ContentFiles.Catalogue, person.Picture),
            now = time.Now(),
        })));
}
