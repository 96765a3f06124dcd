/*
 * Recolours the hair on the head from presets or from three sliders, then makes the avatar's 2D
 * picture and offers to share it. GetDefualtColorHair has to run first for each choice of hair: it
 * finds the renderer that SetColorHair paints and puts the worn colour in the first preset.
 * Presets and sliders both end in SetColorHair, which paints the materials and stores the colour.
 * OK runs Ok_Routine, and ShareStep leads on to the next screen directly or through the share
 * popup.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>Chooses the colour of hair that takes one. The first preset always stands for the hair's own colour.</summary>
public class ControllerChooseHairColor : ControllerCanvasAnimatedBase
{
    public ChooseHairColorView _chooseHairColorView = null!;
    public MeshRenderer? hair_renderer;
    public float h;
    public float s;
    public float v;
    public Color targetColor = Color.White;

    public override void Init()
    {
        base.Init();
        var view = _chooseHairColorView;
        view.Init();
        view._backButton.Clicked += () =>
        {
            // Goes back to the hair's own colour before leaving, so a colour that was only tried
            // is neither left on the head nor stored.
            ResetChanges();
            OnBack();
        };
        view._okButton.Clicked += OnOk;
        view._hueSlider.Changed += _ => ValueChangeCheck();
        view._saturationSlider.Changed += _ => ValueChangeCheck();
        view._valueSlider.Changed += _ => ValueChangeCheck();
        foreach (var preset in view._presetColorButtons)
        {
            preset.button?.Clicked += () => EnableChangeColor(preset);
        }

        HideImmediately();
    }

    public override void SetDefault()
    {
    }

    /// <summary>Takes the colour of the hair worn now, and makes it the first preset.</summary>
    public void GetDefualtColorHair()
    {
        hair_renderer = UI_Head.Head?.Hair?.meshRenderer;
        targetColor = AvatarLook.CurrentHairColour();
        // Without presets the renderer and targetColor are already taken, but the sliders keep
        // their old values.
        if (_chooseHairColorView._presetColorButtons is not [var first, ..])
        {
            return;
        }

        first.presetColor = targetColor;
        first.Owner.Descendant(AvatarChoiceLayout.SwatchName)?.Get<Box>()?.Color = targetColor;
        Select(first);
        (h, s, v) = Hsv.FromColor(targetColor);
        SetSliders(AvatarLook.HairSliders(targetColor));
        Log.Info("[ControllerChooseHairColor] GetDefualtColorHair");
    }

    public void EnableChangeColor(HairPresetColorButton preset)
    {
        Select(preset);
        targetColor = preset.presetColor;
        SetSliders(AvatarLook.HairSliders(targetColor));
        // A slider's Changed event runs ValueChangeCheck, which overwrites targetColor with a
        // colour worked out from the sliders. Setting it again makes sure that the preset's exact
        // colour is painted and stored.
        targetColor = preset.presetColor;
        SetColorHair();
    }

    public void ValueChangeCheck()
    {
        var view = _chooseHairColorView;
        targetColor = AvatarLook.HairColour(view._hueSlider.Value, view._saturationSlider.Value, view._valueSlider.Value);
        view.PreviewImg.Color = targetColor;
        SetColorHair();
    }

    public void SetColorHair()
    {
        // Without hair or a renderer nothing is painted, and the stored hair colour also stays as
        // it was.
        if (UI_Head.Hair is null || hair_renderer is null)
        {
            return;
        }

        // Hair may have several materials, and each one gets the same colour.
        foreach (var material in hair_renderer.OwnMaterials)
        {
            material.SetColor(AvatarLook.HairColourProperty, targetColor);
        }

        Avatar3DSettings.Parameters.hair.color = targetColor;
    }

    public void ResetChanges()
    {
        // The first preset holds the colour that GetDefualtColorHair took, so choosing it undoes
        // the user's changes in the head, the sliders and the stored parameters together.
        if (_chooseHairColorView._presetColorButtons is [var first, ..])
        {
            EnableChangeColor(first);
        }
    }

    public virtual void OnBack() => ShowScreen<ControllerChooseHair>();

    /// <summary>The hair screen calls it while this screen is hidden, so it runs on the system object.</summary>
    public void OnOk() => GameSystem.StartMainRoutine(Ok_Routine());

    public virtual IEnumerator Ok_Routine()
    {
        ControllerLoadingPopup.Show();
        yield return Create2DAvatarSystem.Create2DAvatar();
        ControllerLoadingPopup.Hide();
        // Waits for the 2D avatar routine to finish, because the share popup and the share request
        // both read Avatar2D.
        ShareStep();
    }

    public virtual void NextWindow() => ShowScreen<ControllerChooseSkinColor>();

    public void Share() => ShareSheet.Open(new ShareRequest
    {
        Title = "Check out my DERevodo",
        Subject = "Check out my DERevodo",
        Text = "Check out my DERevodo. Get yours with the ZUNO VR App. Download the App on " + ServerSettings.Instance.siteUrl,
        Picture = Avatar3DSettings.Avatar2D,
        FileName = "avatarScreen.png",
    });

    protected void ShareStep()
    {
        // The pattern matches only a registered popup whose DoNotShow is false. A missing popup
        // and one that was turned off both go straight to the next screen.
        if (Registered<ControllerSharePopup>() is not { DoNotShow: false } popup)
        {
            NextWindow();
            return;
        }

        popup.Image = Avatar3DSettings.Avatar2D;
        // The popup runs this for its close and "Not now" buttons alike. Its yes button runs only
        // Share and leaves the popup open, so the chain goes on when the popup is closed.
        popup.AddOnClickCloseButtonListener(NextWindow);
        popup.AddOnClickYesButtonListener(Share);
        ShowPopup<ControllerSharePopup>();
    }

    protected override void OnEnabled() => Log.Info($"[{GetType().Name}]");

    private void Select(HairPresetColorButton chosen)
    {
        foreach (var preset in _chooseHairColorView._presetColorButtons)
        {
            preset.SelectObj?.SetActive(preset == chosen);
        }
    }

    private void SetSliders((float Hue, float Saturation, float Value) sliders)
    {
        _chooseHairColorView._saturationSlider.Value = sliders.Saturation;
        _chooseHairColorView._hueSlider.Value = sliders.Hue;
        _chooseHairColorView._valueSlider.Value = sliders.Value;
    }
}
