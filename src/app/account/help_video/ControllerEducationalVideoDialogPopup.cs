namespace Zuno.App;

/// <summary>Offers one of the app's videos, with a switch that remembers the user's wish not to be offered it again.</summary>
public abstract class ControllerEducationalVideoDialogPopup : ControllerCanvasAnimatedBase
{
    private const int NeverClosed = -1;

    public Button _closeBtn = null!;
    public Button _playBtn = null!;
    public CustomToogle? _doNotShowThisWindowToggle;

    /// <summary>The preference that holds the switch: 1 on, 0 off, missing until the dialog was first closed.</summary>
    public abstract string DO_NOT_SHOW_EDUCATIONAL_VIDEO_POPUP { get; }

    public abstract EducationalVideoType VideoType { get; }

    /// <summary>No flow asks it: the help button opens the dialog every time.</summary>
    public bool NeedToShow => Preferences.GetInt(DO_NOT_SHOW_EDUCATIONAL_VIDEO_POPUP) == 0;

    public override void Init()
    {
        base.Init();
        _closeBtn.Clicked += BackBtnClick;
        _playBtn.Clicked += Play;
        HideImmediately();
    }

    public override void Enable()
    {
        base.Enable();
        if (_doNotShowThisWindowToggle is { } toggle)
        {
            var stored = Preferences.Has(DO_NOT_SHOW_EDUCATIONAL_VIDEO_POPUP)
                ? Preferences.GetInt(DO_NOT_SHOW_EDUCATIONAL_VIDEO_POPUP)
                : NeverClosed;
            toggle.isOn = stored is 1 or NeverClosed;
        }
    }

    public override void SetDefault()
    {
    }

    /// <summary>Stores the switch. The kinds then close their own dialog.</summary>
    public virtual void BackBtnClick()
    {
        if (_doNotShowThisWindowToggle is { } toggle)
        {
            Preferences.Set(DO_NOT_SHOW_EDUCATIONAL_VIDEO_POPUP, toggle.isOn ? 1 : 0);
        }
    }

    private void Play()
    {
        BackBtnClick();
        Registered<ControllerPlayEducationalVideoPopup>()?.educationalVideoType = VideoType;
        ShowPopup<ControllerPlayEducationalVideoPopup>();
    }
}

/// <summary>Offers the help video.</summary>
public sealed class ControllerHelpVideoDialogPopup : ControllerEducationalVideoDialogPopup
{
    public override string DO_NOT_SHOW_EDUCATIONAL_VIDEO_POPUP => "DO_NOT_SHOW_HELP_VIDEO1";

    public override EducationalVideoType VideoType => EducationalVideoType.Help;

    public override void BackBtnClick()
    {
        base.BackBtnClick();
        HidePopup<ControllerHelpVideoDialogPopup>();
    }
}

/// <summary>Offers the instructions video, which the app has no source for.</summary>
public sealed class ControllerInstructionsVideoDialogPopup : ControllerEducationalVideoDialogPopup
{
    public override string DO_NOT_SHOW_EDUCATIONAL_VIDEO_POPUP => "DO_NOT_SHOW_INSTRUCTION_VIDEO1";

    public override EducationalVideoType VideoType => EducationalVideoType.Instructions;

    public override void BackBtnClick()
    {
        base.BackBtnClick();
        HidePopup<ControllerInstructionsVideoDialogPopup>();
    }
}

/// <summary>The app's own videos.</summary>
public enum EducationalVideoType
{
    Help,
    Instructions,
}
