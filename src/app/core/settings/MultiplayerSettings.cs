namespace Zuno.App;

/// <summary>The multiplayer switches. The file only gives their starting values; the running app changes them.</summary>
public sealed class MultiplayerSettings
{
    public bool useMultiplayer;

    /// <summary>The user moderates the current room.</summary>
    public bool isModerator;

    public bool isVoiceOtherUsersActive;
    public bool isMoveOtherUsersActive;
    public bool isVideoShowOtherUsersActive;

    /// <summary>The first online report for this room has been sent.</summary>
    public bool onlineState;

    private static readonly SettingsFile<MultiplayerSettings> _instance = new("Vadad/MultiplayerSettings");

    public static MultiplayerSettings Instance => _instance.Value;
}
