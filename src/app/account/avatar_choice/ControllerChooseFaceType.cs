/*
 * Steps through the example heads by IndexTypeBody, which serves both as the chosen tone and as
 * the index of the head on display. Nothing is stored until OK, which writes the tone to the
 * avatar's parameters and settles which head stays. A head made from a photo then goes on to hair,
 * while a stock head goes to skin colour first.
 */
namespace Zuno.App;

/// <summary>Chooses the skin tone, on the two example heads.</summary>
public class ControllerChooseFaceType : ControllerCanvasAnimatedBase
{
    public ChooseFaceTypeView _chooseFaceTypeView = null!;
    public TypeBody IndexTypeBody;

    // The head from a photo whose own skin chose the tone this screen started at.
    private Head? matchedHead;

    /// <summary>
    /// The highest index, which holds only while the values of TypeBody run from 0 without gaps.
    /// </summary>
    public int max => Enum.GetValues<TypeBody>().Length - 1;

    public override void Init()
    {
        base.Init();
        var view = _chooseFaceTypeView;
        view.Init();
        view._prevFaceButton.Clicked += () => ChooseFaceType(-1);
        view._nextFaceButton.Clicked += () => ChooseFaceType(1);
        view._backButton.Clicked += () =>
        {
            ResetChanges();
            OnBack();
        };
        view._okButton.Clicked += Ok;
        HideImmediately();
    }

    public override void Enable()
    {
        base.Enable();
        // The tone is settled first, since the next line shows the head at its index.
        StartAtThePhotosTone();
        UI_Head.Instance?.ShowExampleHead((int)IndexTypeBody);
    }

    public override void SetDefault()
    {
    }

    public void ChooseFaceType(int step)
    {
        // The choice wraps at both ends: with max 1, a step of 1 from index 1 gives 2 and lands on
        // 0, and a step of -1 from 0 lands on 1.
        var index = (int)IndexTypeBody + step;
        IndexTypeBody = (TypeBody)(index < 0 ? max : index > max ? 0 : index);
        UI_Head.Instance?.ShowExampleHead((int)IndexTypeBody);
        ShowTone();
    }

    public void ResetChanges()
    {
        // Forgetting the head lets the next Enable match the tone to the photo again.
        matchedHead = null;
        IndexTypeBody = TypeBody.White;
        UI_Head.Instance?.ShowExampleHead((int)TypeBody.White);
        ShowTone();
    }

    public virtual void OnBack()
    {
        UI_Head.Instance?.HideExampleHeads();
        BackToHead();
    }

    public void Ok()
    {
        Avatar3DSettings.Parameters.TypeBody = IndexTypeBody;
        // A photo's head is shown again and the example heads are cleared. Otherwise the chosen
        // example becomes UI_Head.Head, the one that the eye colour screen changes; if it is
        // missing, the current head stays.
        if (AvatarChain.IsCustom)
        {
            UI_Head.Head?.Owner.SetActive(true);
            UI_Head.ClearHeads();
        }
        else if (UI_Head.Instance?.DefaultHead?[(int)IndexTypeBody] is { } example)
        {
            UI_Head.Head = example;
        }

        NextWindow();
    }

    public virtual void NextWindow()
    {
        if (AvatarChain.IsCustom)
        {
            ShowScreen<ControllerChooseHair>();
        }
        else
        {
            ShowScreen<ControllerChooseSkinColor>();
        }
    }

    protected virtual void BackToHead()
    {
        if (AvatarChain.IsCustom)
        {
            UI_Head.Head?.Owner.SetActive(true);
            ShowScreen<ControllerUploadPhotoDone>();
        }
        else
        {
            ShowScreen<ControllerUploadPhoto>();
        }
    }

    protected override void OnEnabled() => Log.Info($"[{GetType().Name}]");

    // A new head from a photo starts the choice at the tone nearest its own skin, so that the body it gets matches it.
    private void StartAtThePhotosTone()
    {
        // Coming back with the same head keeps the tone the user picked.
        if (!AvatarChain.IsCustom || UI_Head.Head is not { } head || head == matchedHead)
        {
            return;
        }

        // Recorded even when NearestTone finds nothing, so this head is not tried again on each
        // return.
        matchedHead = head;
        if (PhotoSkin.NearestTone(head) is { } tone)
        {
            IndexTypeBody = tone;
            ShowTone();
        }
    }

    private void ShowTone() =>
        _chooseFaceTypeView._faceTypeImage.Texture =
            IndexTypeBody == TypeBody.White ? _chooseFaceTypeView._whiteSkinAvatar : _chooseFaceTypeView._blackSkinAvatar;
}
