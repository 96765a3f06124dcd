using System.Collections;
using static Zuno.App.ControllerCanvasAnimatedBase;

namespace Zuno.App;

/// <summary>Decides what the login scene shows first: a failure, a wish to update, the welcome screen, or a silent sign-in.</summary>
public sealed class ControllerLoginScene : SceneControllerBase
{
    /// <summary>What shows until that is decided.</summary>
    public SceneObject Splash = null!;

    private ErrorType _errorState;
    private long _errorCode;
    private string _errorMessage = "";

    private enum ErrorType
    {
        NONE,
        SERVER_UNAVAILABLE,
        INVALID_API_VERSION,
    }

    private static ManagerServerCommunication Server => GameSystem.ServerCommunication;

    private bool IsBeingLeft => IsDestroyed || GameSystem.Scenes_v2 is { IsLoadingScene: true } or { CancellationTokenSource: not null };

    public override IEnumerator InitSceneLogic()
    {
        Zuno.Engine.Desktop.Window.Orientation = Orientation.Portrait;

        // Asked while offline, the version check would fail and take the stored login with it.
        yield return WaitForConnection();

        // The network's return reloads the scene, whose own controller asks again.
        if (IsBeingLeft)
        {
            yield break;
        }

        yield return CheckApiVersion();

        // A refresh that was cut off by a reload would lose the new tokens.
        if (!IsBeingLeft)
        {
            RunSceneLogic_INIT();
        }
    }

    public override Task InitSceneLogicAsync() => SceneTask.Run(InitSceneLogic());

    private IEnumerator CheckApiVersion()
    {
        if (!VersionSettings.Instance.IsUseVerrsionSettings || _errorState != ErrorType.NONE)
        {
            yield return null;
            yield break;
        }

        GetAPIVersionResponse? reply = null;
        yield return Server.GetAPIVersion(result => reply = result);
        if (reply is not { IsError: false })
        {
            (_errorState, _errorCode, _errorMessage) = (ErrorType.SERVER_UNAVAILABLE, reply?.errorCode ?? 0, reply?.error ?? "");
        }
        else if (!VersionSettings.Instance.IsActualVersion(reply.currentAndroidVersion))
        {
            _errorState = ErrorType.INVALID_API_VERSION;
        }
    }

    private void RunSceneLogic_INIT()
    {
        switch (_errorState)
        {
            case ErrorType.SERVER_UNAVAILABLE:
                Splash.SetActive(false);
                ToolsGetter.Tokens.ClearTokensCookie();
                ControllerErrorPopup.Show(_errorCode, _errorMessage, onClick: EngineHost.Quit);
                break;
            case ErrorType.INVALID_API_VERSION:
                GameSystem.ViewControllers.GetViewController<ControllerVersionUpdatePopup>()!._continue = RefreshToken;
                ShowPopup<ControllerVersionUpdatePopup>();
                break;
            default:
                RefreshToken();
                break;
        }
    }

    private void RefreshToken() => this.RunInChosenForm(SignInSilently());

    private IEnumerator SignInSilently()
    {
        SignInResponse? tokens = null;
        if (ToolsGetter.Tokens.IsRefreshTokenExist)
        {
            yield return Server.GetNewTokenByRefreshToken(reply => tokens = reply);
        }

        // Back from a venue that could not be entered, a user who did not stay logged in still holds this run's login.
        var isSignedIn = tokens is null && ToolsGetter.Tokens.IsTokenExist && GameSystem.Data.GetCurentUser() is not null;
        if (tokens is { IsError: false } || isSignedIn)
        {
            UserProfileResponse? user = null;
            yield return Server.GetCurrentUserInfo(reply => user = reply);
            yield return GetCurrentUserCallback(user);
            yield break;
        }

        if (tokens is not null)
        {
            Log.Error($"GetNewTokenByRefreshToken: {tokens}");
        }

        ShowWelcome();
    }

    private IEnumerator GetCurrentUserCallback(UserProfileResponse? reply)
    {
        if (reply is null)
        {
            // Nobody refused the stored login, so it stays for the next start.
            ShowWelcome();
            ControllerErrorPopup.Show(reply);
        }
        else if (reply.IsError)
        {
            ToolsGetter.Tokens.ClearTokensCookie();
            GameSystem.Scenes_v2.LoadScene(Scenes.UI_Login);
        }
        else
        {
            Splash.SetActive(false);
            GameSystem.Data.SetDataFromServer(reply);
            yield return ControllerLogin.PostLoginStep();
        }
    }

    private void ShowWelcome()
    {
        Splash.SetActive(false);
        ShowScreen<ControllerWelcome>();
    }
}
