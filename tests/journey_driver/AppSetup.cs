namespace Zuno.JourneyDriver;

/// <summary>What can differ between the apps of journeys.</summary>
public sealed record AppSetup
{
    public bool LoadAsync { get; init; } = true;

    /// <summary>Game seconds that every HTTP reply takes. The local services answer within a frame.</summary>
    public float ReplySeconds { get; init; }

    public string DeviceWord { get; init; } = "android";

    /// <summary>The X display, such as ":3", on which the app opens a real window; null keeps it off screen.</summary>
    public string? Display { get; init; }

    /// <summary>Draws into a window on the current display, whose swap costs what a user's does, rather than off screen.</summary>
    public bool InWindow { get; init; }

    /// <summary>The play mode that an app which starts signed in has stored; null leaves the question to be asked.</summary>
    public bool? Multiplayer { get; init; } = false;

    /// <summary>The wall clock's reading, in UTC, when the app starts; null takes the machine's.</summary>
    public DateTime? StartsAt { get; init; }

    /// <summary>A login that the profile holds from the start.</summary>
    public string? RefreshToken { get; init; }

    /// <summary>Runs in the app's process after the engine has started and before the app does, to prepare the profile.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public Action? BeforeStart { get; init; }
}
