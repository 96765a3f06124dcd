namespace Zuno.App;

/// <summary>The stored answer to the question whether venues are entered alone or with others. It is asked once on a device.</summary>
public static class PlayMode
{
    public const string Key = "ModePlayer";
    public const int Single = 0;
    public const int Multiplayer = 1;

    public static bool IsChosen => Preferences.Has(Key);

    public static bool IsMultiplayer => Preferences.GetInt(Key) == Multiplayer;

    public static void Forget() => Preferences.Delete(Key);
}
