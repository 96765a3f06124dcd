using System.Collections;

namespace Zuno.App;

// Teleports: the start placement, the overview, a teleport point, and the way back from a dead zone.
public sealed partial class ControllerLocation
{
    public async Task GoToStartPoint()
    {
        // Placed within the frame that asks, when the points are there: the loading screen, which has begun to lift in
        // that frame, still hides the move.
        if (_points.Count == 0)
        {
            await Wait.Until(() => _points.Count > 0 || IsDestroyed);
        }

        if (IsDestroyed)
        {
            return;
        }

        var target = _points[0];
        if (MultiplayerSettings.Instance.useMultiplayer && _pointsMultiplayer.Count > 0)
        {
            var index = SpawnIndex(ArrivalNumber(), _pointsMultiplayer.Count);
            target = _pointsMultiplayer[index];
            Log.Info($"[ControllerLocation] GoToStartPoint(index = {index})");
        }

        GoToPoint(target, isOverviewPoint: false);
    }

    /// <summary>
    /// Which arrival the local player is, counted in the order in which the relay let the players in: two who come at the
    /// same moment both count the same room, but never have the same place in it.
    /// </summary>
    private static int ArrivalNumber() =>
        Network.Room is { } room ? room.Players.OrderBy(player => player.Number).ToList().FindIndex(player => player.IsLocal) + 1 : 1;

    /// <summary>The n-th player takes the n-th spawn point, and the points are used again from the first.</summary>
    public static int SpawnIndex(int players, int spawnPoints) => (Math.Max(players, 1) - 1) % spawnPoints;

    public void GoToOverviewPoint()
    {
        if (IsIncreasedRangeRaycast)
        {
            GazeSettings.RaycastDist = IncreasedRangeRaycast;
        }

        GyroController.Instance?.ResetPos();
        if (_overviewPoint is { } overview)
        {
            GoToPoint(overview, isOverviewPoint: true);
        }
    }

    /// <summary>
    /// Our way down from the overview without picking a point, by its button or Escape: to the room's first point, once the
    /// fade of the way up has cleared. False where there is no overview to leave.
    /// </summary>
    public bool LeaveOverview()
    {
        if (!IsTeleporting || Preferences.GetInt("TeleportDoor") == 0 || _points.Count == 0 || Effects.Fade is not { RealAlpha: 0 })
        {
            return false;
        }

        GoToPoint(0, back: false);
        return true;
    }

    /// <summary>A point with places of its own around it puts the player on the first that nobody stands on.</summary>
    public void GoToPoint(int pointIndex, bool back) => GoToPoint(FreeSpotAt(_points[pointIndex]), isOverviewPoint: false);

    /// <summary>How near another person may stand to a place for it to count as free, in metres.</summary>
    private const float PersonalSpace = 0.7f;

    private static Transform FreeSpotAt(Transform point)
    {
        var others = Stage.FindAll<Player>().Where(player => player != Player.instance).Select(player => player.Transform.Position).ToList();
        bool IsFree(Transform spot) => others.TrueForAll(other => Vector3.Distance(other with { Y = 0 }, spot.Position with { Y = 0 }) > PersonalSpace);
        if (others.Count == 0 || IsFree(point))
        {
            return point;
        }

        // The first child is the point's marker; the others are places beside it.
        return point.Owner.Children.Skip(1).Select(spot => spot.Transform).FirstOrDefault(IsFree) ?? point;
    }

    public void GoToPoint(Transform point, bool isOverviewPoint)
    {
        var position = point.Position;
        if (Preferences.Has(SpawnSystemPlayerController.LocationPointKey))
        {
            // A malformed point is dropped all the same, so that it cannot spoil every later entry.
            var stored = SpawnSystemPlayerController.ParsePoint(Preferences.GetString(SpawnSystemPlayerController.LocationPointKey));
            Preferences.Delete(SpawnSystemPlayerController.LocationPointKey);
            position = stored ?? position;
            Log.Info("[ControllerLocation] Перенесён в локацию выбранную в прошлой комнате!");
        }

        var sequence = Teleport(position, point.Rotation, isOverviewPoint, stepped: !RuntimeGameSettings.Instance.LoadAsync);
        if (RuntimeGameSettings.Instance.LoadAsync)
        {
            Routine.AsTask(sequence).Forget();
        }
        else
        {
            StartRoutine(sequence);
        }
    }

    /// <summary>How far below its point a floor may lie and still be stood on at once, in metres.</summary>
    private const float LandingMargin = 0.5f;

    /// <summary>The capsule arrives a little above the point, so that it never starts inside the floor.</summary>
    public static Vector3 ArrivalAt(Vector3 point, CapsuleMover? capsule) =>
        capsule is null ? point : point + capsule.center + (Direction.Up * (0.7f * capsule.height));

    private Vector3? MiddleOfPoints() =>
        _points.Count == 0 ? null : (_points.Aggregate(Vector3.Zero, (sum, point) => sum + point.Position) / _points.Count) + Direction.Up;

    public void SetPointsActive(bool isActive) => _points.ForEach(point => point.Owner.SetActive(isActive));

    private IEnumerator Teleport(Vector3 position, Quaternion rotation, bool isOverview, bool stepped)
    {
        // A seated player would otherwise keep the seat taken and be left with no way to stand up.
        if (Player.instance is { } seated && (seated.IsSitting || SitSystem.IsGliding))
        {
            SitSystem.Instance?.Release(seated);
        }

        PauseVideoInfoStands();
        SceneInstance<ControllerDisplayObjectsTeleport>.Get()?.SetActivityObjects(isOverview);

        // Under a loading screen, as at the start of a room, the view is covered already: a fade of its own would only
        // show the venue, then black, then the venue again, once the screen has gone.
        var isCovered = LoadingScreenComponent.CoversView;
        if (!isCovered)
        {
            Effects.Fade?.RequestFadeIn();
            yield return Wait.Seconds(FadeEffectComponent.FadeDuration);
        }

        if (stepped)
        {
            yield return null;
        }

        if (Player.instance is { } player)
        {
            var arrival = ArrivalAt(position, player.movement?.characterController);
            player.PlaceAt(arrival, rotation);

            // The eyes, the console hung before them and the headset's floating button all take their height from where the
            // player stands once the view clears: a player still dropping onto the floor would leave them hung in the air.
            if (!isOverview)
            {
                player.movement?.Land(arrival.Y - position.Y + LandingMargin);
            }
        }

        // Outside the headset the overview is seen from the eyes, where the gaze picks the next point. The points are the
        // only way down and lie below the overview, so the eyes look down at them: a level view can leave every one of them
        // under the frame.
        var isHeadset = RuntimeVRLoader.Instance?.VrEnabled == true;
        VRCamera.Instance?.FirstPersonTarget = isOverview && !isHeadset ? MiddleOfPoints() : null;
        if (!isHeadset)
        {
            VRCamera.Instance?.ViewMode = isOverview ? CamViewMode.FirstPerson : CamViewMode.ThirdPerson;
        }

        VRCamera.Instance?.ResetRotation();
        Player.instance?.SetCanMove(!isOverview);
        SetPointsActive(isOverview);
        Preferences.Set("TeleportDoor", isOverview ? 1 : 0);
        IsTeleporting = isOverview;
        if (stepped)
        {
            yield return null;
        }

        // The follower would otherwise carry the headset's floating things along from where the player was.
        if (SceneInstance<CameraRotationFollower>.Get() is { } follower)
        {
            follower.Enabled = false;
            yield return null;
            if (!stepped)
            {
                yield return Wait.EndOfFrame;
            }

            follower.Enabled = true;
        }

        GUI.View?.Teleport_Selected?.SetActive(isOverview);
        if (!isCovered)
        {
            Effects.Fade?.RequestFadeOut();
        }
    }
}
