namespace Zuno.Content.Avatars;

/// <summary>The four builds that avatars come in.</summary>
public enum Person
{
    Man,
    Woman,
    Boy,
    Girl,
}

/// <summary>The two base skin tones, which a person's own skin colour then tints.</summary>
public enum Tone
{
    White,
    Black,
}

/// <summary>What follows from a build.</summary>
public static class PersonTraits
{
    public static bool IsFemale(this Person person) => person is Person.Woman or Person.Girl;

    public static bool IsChild(this Person person) => person is Person.Boy or Person.Girl;

    /// <summary>"man", "woman", "boy" or "girl", as in file names and in requests to the server.</summary>
    public static string Word(this Person person) => person.ToString().ToLowerInvariant();
}
