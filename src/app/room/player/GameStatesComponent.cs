namespace Zuno.App;

/// <summary>The flags of room loads that the room reads.</summary>
public static class GameStatesComponent
{
    /// <summary>True while a room loads.</summary>
    public static bool LoadingRoom { get; set; }

    /// <summary>True until the first room load of the run has finished.</summary>
    public static bool FirstLoadBaseRoom { get; set; } = true;

    /// <summary>Raised once, at the end of the first room load of the run.</summary>
    public static event Action? OnLoadingRoomFinish;

    public static void RaiseLoadingRoomFinish() => OnLoadingRoomFinish?.Invoke();
}
