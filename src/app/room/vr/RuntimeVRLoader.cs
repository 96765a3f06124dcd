using System.Collections;

namespace Zuno.App;

/// <summary>
/// Whether the view is flat or split for a headset. The headset runtime here is the side-by-side stereo view of the window;
/// a switch is under way for a frame, and requests that arrive meanwhile are dropped.
/// </summary>
public sealed class RuntimeVRLoader : SceneSingleton<RuntimeVRLoader>
{
    public const string ActiveVrKey = "ActiveVR";

    private bool _userSpecifiedVrEnabled;
    private bool _needToGoToDefMode;
    private bool _runningRoutine;

    /// <summary>The shape of the window before the headset view, which always lies on its side.</summary>
    private Orientation _orientationBefore2D = Orientation.Portrait;

    /// <summary>Raised as a switch to the headset view begins.</summary>
    public event Action? VR_Enable;

    /// <summary>Raised as a switch to the flat view begins.</summary>
    public event Action? VR_Disable;

    /// <summary>Raised near the end of every switch, both ways.</summary>
    public event Action? OnVrModeChanged;

    public bool VrEnabled
    {
        get => StereoView.Enabled;
        set
        {
            if (_runningRoutine)
            {
                return;
            }

            _userSpecifiedVrEnabled = value;
            if (value != VrEnabled)
            {
                _runningRoutine = true;
                this.RunInChosenForm(value ? SwitchToVR() : SwitchTo2D());
            }
        }
    }

    /// <summary>The mode asked for before entering a venue; it takes effect once the room has loaded.</summary>
    public bool userSpecifiedVrEnabled
    {
        get => _userSpecifiedVrEnabled;
        set
        {
            _userSpecifiedVrEnabled = value;
            _needToGoToDefMode = true;
        }
    }

    public void GoToDefaultMode()
    {
        if (_needToGoToDefMode)
        {
            _needToGoToDefMode = false;
            VrEnabled = _userSpecifiedVrEnabled;
        }
    }

    protected override void OnCreated()
    {
        Preferences.Set(ActiveVrKey, 0);
        VrEnabled = false;
    }

    private IEnumerator SwitchToVR()
    {
        VR_Enable?.Invoke();
        _runningRoutine = true;
        _orientationBefore2D = Zuno.Engine.Desktop.Window.Orientation;
        Zuno.Engine.Desktop.Window.Orientation = Orientation.Landscape;
        Gyroscope.Recentre();
        StereoView.Enabled = true;

        // In the headset the mouse turns the head, as a headset on a desk would.
        Pointer.IsCaptured = true;
        yield return null;
        Log.Info("[RuntimeVRLoader] The headset view is on.");
        OnVrModeChanged?.Invoke();
        _runningRoutine = false;
    }

    private IEnumerator SwitchTo2D()
    {
        VR_Disable?.Invoke();
        _runningRoutine = true;
        StereoView.Enabled = false;
        Pointer.IsCaptured = false;
        Zuno.Engine.Desktop.Window.Orientation = _orientationBefore2D;
        if (VRCamera.Instance is { } rig)
        {
            rig.Camera?.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity, Vector3.One);
            rig.ViewMode = CamViewMode.ThirdPerson;
        }

        OnVrModeChanged?.Invoke();
        _runningRoutine = false;
        VRCamera.Instance?.Camera?.FieldOfView = 60;
        yield return null;
    }
}
