using System.Collections;

namespace Zuno.App;

/// <summary>Asks before the account is deleted, and deletes it.</summary>
public sealed class ControllerDeletePopup : ControllerCanvasAnimatedBase
{
    public Button closeButton = null!;
    public Button noButton = null!;
    public Button deleteButton = null!;

    public override void Init()
    {
        base.Init();
        closeButton.Clicked += CloseAction;
        noButton.Clicked += CloseAction;
        deleteButton.Clicked += LogoutAction;
        HideImmediately();
    }

    public override void SetDefault()
    {
    }

    public void CloseAction() => HidePopup<ControllerDeletePopup>();

    public void LogoutAction() => StartRoutine(DeleteAccount());

    // Only a deletion that the server confirmed signs the user out: one that failed would leave them signed out of an account
    // that still exists, with nothing to tell them so.
    private IEnumerator DeleteAccount()
    {
        SetInteractable(false);
        ControllerLoadingPopup.Show();
        SimpleResponse? reply = null;
        yield return GameSystem.ServerCommunication.DeleteUser(result => reply = result);
        if (reply is not { IsError: false })
        {
            ControllerErrorPopup.Show(reply);
            yield break;
        }

        ControllerProfile.ForgetUser();
        GameSystem.Scenes_v2.LoadScene(Scenes.UI_Login);
    }
}
