/*
 * Lets the user set eye colour and brightness with two sliders, each change going both to the live
 * head and to Avatar3DSettings.Parameters. OK makes the 2D avatar, saves through AvatarChain and
 * moves on only if the save succeeded.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>Chooses the eye colour of a stock head. It is the last screen for such a head, and saves the avatar.</summary>
public class ControllerChooseEyeColor : ControllerCanvasAnimatedBase
{
    public ChooseEyeColorView _chooseEyeColorView = null!;

    public override void Init()
    {
        base.Init();
        var view = _chooseEyeColorView;
        view.Init();
        view._backButton.Clicked += () =>
        {
            ResetChanges();
            OnBack();
        };
        view._okButton.Clicked += Ok;
        view._colorSlider.Changed += _ => ColorChange();
        view._valueSlider.Changed += _ => ValueChange();
        HideImmediately();
    }

    public override void SetDefault()
    {
    }

    public void ColorChange()
    {
        // The step is read once, so the head and the stored parameters get the same one.
        var step = _chooseEyeColorView.EyeStep;
        UI_Head.Head?.SetEyesTexture(step);
        Avatar3DSettings.Parameters.eye.Id = step;
    }

    public void ValueChange()
    {
        var value = _chooseEyeColorView.EyeValue;
        UI_Head.Head?.SetEyesValue(value);
        Avatar3DSettings.Parameters.eye.Color_V = value;
    }

    public void ResetChanges()
    {
        _chooseEyeColorView._colorSlider.Value = 0.07f;
        _chooseEyeColorView._valueSlider.Value = 0;
        // Called directly, so the head and the parameters follow the reset whether or not setting
        // a slider raises Changed.
        ColorChange();
        ValueChange();
    }

    public virtual void OnBack() => ShowScreen<ControllerChooseSkinColor>();

    public void Ok() => StartRoutine(Ok_Routine());

    public IEnumerator Ok_Routine()
    {
        // The loading popup covers the 2D step too; Save shows it again and hides it on success,
        // while a failed save skips NextWindow.
        ControllerLoadingPopup.Show();
        yield return Create2DAvatarSystem.Create2DAvatar();
        yield return AvatarChain.Save(NextWindow);
    }

    public virtual void NextWindow()
    {
        HideImmediately();
        // With no ControllerLogin registered, this screen just hides.
        Registered<ControllerLogin>()?.LastWindow();
    }

    protected override void OnEnabled() => Log.Info($"[{GetType().Name}]");
}
