using System.Collections;

namespace Zuno.App;

/// <summary>
/// The gaze pointer: a ray from the middle of the view picks a target each frame, and resting on one for the click delay
/// clicks it while the reticle fills.
/// </summary>
public sealed class ControllerGaze : GameViewControllerBase
{

    public ZunoReticleView? pointer;

    private bool _isEnabled;
    private bool _isUIEnabled;

    public static ControllerGaze? Instance => SceneInstance<ControllerGaze>.Get(includeInactive: true);

    /// <summary>While on, the pointer casts its rays on every frame.</summary>
    public bool GazeEnabled
    {
        get => _isEnabled;
        set
        {
            if (value == _isEnabled)
            {
                return;
            }

            StopGazeClick();
            Reticle?.Owner.SetActive(value);
            _isEnabled = value;
            if (value)
            {
                GameSystem.Events.AddListener<OnUpdate>(Tick);
            }
            else
            {
                GameSystem.Events.RemoveListener<OnUpdate>(Tick);
            }
        }
    }

    /// <summary>Whether the reticle shows its logo.</summary>
    public bool GazeUIEnabled
    {
        get => _isUIEnabled;
        set
        {
            if (value != _isUIEnabled)
            {
                Reticle?.SetVisibleUI(value);
                _isUIEnabled = value;
            }
        }
    }

    private ZunoReticleView? Reticle => pointer = pointer.IfAlive() ?? ZunoReticleView.Instance;

    /// <summary>Whatever the state before, the pointer ends off: running it twice does no harm.</summary>
    public override void Init()
    {
        GazeEnabled = true;
        GazeUIEnabled = true;
        GazeEnabled = false;
        GazeUIEnabled = false;
    }

    public override IEnumerator Dispose()
    {
        GazeEnabled = false;
        yield return null;
    }

    /// <summary>Exits the dwell target and stops its click.</summary>
    /// <summary>
    /// Ends the dwell that runs, keeping the selection, so that a look which goes on resting there starts no new one: a press
    /// has clicked what the look would have.
    /// </summary>
    public void CancelDwell()
    {
        Reticle?.StopAnimation();
        GazeSettings.ClickOper?.Stop();
        GazeSettings.ClickOper = null;
    }

    public void StopGazeClick()
    {
        Reticle?.StopAnimation();
        if (GazeSettings.SelectedLastFrame is { } selected)
        {
            selected.RaiseExit();
            GazeSettings.SelectedLastFrame = null;
        }

        GazeSettings.ClickOper?.Stop();
        GazeSettings.ClickOper = null;
    }

    protected override void OnStart()
    {
        if (Reticle is { } reticle)
        {
            reticle._speed = 1 / GazeSettings.ClickDelay;
        }
    }

    protected override void OnDestroyed()
    {
        if (_isEnabled && GameSystem.Instance is not null)
        {
            GameSystem.Events.RemoveListener<OnUpdate>(Tick);
        }
    }

    /// <summary>
    /// The ray from the middle of the view; at the overview outside the headset it follows the rig instead, so the
    /// device's attitude and a drag look around without moving what the gaze picks.
    /// </summary>
    private static Ray? ViewRay()
    {
        if (VRCamera.Instance is not { } rig)
        {
            return null;
        }

        if (ControllerLocation.IsTeleporting && RuntimeVRLoader.Instance?.VrEnabled != true)
        {
            return new Ray(rig.Transform.Position, rig.Transform.Forward);
        }

        return rig.Camera?.CenterRay;
    }

    private static GazeTrigger? TargetOf(RayHit hit) => hit.Collider.Owner.Get<GazeTrigger>() is { IsLive: true } trigger ? trigger : null;

    private void Tick()
    {
        if (!_isEnabled)
        {
            StopGazeClick();
            return;
        }

        if (ViewRay() is not { } ray)
        {
            return;
        }

        var reach = GazeSettings.RaycastDist;
        if (PhysicsWorld.CastRay(ray, reach, GazeSettings.NormalUIMask, out var hit))
        {
            Select(TargetOf(hit));
        }
        else if (PhysicsWorld.CastRay(ray, reach, GazeSettings.TriggerMask, out hit))
        {
            HoverSelect(TargetOf(hit));
        }
        else if (PhysicsWorld.CastRay(ray, reach, GazeSettings.PhysicsMask, out hit))
        {
            Select(TargetOf(hit));
        }
        else
        {
            StopGazeClick();
        }
    }

    private void Select(GazeTrigger? target)
    {
        if (target is null)
        {
            if (GazeSettings.SelectedLastFrame is not null)
            {
                StopGazeClick();
            }

            return;
        }

        if (target == GazeSettings.SelectedLastFrame)
        {
            return;
        }

        StopGazeClick();
        target.RaiseEnter();
        Reticle?.StartAnimation();
        GazeSettings.ClickOper = StartRoutine(Dwell(target));
        GazeSettings.SelectedLastFrame = target;
    }

    private static void HoverSelect(GazeTrigger? target)
    {
        var hovered = GazeSettings.TriggerSelectedLastFrame;
        if (target == hovered)
        {
            return;
        }

        hovered?.RaiseExit();
        target?.RaiseEnter();
        GazeSettings.TriggerSelectedLastFrame = target;
    }

    private static IEnumerator Dwell(GazeTrigger target)
    {
        yield return Wait.Seconds(GazeSettings.ClickDelay);
        target.IfAlive()?.RaiseClick();
    }
}
