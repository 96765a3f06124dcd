using System.Collections;

namespace Zuno.App;

/// <summary>
/// Chooses the skin colour: on the head itself for a stock head, on a hand beside it for a head from a photo. For such a
/// head it is the last screen, and saves the avatar.
/// </summary>
public class ControllerChooseSkinColor : ControllerCanvasAnimatedBase
{
    public const string EnableHelpTouchKey = "EnableHelpTouch";

    public ChooseSkinColorView _chooseSkinColorView = null!;
    public Material? skinMaterial;
    public SceneObject? splitter;
    public Vector3 leftPosHead = new(0.08f, 0, 0);
    public Color skinTargetColor = Color.White;

    // The head from a photo whose own skin set the sliders this screen started at.
    private Head? matchedHead;

    public override void Init()
    {
        base.Init();
        var view = _chooseSkinColorView;
        view.Init();
        view._backButton.Clicked += () =>
        {
            ResetChanges();
            OnBack();
        };
        view._okButton.Clicked += Ok;
        view._hueSlider.Changed += _ => ValueChange();
        view._saturationSlider.Changed += _ => ValueChange();
        view._valueSlider.Changed += _ => ValueChange();
        HideImmediately();
    }

    public override void Enable()
    {
        base.Enable();
        if (AvatarChain.IsCustom)
        {
            ShowHand();
            StartAtThePhotosSkin();
        }
        else
        {
            skinMaterial = UI_Head.Head?.SkinnedMeshRenderer?.OwnMaterial;
        }

        ValueChange();
        Log.Info("[ControllerChooseSkinColor] Enable()");
    }

    public override void SetDefault()
    {
    }

    public void ValueChange()
    {
        var view = _chooseSkinColorView;
        view.line.Color = Hsv.ToColor(view.Hue, 1, 1);
        skinTargetColor = view.SkinColour;
        skinMaterial?.Color = skinTargetColor;
    }

    public void ResetChanges()
    {
        matchedHead = null;
        if (AvatarChain.IsCustom)
        {
            UI_Head.Container?.Transform.LocalPosition = Vector3.Zero;
            UI_Head.Hand?.SetActive(false);
            splitter?.SetActive(false);
        }

        _chooseSkinColorView._hueSlider.Value = 0;
        _chooseSkinColorView._saturationSlider.Value = 0;
        _chooseSkinColorView._valueSlider.Value = 0;
        ValueChange();
    }

    public virtual void OnBack()
    {
        if (!AvatarChain.IsCustom)
        {
            ShowScreen<ControllerChooseFaceType>();
        }
        else if (AvatarChain.IsHairPaintful)
        {
            ShowScreen<ControllerChooseHairColor>();
        }
        else
        {
            ShowScreen<ControllerChooseHair>();
        }
    }

    public void Ok()
    {
        Preferences.Set(EnableHelpTouchKey, 1);
        Avatar3DSettings.Parameters.ColorBody = skinTargetColor;
        StartRoutine(Ok_Routine());
    }

    public virtual IEnumerator Ok_Routine()
    {
        if (AvatarChain.IsCustom)
        {
            yield return AvatarChain.Save(NextWindow);
        }
        else
        {
            NextWindow();
        }
    }

    public virtual void NextWindow()
    {
        if (AvatarChain.IsCustom)
        {
            HideImmediately();
            Registered<ControllerLogin>()?.LastWindow();
        }
        else
        {
            ShowScreen<ControllerChooseEyeColor>();
        }
    }

    // The body of a new head from a photo starts at the colour nearest the head's skin, on the tone that was chosen.
    private void StartAtThePhotosSkin()
    {
        if (UI_Head.Head is not { } head || head == matchedHead)
        {
            return;
        }

        matchedHead = head;
        if (PhotoSkin.Sliders(head, Avatar3DSettings.Parameters.TypeBody) is { } sliders)
        {
            var view = _chooseSkinColorView;
            (view._hueSlider.Value, view._saturationSlider.Value, view._valueSlider.Value) = sliders;
        }
    }

    // A head from a photo has its own skin, so the colour is tried on a hand of the user's kind, beside the head.
    private void ShowHand()
    {
        if (UI_Head.Hand is not { } hand)
        {
            skinMaterial = null;
            return;
        }

        var renderer = hand.GetBelow<MeshRenderer>(includeInactive: true);
        skinMaterial = renderer?.OwnMaterial;
        var key = Avatar3DSettings.GetHandTexture(Avatar3DSettings.Parameters.TypeBody, PlayerSettings.IsFemale, PlayerSettings.IsChild);
        if (skinMaterial is not null && AvatarAssets.TryLoad<Texture>(key) is { } texture)
        {
            skinMaterial.Texture = texture;
        }

        hand.SetActive(true);
        UI_Head.Container?.Transform.LocalPosition = leftPosHead;
        splitter?.SetActive(true);
    }
}
