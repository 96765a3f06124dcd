using System.Collections;

namespace Zuno.App;

/// <summary>The photo screen of the profile scene, whose chain ends at the profile.</summary>
public sealed class ControllerProfileUploadPhoto : ControllerUploadPhoto
{
    public override void Enable()
    {
        base.Enable();
        Log.Info("[ControllerProfileUploadPhoto]");
    }

    public override void Back() => ShowScreen<ControllerProfile>();

    public override void ShowNoticePopup()
    {
        ShowScreen<ControllerProfileUploadPhoto>();
        ShowPopup<ControllerNoticePopup>();
    }

    public override void NextWindow() => ShowScreen<ControllerProfileChooseFaceType>();

    public override IEnumerator CreateCustomHead()
    {
        Log.Info("[ControllerUploadPhoto] CreateCustomHead: Starting");
        CreateCustomHead_Routine = StartRoutine(CreateCustomHeadAndLoad(
            () =>
            {
                Registered<ControllerProfileUploadPhotoDone>()?.SetContent(UI_Head.Render?.Target);
                ShowScreen<ControllerProfileUploadPhotoDone>();
            },
            OnHeadFailed));
        yield return CreateCustomHead_Routine;
    }
}

/// <summary>The new head of the profile scene. Back keeps it, so that OK again needs no second upload.</summary>
public sealed class ControllerProfileUploadPhotoDone : ControllerUploadPhotoDone
{
    public override void OnBack() => ShowScreen<ControllerProfileUploadPhoto>();

    public override void Ok()
    {
        ControllerLoadingPopup.Show();
        ControllerLoadingPopup.Hide();
        Avatar3DSettings.Parameters.TypeFace = TypeFace.Custom;
        UI_Head.Head?.Owner.SetActive(false);
        ShowScreen<ControllerProfileChooseFaceType>();
    }
}

/// <summary>The skin tone of the profile scene.</summary>
public sealed class ControllerProfileChooseFaceType : ControllerChooseFaceType
{
    public override void OnBack() => BackToHead();

    public override void NextWindow()
    {
        if (AvatarChain.IsCustom)
        {
            ShowScreen<ControllerProfileChooseHair>();
        }
        else
        {
            ShowScreen<ControllerProfileChooseSkinColor>();
        }
    }

    protected override void BackToHead()
    {
        if (AvatarChain.IsCustom)
        {
            UI_Head.Head?.Owner.SetActive(true);
            ShowScreen<ControllerProfileUploadPhotoDone>();
        }
        else
        {
            ShowScreen<ControllerProfileUploadPhoto>();
        }
    }
}

/// <summary>The skin colour of the profile scene. After a head from a photo it saves and returns to the profile.</summary>
public sealed class ControllerProfileChooseSkinColor : ControllerChooseSkinColor
{
    public override void Enable()
    {
        base.Enable();
        Log.Info("[ControllerProfileChooseSkinColor]");
    }

    public override void OnBack()
    {
        if (!AvatarChain.IsCustom)
        {
            ShowScreen<ControllerProfileChooseFaceType>();
        }
        else if (AvatarChain.IsHairPaintful)
        {
            ShowScreen<ControllerProfileChooseHairColor>();
        }
        else
        {
            ShowScreen<ControllerProfileChooseHair>();
        }
    }

    public override void NextWindow()
    {
        if (AvatarChain.IsCustom)
        {
            // Released, not destroyed: the profile has no head display to show it on.
            UI_Head.Head = null;
            ShowScreen<ControllerProfile>();
        }
        else
        {
            ShowScreen<ControllerProfileChooseEyeColor>();
        }
    }
}

/// <summary>The hairstyle of the profile scene.</summary>
public sealed class ControllerProfileChooseHair : ControllerChooseHair
{
    public override void OnBack() => ShowScreen<ControllerProfileUploadPhotoDone>();

    public override void NextWindow() => ContinueToColour<ControllerProfileChooseHairColor>();
}

/// <summary>The hair colour of the profile scene, which also refreshes the profile's picture.</summary>
public sealed class ControllerProfileChooseHairColor : ControllerChooseHairColor
{
    public override void OnBack()
    {
        ResetChanges();
        ShowScreen<ControllerProfileChooseHair>();
    }

    public override void NextWindow() => ShowScreen<ControllerProfileChooseSkinColor>();

    public override IEnumerator Ok_Routine()
    {
        ControllerLoadingPopup.Show();
        if (Registered<ControllerProfile>() is { } profile)
        {
            profile.SetDefault();
            profile._contentProfileView.SetAvatar(Avatar3DSettings.Avatar2D);
        }

        yield return Create2DAvatarSystem.Create2DAvatar();
        ControllerLoadingPopup.Hide();
        ShareStep();
    }
}

/// <summary>The eye colour of the profile scene, which returns to the profile.</summary>
public sealed class ControllerProfileChooseEyeColor : ControllerChooseEyeColor
{
    public override void OnBack() => ShowScreen<ControllerProfileChooseSkinColor>();

    public override void NextWindow() => ShowScreen<ControllerProfile>();
}
