namespace Zuno.App;

/// <summary>
/// Places the local player behind a fade: at the room's start, on a teleport point, at the overview and back from a dead
/// zone. At the overview the player cannot walk and the points are shown.
/// </summary>
public sealed partial class ControllerLocation : GameViewControllerBase
{
    private static ControllerLocation? _instance { get => Held._instance; set => Held._instance = value; }
    private static bool isTeleporting { get => Held.isTeleporting; set => Held.isTeleporting = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public ControllerLocation? _instance { get; set; }

        public bool isTeleporting { get; set; }
    }

    public bool IsIncreasedRangeRaycast;
    public float IncreasedRangeRaycast = 700;
    public Transform? _overviewPoint;
    public List<Transform> _points = [];
    public List<Transform> _pointsMultiplayer = [];
    public List<ControllerInfoStand> controllerInfoStands = [];

    public static ControllerLocation? Instance => _instance = _instance.IfAlive() ?? Stage.Find<ControllerLocation>();

    /// <summary>At the overview, or being spawned: the player has no gravity and cannot walk.</summary>
    public static bool IsTeleporting
    {
        get => isTeleporting;
        set
        {
            Player.instance?.SetMovementFrozen(value);
            isTeleporting = value;
        }
    }

    public Transform? OverviewPoint => _overviewPoint;

    public override void Init()
    {
        Log.Info("[ControllerLocation] Init...");
        _points = [.. Owner.Children.Where(point => point.Active).Select(point => point.Transform)];
        for (var index = 0; index < _points.Count; index++)
        {
            var pointIndex = index;
            if (_points[index].Owner.Get<GazeTrigger>() is { } trigger)
            {
                trigger.AddOnClickListener(() => GoToPoint(pointIndex, back: false));
                _points[index].Owner.GetOrAdd<ClickPoint>().click = trigger;
            }
        }

        if (_points.Count > 0 && MultiplayerSettings.Instance.useMultiplayer)
        {
            // The first child of the first point is its marker; the rest are where players arrive.
            _pointsMultiplayer = [.. _points[0].Owner.Children.Skip(1).Select(spawn => spawn.Transform)];
            Log.Info($"[ControllerLocation] Count Multiplayer Points: {_pointsMultiplayer.Count}");
        }

        SetPointsActive(false);
    }

    protected override void OnEnabled()
    {
        controllerInfoStands = Stage.FindAll<ControllerInfoStand>(includeInactive: true);
        IsTeleporting = false;
    }

    /// <summary>Every teleport, and every stand that starts a clip, stops the clips of all the stands.</summary>
    public static void PauseVideoInfoStands()
    {
        var stands = Instance?.controllerInfoStands is { Count: > 0 } known ? known : Stage.FindAll<ControllerInfoStand>(includeInactive: true);
        stands.ForEach(stand => stand.PauseVideoInTheDisplay());
    }

    protected override void OnDisabled() => IsTeleporting = false;
}
