using System.Collections;

namespace Zuno.App;

/// <summary>A piece of advice before the first venue, with one button.</summary>
public abstract class FirstUsePopup<TSelf> : ColourPopup
    where TSelf : FirstUsePopup<TSelf>
{
    public Button _okBtn = null!;

    /// <summary>Stays set for the life of the scene.</summary>
    public bool pressed;

    /// <summary>Shows the popup and waits for its button, unless that was pressed before.</summary>
    public static IEnumerator ShowAndWait()
    {
        if (Registered<TSelf>() is not { pressed: false } popup)
        {
            yield break;
        }

        if (!popup.IsWantedPopup)
        {
            ShowPopup<TSelf>();
        }

        yield return null;
        yield return Wait.Until(() => popup.pressed || popup.IsDestroyed);
    }

    public override void Init()
    {
        _okBtn.Clicked += Confirm;
        base.Init();
    }

    protected virtual void Confirm()
    {
        pressed = true;
        HidePopup<TSelf>();
    }
}

/// <summary>Asks the user to turn the sound on.</summary>
public sealed class ControllerOnSoundPopUp : FirstUsePopup<ControllerOnSoundPopUp>;

/// <summary>Asks the user to put the headset on.</summary>
public sealed class ControllerInsertPhonePopup : FirstUsePopup<ControllerInsertPhonePopup>;

/// <summary>The first piece of advice. Its switch decides whether any of them is shown again.</summary>
public sealed class ControllerUnlockDevicePopup : FirstUsePopup<ControllerUnlockDevicePopup>
{
    public const string DO_NOT_SHOW_UNLOCK_DEVICE_POPUP = "DO_NOT_SHOW_UNLOCK_DEVICE_POPUP1";

    public CustomToogle _toggle = null!;

    public bool NeedToShow() => Preferences.GetInt(DO_NOT_SHOW_UNLOCK_DEVICE_POPUP) == 0;

    public override void Enable()
    {
        base.Enable();
        _toggle.isOn = true;
    }

    protected override void Confirm()
    {
        Preferences.Set(DO_NOT_SHOW_UNLOCK_DEVICE_POPUP, _toggle.isOn ? 1 : 0);
        base.Confirm();
    }
}

/// <summary>Asks the user to turn the device. It has no button.</summary>
public sealed class ControllerRotateDevicePopup : ColourPopup;
