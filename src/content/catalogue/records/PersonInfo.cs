namespace Zuno.Content.Catalogue;

/// <summary>A sample person for the users list. Nobody can sign in as one.</summary>
public sealed class PersonInfo
{
    internal PersonInfo(string userName, string fullName, string gender, Face face)
    {
        UserName = userName;
        FullName = fullName;
        Gender = gender;
        Face = face;
    }

    public string Id => StableHash.Id("people", UserName);

    public string UserName { get; }

    public string FullName { get; }

    /// <summary>"male" or "female".</summary>
    public string Gender { get; }

    /// <summary>A square portrait, as a path below the catalogue pack.</summary>
    public string Picture => $"people/{Slug.Of(UserName)}.jpg";

    internal Face Face { get; }
}
