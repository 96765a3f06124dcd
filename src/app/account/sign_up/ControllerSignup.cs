namespace Zuno.App;

/// <summary>The first sign-up screen: a user name and a password, which the details screen makes an account of.</summary>
public sealed class ControllerSignup : SocialSignInScreen
{
    public ContentSignupView _contentSignupView = null!;

    protected override SocialSignInView View => _contentSignupView;

    protected override (string Email, string DisplayName, string UserId, string Error) AppleLogLines =>
        ("Apple Sign Up [Email]=", "Apple Sign Up [DisplayName]=", "Apple Sign Up [UserId]=", "Apple Sign Up [Error]=");

    protected override string CompletionLogLine => "LoginOkActionAsync";

    public override void Init()
    {
        base.Init();
        _contentSignupView._signUpButton.Clicked += SignUpAction;
        _contentSignupView._backButton.Clicked += ShowScreen<ControllerLogin>;
        _contentSignupView._termsButton.Clicked += () => ControllerTerms.Open(this);
        _contentSignupView.ClearErrorsOnEdit();
        _contentSignupView._userIdInputField.EditEnded += name => CheckNameIsFree(name).Forget();
        _contentSignupView._passwordConditionsButton.Clicked += ShowConditions;
        _contentSignupView._loginConditionsButton.Clicked += ShowConditions;
        HideImmediately();
    }

    /// <summary>Set by the steps after this one when they come back to it, so that the form keeps what was typed.</summary>
    public static bool IsReturning { get => Held.IsReturning; set => Held.IsReturning = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public bool IsReturning { get; set; }
    }

    // A form left for the step after it or for the terms keeps its text; any other showing starts afresh.
    public override void Enable()
    {
        base.Enable();
        if (!IsReturning)
        {
            _contentSignupView.Clear();
            ControllerFBSignup.StartAfresh();
        }

        IsReturning = false;
    }

    public override void SetDefault()
    {
    }

    public override void FacebookAction()
    {
        AppleProfile.IsRegistering = false;
        base.FacebookAction();
    }

    public void SignUpAction()
    {
        AppleProfile.IsRegistering = false;
        if (_contentSignupView.Validate(out var problemOnlyPass))
        {
            GoOnUnlessNameTaken().Forget();
        }
        else if (problemOnlyPass)
        {
            ShowRules("Sign up Error", "Error filling in fields");
            FocusAfterPopup(_contentSignupView.FirstFieldToMend());
        }
    }

    // A taken name is said here, under its field, rather than after the details are filled in.
    private async Task GoOnUnlessNameTaken()
    {
        var button = _contentSignupView._signUpButton;
        button.Interactable = false;
        var isFree = await CheckNameIsFree(_contentSignupView._userIdInputField.Text);
        button.Interactable = true;
        var field = _contentSignupView._userIdInputField;
        if (!IsEnabled)
        {
            return;
        }

        if (!isFree)
        {
            field.Focus();
            return;
        }

        SignUpDraft.Begin(field.Text, _contentSignupView._passwordInputField.Text);
        ShowScreen<ControllerFBSignup>();
    }

    /// <summary>
    /// Asks the server about a name that the rules accept, and marks the field when it is taken. A name typed on meanwhile
    /// is not marked by the answer about the old one; without an answer the sign-up itself will tell.
    /// </summary>
    private async Task<bool> CheckNameIsFree(string name)
    {
        if (FieldRules.NameProblem(name).Length > 0)
        {
            return false;
        }

        var isFree = await GameSystem.ServerCommunication.IsUserNameFreeAsync(name) != false;
        var field = _contentSignupView._userIdInputField;
        if (!isFree && this.IsAlive() && field.Text == name)
        {
            _contentSignupView.ShowRefusal(FieldRules.NameTaken);
        }

        return isFree;
    }

    protected override void OnFacebookResult(FacebookResult result)
    {
        if (result.IsLoggedIn)
        {
            SignUpWithFacebook(result, FBSignCallback);
            return;
        }

        ControllerLoadingPopup.Hide();
        if (!result.IsCancelled)
        {
            // A failure that nobody is told of looks like a button that does nothing: the person hears it as on the welcome screen.
            ContentSignupView.SetError(FacebookErrorTitle);
            ControllerErrorPopup.Show(FacebookErrorTitle, "Try once more.");
        }
    }

    protected override void OnAppleReply(UserProfileResponse? reply) => FBSignCallback(reply);

    protected override void BeforeAppleRequest() => AppleProfile.IsRegistering = true;

    /// <summary>Here the button that was pressed has already told where the profile comes from.</summary>
    protected override void BeforeDetailsScreen()
    {
    }

    private static void ShowConditions() => ShowRules("Note", "Password and Name Required");

    private static void ShowRules(string title, string text)
    {
        ShowPopup<ControllerPopupPasswordConditions>();
        Registered<ControllerPopupPasswordConditions>()?.SetError(title, text);
    }

    private void FBSignCallback(UserProfileResponse? reply)
    {
        if (reply is { IsError: false } && _idTokenApple.Length > 0 && AppleProfile.Email.Length == 0)
        {
            AppleProfile.ExplainMissingEmail();
        }
        else
        {
            CompleteUnlessRefused(reply);
        }
    }
}
