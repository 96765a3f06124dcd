using System.Collections;

namespace Zuno.App;

// From a signed-in user to the avatar set-up, the offer of a stored head, or the lobby. The screen need not be showing.
public sealed partial class ControllerLogin
{
    private const string LastUserKey = "id";
    private const float PauseBeforeLobbySeconds = 1;

    /// <summary>The post-login step of the scene's login controller.</summary>
    public static IEnumerator PostLoginStep()
    {
        if (Registered<ControllerLogin>() is { } login)
        {
            yield return RuntimeGameSettings.Instance.LoadAsync ? login.LoginOkActionAsync() : login.LoginOkAction();
        }
    }

    public IEnumerator LoginOkAction()
    {
        ControllerLoadingPopup.Show();
        SignUpDraft.Abandon();
        UserProfileResponse? profile = null;
        yield return Server.GetCurrentUserInfo(reply => profile = reply);
        if (profile is not { IsError: false })
        {
            GiveUp(profile);
            yield break;
        }

        DropPictureOfOtherUser(profile._id);
        if (!Avatar3DSettings.IsValid(profile))
        {
            // Else the set-up would start from nothing, or from the looks of whoever was signed in before.
            yield return Avatar3DSettings.SoftReset(isSend: false);
            NextWindow();
            yield break;
        }

        if (!Avatar3DSettings.UploadParameters(profile.typeFace, profile.hair, profile.color, profile.eyes, profile.skinnedMeshRender))
        {
            yield return Avatar3DSettings.Save();
        }

        yield return ContinueByFace(Avatar3DSettings.Parameters.TypeFace);
    }

    public Task LoginOkActionAsync() => SceneTask.Run(LoginOkAction());

    /// <summary>Begins the avatar set-up.</summary>
    public void NextWindow()
    {
        ControllerLoadingPopup.Hide();
        ShowScreen<ControllerUploadPhoto>();
    }

    /// <summary>Ends the login: settles the play mode and opens the lobby.</summary>
    public Task LastWindow() => SceneTask.Run(OpenLobby());

    private static void DropPictureOfOtherUser(string userId)
    {
        if (Preferences.GetString(LastUserKey) != userId && Avatar3DSettings.Avatar2DExistInCache)
        {
            File.Delete(Avatar3DSettings.AvatarFilePath);
        }

        Preferences.Set(LastUserKey, userId);
    }

    private IEnumerator ContinueByFace(TypeFace face)
    {
        if (face == TypeFace.Default || (face == TypeFace.Custom && File.Exists(Avatar3DSettings.FilePathMyHead)))
        {
            yield return Create2DAvatarSystem.Load2DAvatarAsync();
            yield return LastWindow();
        }
        else if (face == TypeFace.Custom)
        {
            yield return OfferStoredHead();
        }
        else
        {
            yield return Avatar3DSettings.SoftReset(isSend: false);
            ControllerErrorPopup.Show(0, "This version of Zuno can't show your avatar. Please make a new one.", onClick: NextWindow);
        }
    }

    private IEnumerator OfferStoredHead()
    {
        Texture? photo = null;
        SimpleResponse? failure = null;
        yield return Server.GetMyLikenessPhoto(result => photo = result, onFailure: reason => failure = reason);
        if (photo is not null)
        {
            Registered<ControllerAvatarPopup>()?.Image = photo;
            ShowPopup<ControllerAvatarPopup>();
        }
        else if (failure is not null)
        {
            GiveUp(failure);
        }
        else
        {
            yield return Avatar3DSettings.SoftReset(isSend: true);
            NextWindow();
        }
    }

    /// <summary>Shows the failure, and leaves the user where they can try again.</summary>
    private void GiveUp(SimpleResponse? failure) => ControllerErrorPopup.Show(failure, IsEnabled ? null : ShowScreen<ControllerLogin>);

    private IEnumerator OpenLobby()
    {
        ViewMode.ChooseFlat();
        if (!PlayMode.IsChosen)
        {
            yield return ControllerChangeModePopup.Ask();
        }

        MultiplayerSettings.Instance.useMultiplayer = PlayMode.IsMultiplayer;
        ControllerLoadingPopup.Show();

        // The console opens under the popup as the pause begins, so that its lists and covers come in while it lasts.
        UILogin_MediaConsole.Instance.Init();
        yield return Wait.Seconds(PauseBeforeLobbySeconds);
        ControllerLoadingPopup.Hide();
        HideImmediately();
    }
}
