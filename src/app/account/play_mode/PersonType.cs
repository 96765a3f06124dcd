namespace Zuno.App;

/// <summary>The kind of body that the wardrobe and the dances offer the signed-in user.</summary>
public static class PersonType
{
    public const string Key = "typePerson";

    public static string Of(bool isFemale, bool isChild) => (isFemale, isChild) switch
    {
        (true, true) => "girl",
        (false, true) => "boy",
        (true, false) => "woman",
        (false, false) => "man",
    };

    public static void Store() => Preferences.Set(Key, Of(PlayerSettings.IsFemale, PlayerSettings.IsChild));
}
