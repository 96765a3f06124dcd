namespace Zuno.App;

/// <summary>
/// A pair of buttons in a corner of the room that put the headset view on and off; only the one that changes something shows.
/// </summary>
public sealed class ControllerVRSwitch : GameViewControllerBase
{
    public Button? _onVR;
    public Button? _offVR;

    /// <summary>Safe to run again: the buttons are bound once, and show the current mode.</summary>
    public override void Init()
    {
        _onVR?.Clicked -= OnVR;
        _onVR?.Clicked += OnVR;
        _offVR?.Clicked -= OffVR;
        _offVR?.Clicked += OffVR;
        SetVREnabled(RuntimeVRLoader.Instance?.VrEnabled == true);
    }

    public override void SetVisibility(bool isVisivle)
    {
    }

    public void OnVR() => SetVREnabled(true);

    public void OffVR() => SetVREnabled(false);

    /// <summary>In the headset the view is from the eyes, unless a 360 video is looked around in.</summary>
    public void SetVREnabled(bool enabled)
    {
        Log.Info($"SetVREnabled: {enabled}");
        if (RuntimeVRLoader.Instance is { } loader)
        {
            loader.VrEnabled = enabled;
        }

        if (enabled && ControllerVideoPlayer.Instance?.isSphere360 != true)
        {
            VRCamera.Instance?.ViewMode = CamViewMode.FirstPerson;
        }

        _onVR?.Owner.SetActive(!enabled);
        _offVR?.Owner.SetActive(enabled);
    }

    /// <summary>
    /// The buttons follow a switch that came from elsewhere, such as Escape in the headset. In the headset the flat corner
    /// would lie over one eye, and the mouse turns the head, so the pair is out of sight there.
    /// </summary>
    protected override void OnUpdate()
    {
        var isOn = RuntimeVRLoader.Instance?.VrEnabled == true;
        _onVR?.Owner.SetActive(!isOn);
        _offVR?.Owner.SetActive(isOn);
        _offVR?.Owner.Parent?.SetActive(!isOn);
    }
}
