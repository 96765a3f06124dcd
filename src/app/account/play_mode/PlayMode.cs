namespace Zuno.App;

/// <summary>The stored answer to the question whether venues are entered alone or with others. It is asked once on a device.</summary>
public static class PlayMode
{
    public const string Key = "ModePlayer";
    public const int Single = 0;
    public const int Multiplayer = 1;

    public static bool IsChosen => Preferences.Has(Key);

    public static bool IsMultiplayer => Preferences.GetInt(Key) == Multiplayer;

    /// <summary>The answer given last on this device, which outlives a logout, so that the question can show it.</summary>
    public const string LastKey = "LastModePlayer";

    public static bool? LastWasMultiplayer => Preferences.Has(LastKey) ? Preferences.GetInt(LastKey) == Multiplayer : null;

    public static void Store(bool multiplayer)
    {
        Preferences.Set(Key, multiplayer ? Multiplayer : Single);
        Preferences.Set(LastKey, multiplayer ? Multiplayer : Single);
    }

    public static void Forget() => Preferences.Delete(Key);
}
