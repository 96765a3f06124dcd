namespace Zuno.App;

/// <summary>The flags of room loads that the room reads.</summary>
public static class GameStatesComponent
{
    /// <summary>True while a room loads.</summary>
    public static bool LoadingRoom { get => Held.LoadingRoom; set => Held.LoadingRoom = value; }

    /// <summary>True until the first room load of the run has finished.</summary>
    public static bool FirstLoadBaseRoom { get => Held.FirstLoadBaseRoom; set => Held.FirstLoadBaseRoom = value; }

    /// <summary>Raised once, at the end of the first room load of the run.</summary>
    public static event Action? OnLoadingRoomFinish { add => Held.OnLoadingRoomFinish += value; remove => Held.OnLoadingRoomFinish -= value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public bool LoadingRoom { get; set; }

        public bool FirstLoadBaseRoom { get; set; } = true;

        public Action? OnLoadingRoomFinish { get; set; }
    }

    public static void RaiseLoadingRoomFinish() => Held.OnLoadingRoomFinish?.Invoke();
}
