using System.Collections;
using System.Globalization;

namespace Zuno.App;

/// <summary>
/// Creates the local player when a room loads, and loads other players' heads and outfits one at a time, so that a crowd
/// arriving at once costs one download and one model build at a time.
/// </summary>
public sealed class SpawnSystemPlayerController : Component
{
    public const string LocationPointKey = "LocationPoint";

    private static SpawnSystemPlayerController? _instance { get => Held._instance; set => Held._instance = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public SpawnSystemPlayerController? _instance { get; set; }
    }

    public readonly List<Player> QueueLoadingAvatar3D = [];
    public bool IsStartingQueue;

    public static SpawnSystemPlayerController? Instance =>
        _instance = _instance.IfAlive() ?? Stage.Find<SpawnSystemPlayerController>();

    /// <summary>A point stored as "x,y,z" with "." as the decimal mark; anything else is no point.</summary>
    public static Vector3? ParsePoint(string? text)
    {
        var parts = text?.Split(',') ?? [];
        if (parts.Length < 3)
        {
            return null;
        }

        var numbers = new float[3];
        for (var index = 0; index < 3; index++)
        {
            if (!float.TryParse(parts[index], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[index])
                || !float.IsFinite(numbers[index]))
            {
                return null;
            }
        }

        return new Vector3(numbers[0], numbers[1], numbers[2]);
    }

    public Player Spawn()
    {
        var (position, rotation) = SpawnPose();
        return MultiplayerSettings.Instance.useMultiplayer
            ? MultiplayerRoomController.SpawnPlayer(position, rotation)
            : Stage.Add(PlayerTemplate.Build(position, rotation)).Require<Player>();
    }

    public async Task<Player> SpawnAsync()
    {
        Log.Info("[SpawnSystemPlayerController] SpawnAsync...");
        var player = Spawn();
        await Wait.NextFrame;
        Log.Info($"[SpawnSystemPlayerController] Spawned {player.Owner.Name} at {player.Transform.Position}");
        return player;
    }

    public void GetInLine(Player player)
    {
        Log.Info($"[SpawnSystemPlayerController] GetInLine {player.Owner.Name}");
        if (QueueLoadingAvatar3D.Contains(player))
        {
            return;
        }

        QueueLoadingAvatar3D.Add(player);
        if (!IsStartingQueue)
        {
            IsStartingQueue = true;
            StartRoutine(WalkQueue());
        }
    }

    private static (Vector3 Position, Quaternion Rotation) SpawnPose()
    {
        var overview = ControllerLocation.Instance?.OverviewPoint;
        var rotation = overview?.Rotation ?? Quaternion.Identity;
        var stored = Preferences.Has(LocationPointKey) ? ParsePoint(Preferences.GetString(LocationPointKey)) : null;
        return (stored ?? overview?.Position ?? Vector3.Zero, rotation);
    }

    private IEnumerator WalkQueue()
    {
        Log.Info($"[SpawnSystemPlayerController] Queue of {QueueLoadingAvatar3D.Count}");
        try
        {
            while (QueueLoadingAvatar3D.Count > 0)
            {
                var player = QueueLoadingAvatar3D[0];
                if (player.IsAlive() && player.avatar3DController is { } avatar)
                {
                    // Its own routine, so that one avatar that fails to load holds up nobody behind it.
                    var load = StartRoutine(LoadAppearance(player, avatar));
                    yield return Wait.Until(() => load.IsDone);
                    Log.Info($"[SpawnSystemPlayerController] {player.Owner.Name} is ready");
                }

                QueueLoadingAvatar3D.RemoveAt(0);
            }
        }
        finally
        {
            IsStartingQueue = false;
        }
    }

    private static IEnumerator LoadAppearance(Player player, Avatar3DController avatar) =>
        string.IsNullOrEmpty(player.clothes) ? avatar.LoadHead() : avatar.SetClothes(player.clothes);
}
