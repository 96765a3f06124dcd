namespace Zuno.App;

/// <summary>Tips for a photo that makes a good likeness, shown before the picker until the user turns them off.</summary>
public sealed class ControllerPopupPhotoConditions : ControllerCanvasAnimatedBase
{
    public const string DoNotShowPrefsKey = "Do not show Photo Conditions Popup";

    public Button _okButton = null!;
    public CustomToogle _doNotShowThisWindowToggle = null!;

    private Action? okAction;

    public bool DoNotShow
    {
        get => DoNotShowPreference.Get(DoNotShowPrefsKey);
        set => DoNotShowPreference.Set(DoNotShowPrefsKey, value);
    }

    public override void Init()
    {
        base.Init();
        _okButton.Clicked += () =>
        {
            okAction?.Invoke();
            Close();
        };
        HideImmediately();
    }

    public override void Enable()
    {
        base.Enable();
        _doNotShowThisWindowToggle.isOn = DoNotShow;
    }

    public override void SetDefault()
    {
    }

    /// <summary>Replaces what OK did before; OK then also closes the popup.</summary>
    public void AddOnClickOkButtonListener(Action action) => okAction = action;

    public void Close()
    {
        DoNotShow = _doNotShowThisWindowToggle.isOn;
        HidePopup<ControllerPopupPhotoConditions>();
    }
}
