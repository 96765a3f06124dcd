/*
 * Shows the avatar's picture with an offer to share it, and reports the answer through two
 * actions. The caller sets the picture and both actions before showing the popup. Close stores the
 * toggle and hides the popup; the close and no buttons then also run the caller's close action.
 */
namespace Zuno.App;

/// <summary>Offers to share the new avatar's picture, until the user turns the offer off.</summary>
public sealed class ControllerSharePopup : ControllerCanvasAnimatedBase
{
    public const string DoNotShowPrefsKey = "Do not show Share Popup";

    public Image _avatarImage = null!;
    public Button _closeButton = null!;
    public Button _yesButton = null!;
    public Button _noButton = null!;
    public CustomToogle? _doNotShowThisWindowToggle;

    // One of each for a showing: a caller's action of an earlier showing must not run again.
    private Action? closeAction;
    private Action? yesAction;

    public Texture? Image
    {
        get => _avatarImage.Texture;
        set => _avatarImage.Texture = value;
    }

    public bool DoNotShow
    {
        get => DoNotShowPreference.Get(DoNotShowPrefsKey);
        set => DoNotShowPreference.Set(DoNotShowPrefsKey, value);
    }

    public override void Init()
    {
        base.Init();
        _closeButton.Clicked += CloseAndContinue;
        _noButton.Clicked += CloseAndContinue;
        // Leaves the popup open and the toggle unsaved; both are dealt with when the user closes
        // it.
        _yesButton.Clicked += () => yesAction?.Invoke();
        HideImmediately();
    }

    public override void Enable()
    {
        base.Enable();
        if (_doNotShowThisWindowToggle is { } toggle)
        {
            toggle.isOn = DoNotShow;
        }
    }

    public override void SetDefault()
    {
    }

    /// <summary>
    /// Replaces the earlier action rather than adding to it, as does the one for yes.
    /// </summary>
    public void AddOnClickCloseButtonListener(Action action) => closeAction = action;

    public void AddOnClickYesButtonListener(Action action) => yesAction = action;

    public void Close()
    {
        // Without a toggle the stored preference is left alone.
        if (_doNotShowThisWindowToggle is { } toggle)
        {
            DoNotShow = toggle.isOn;
        }

        HidePopup<ControllerSharePopup>();
    }

    private void CloseAndContinue()
    {
        // Saves the toggle and hides the popup first, so the caller's action, which may show
        // another screen, runs with this one already put away.
        Close();
        closeAction?.Invoke();
    }
}
