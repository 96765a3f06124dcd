using System.Collections;

namespace Zuno.App;

/// <summary>Starts the profile scene: refreshes the user, then shows the profile, or goes straight back in after a kick.</summary>
public sealed class ControllerProfileScene : SceneControllerBase
{
    public override IEnumerator InitSceneLogic()
    {
        Zuno.Engine.Desktop.Window.Orientation = Orientation.Portrait;
        yield return WaitForConnection();
    }

    public override Task InitSceneLogicAsync() => SceneTask.Run(InitSceneLogic());

    public override void RunSceneLogic() =>
        StartRoutine(GameSystem.ServerCommunication.GetCurrentUserInfo(GetCurrentUserCallback));

    public override async Task RunSceneLogicAsync()
    {
        var reply = await GameSystem.ServerCommunication.GetCurrentUserInfoAsync();
        await GetCurrentUserCallbackAsync(reply);
    }

    public void GetCurrentUserCallback(UserProfileResponse? reply) => AfterUserInfo(reply, ManagerScenes_v2.LoadForm.AsRoutine).Forget();

    public Task GetCurrentUserCallbackAsync(UserProfileResponse? reply) => AfterUserInfo(reply, ManagerScenes_v2.LoadForm.AsTask);

    /// <summary>After a kick, goes straight back into a venue through the view mode, in the form of the load.</summary>
    private static async Task AfterUserInfo(UserProfileResponse? reply, ManagerScenes_v2.LoadForm form)
    {
        if (!Refresh(reply) || !IsKicked)
        {
            return;
        }

        Log.Info("[ControllerProfileScene] Open rotate device screen");
        if (ControllerRotateDeviceSystem.Instance is { } entry)
        {
            await form.EnterViewMode(entry);
        }

        ViewMode.ForgetKick();
    }

    private static bool IsKicked => Preferences.GetInt(ViewMode.KickKey) == 1;

    /// <summary>False when the user is no longer signed in, or the profile was opened instead.</summary>
    private static bool Refresh(UserProfileResponse? reply)
    {
        if (reply is null)
        {
            // Nobody refused the login: the profile shows what the device knows, and the error says why it may be old.
            ControllerCanvasAnimatedBase.ShowScreen<ControllerProfile>();
            ControllerErrorPopup.Show(reply);
            return false;
        }

        if (reply.IsError)
        {
            ToolsGetter.Tokens.ClearTokensCookie();
            GameSystem.Scenes_v2.LoadScene(Scenes.UI_Login);
            return false;
        }

        GameSystem.Data.UpdateDataFromServer(reply);
        if (IsKicked)
        {
            return true;
        }

        Log.Info("[ControllerProfileScene] Open profile screen");
        ControllerCanvasAnimatedBase.ShowScreen<ControllerProfile>();
        return false;
    }
}
