namespace Zuno.App;

/// <summary>What the first sign-up screen hands to the second. The password is held in memory only.</summary>
internal static class SignUpDraft
{
    private const string UnderWayKey = "SignUp";
    private const string NameKey = "FullName";

    /// <summary>Whether the details screen is to create an account, and not to complete one.</summary>
    public static bool IsUnderWay => Preferences.GetInt(UnderWayKey) == 1;

    public static string Name
    {
        get => Preferences.GetString(NameKey);
        set => Preferences.Set(NameKey, value);
    }

    public static string Password { get => Held.Password; private set => Held.Password = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public string Password { get; set; } = "";
    }

    public static void Begin(string name, string password)
    {
        Preferences.Set(UnderWayKey, 1);
        (Name, Password) = (name, password);
    }

    /// <summary>The account exists.</summary>
    public static void Finish()
    {
        Abandon();
        AppleProfile.Forget();
    }

    /// <summary>For any sign-in: a draft that stayed would turn that user's details into a sign-up, or rename them.</summary>
    public static void Abandon()
    {
        if (IsUnderWay)
        {
            Preferences.Delete(UnderWayKey);
            Preferences.Delete(NameKey);
            Password = "";
        }
    }
}
