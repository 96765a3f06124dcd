/*
 * Offers sign-up, log-in, Facebook and Apple, and leads both providers' replies to one end. A
 * Facebook result goes through OnFacebookResult and SignUpWithFacebook to SignCallback, and an
 * Apple reply goes there directly. SignCallback logs a failure and passes the reply on to
 * CompleteUnlessRefused. Init wires the buttons and asks for permissions before it hides the
 * screen.
 */
namespace Zuno.App;

/// <summary>The first screen for someone whom the app does not know yet, with the four ways in.</summary>
public sealed class ControllerWelcome : SocialSignInScreen
{
    public ContentWelcomeView _contentWelcomeView = null!;
    public SceneObject AndroidBackground = null!;
    public SceneObject IOSBackground = null!;

    protected override SocialSignInView View => _contentWelcomeView;

    protected override (string Email, string DisplayName, string UserId, string Error) AppleLogLines =>
        ("Apple Welcome [Email]=", "Apple Welcome [DisplayName]=", "Apple Welcome [UserId]=", "Apple Welcome [Error]=");

    protected override string CompletionLogLine => "LoginOkActionAsyncE";

    public override void Init()
    {
        base.Init();
        Preferences.Delete("OrientApp");
        AskForPermissions();
        _contentWelcomeView._signUpButton.Clicked += ShowScreen<ControllerSignup>;
        _contentWelcomeView._loginButton.Clicked += ShowScreen<ControllerLogin>;
        HideImmediately();
    }

    public override void Enable()
    {
        base.Enable();
        if (Registered<ControllerBackground>() is { } background)
        {
            background.SetBackground(_backgroundSprite);
        }
        else
        {
            // Reached when no ControllerBackground is registered, whatever _backgroundSprite
            // holds.
            Log.Info("[ControllerWelcome] _backgroundSprite == NULL");
        }
    }

    public override void SetDefault()
    {
    }

    public override void FacebookAction()
    {
        if (FacebookService.Instance.IsReady)
        {
            Log.Info("[ControllerWelcome] FacebookAction Init");
            FacebookLogin();
        }
        else
        {
            Log.Info("[ControllerWelcome] FacebookAction Not Init");
            // The method hands itself over as the callback, so the login goes on without a second
            // press. It then checks IsReady again before it logs in.
            FacebookService.Instance.Prepare(FacebookAction);
        }
    }

    protected override void OnEnabled()
    {
        // Exactly one of the two backgrounds is active: the iOS one when IsIos is true, the
        // Android one on every other platform.
        IOSBackground.SetActive(ServerSettings.Instance.IsIos);
        AndroidBackground.SetActive(!ServerSettings.Instance.IsIos);
    }

    protected override void OnFacebookResult(FacebookResult result)
    {
        // A cancelled login is the user's own choice, so it only hides the loading popup. An error
        // shows only when the result is neither cancelled nor logged in.
        if (result.IsCancelled)
        {
            ControllerLoadingPopup.Hide();
        }
        else if (result.IsLoggedIn)
        {
            SignUpWithFacebook(result, SignCallback);
        }
        else
        {
            ControllerErrorPopup.Show(FacebookErrorTitle, "Try once more.");
        }
    }

    protected override void OnAppleReply(UserProfileResponse? reply) => SignCallback(reply);

    private static void AskForPermissions()
    {
        // One missing permission is enough to request the whole list again. If all are granted, or
        // the list is empty, nothing is requested.
        if (!ManagerViewControllers.RuntimePermissions.All(Permissions.IsGranted))
        {
            Array.ForEach(ManagerViewControllers.RuntimePermissions, permission => Permissions.Request(permission));
        }
    }

    private void SignCallback(UserProfileResponse? reply)
    {
        // The pattern matches a missing reply as well as one with IsError set. It only decides
        // about logging; either kind still goes on to CompleteUnlessRefused.
        if (reply is not { IsError: false })
        {
            Log.Info($"[ControllerWelcome] SignCallback - {reply?.errorCode} - {reply?.error}");
        }

        CompleteUnlessRefused(reply);
    }
}
