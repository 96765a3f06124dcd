using System.Collections;

namespace Zuno.App;

/// <summary>The details screen. It creates the account of an e-mail sign-up, or completes a profile that lacks something.</summary>
public sealed class ControllerFBSignup : ControllerCanvasAnimatedBase
{
    public ContentFBSignupView _contentFBSignup = null!;

    private const string DateErrorTitle = "SignUp Action Error";
    private const int AssumedAge = 25;

    // How the server's refusals of a user name or a password begin. Only the first screen can mend them.
    private static readonly string[] FirstScreenRefusals = ["A user name", "Please enter a user name", "A password"];

    private bool _isSelectedMaleSex;
    private bool _isSelectedFemaleSex;

    public string Gender => _isSelectedFemaleSex ? "female" : _isSelectedMaleSex ? "male" : "";

    private static ManagerServerCommunication Server => GameSystem.ServerCommunication;

    private string Email => _contentFBSignup._emailInputField.Text;

    public override void Init()
    {
        base.Init();
        var (view, isIos) = (_contentFBSignup, ServerSettings.Instance.IsIos);
        view.Init();
        view._skipButton.Owner.SetActive(isIos);
        view._skipButton.Clicked += () => SignUpAction(skip: true, clickSkipButton: true);
        view._signUpButton.Clicked += () => SignUpAction(skip: isIos, clickSkipButton: false);
        view._termsButton.Clicked += () => ControllerTerms.Open(this);
        view._backButton.Clicked += BackAction;
        view._emailInputField.Changed += _ => view._emailErrorText.Text = "";
        view.OnEmailWritten += EmailWrittenAction;
        view._maleSexSelectedButton.Clicked += UnselectMaleSexAction;
        view._maleSexUnselectedButton.Clicked += SelectMaleSexAction;
        view._femaleSexSelectedButton.Clicked += UnselectFemaleSexAction;
        view._femaleSexUnselectedButton.Clicked += SelectFemaleSexAction;
        HideImmediately();
    }

    // Set by a fresh first step: what this form held belongs to an earlier sign-up. Going back and on, or to the terms and
    // back, keeps what was entered.
    private static bool startsAfresh { get => Held.startsAfresh; set => Held.startsAfresh = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public bool startsAfresh { get; set; } = true;
    }

    public static void StartAfresh() => startsAfresh = true;

    public override void Enable()
    {
        base.Enable();
        if (startsAfresh)
        {
            _contentFBSignup.Clear();
            SetGender(male: false, female: false);
        }

        startsAfresh = false;
        var field = _contentFBSignup._emailInputField;
        if (AppleProfile.IsRegistering)
        {
            field.Text = AppleProfile.Email;
            if (Email.Length == 0)
            {
                AppleProfile.ExplainMissingEmail();
            }
        }
        else if (!SignUpDraft.IsUnderWay && Email.Length == 0 && GameSystem.Data.GetCurentUser()?.Email is { Length: > 0 } known)
        {
            // A profile to complete may know its e-mail from the provider already; it is not asked again.
            field.Text = known;
        }

        // Decided for each showing: a lock left from an earlier Apple sign-in would bar every e-mail sign-up.
        field.ReadOnly = ServerSettings.Instance.IsIos && Email.Length > 0 && AppleProfile.IsRegistering;
    }

    public override void SetDefault()
    {
    }

    /// <summary>Back to the first screen, with the server's refusal under the field that it is about.</summary>
    private void BackWith(string error)
    {
        BackAction();
        Registered<ControllerSignup>()?._contentSignupView.ShowRefusal(error);
    }

    /// <summary>One step back, to the user name and password as they were typed.</summary>
    public void BackAction()
    {
        ControllerSignup.IsReturning = true;
        ShowScreen<ControllerSignup>();
    }

    /// <param name="skip">Takes the details unchecked.</param>
    /// <param name="clickSkipButton">Sends assumed details in place of the chosen ones.</param>
    public void SignUpAction(bool skip, bool clickSkipButton)
    {
        if (Gender.Length == 0 && !skip)
        {
            ControllerErrorPopup.Show(0, "Choose Male or Female");
            return;
        }

        var (gender, birthday) = clickSkipButton
            ? ("male", Clock.Now.Date.AddYears(-AssumedAge))
            : (Gender, ContentFBSignupView.Birthday);
        if (!_contentFBSignup.ValidateEmail())
        {
            ControllerErrorPopup.Show("Error", Email.Trim().Length == 0 ? "Please enter your Email" : FieldRules.EmailRule);
        }
        else if (birthday is not { } date)
        {
            ControllerErrorPopup.Show(DateErrorTitle, "That date doesn't exist. Please check the day and the month.");
        }
        else if (!skip && date >= Clock.Now)
        {
            ControllerErrorPopup.Show(DateErrorTitle, "Future date for the date of birth isnot allowed");
        }
        else
        {
            ControllerLoadingPopup.Show();
            StartRoutine(SignUpDraft.IsUnderWay
                ? Server.SignUp(Email, SignUpDraft.Password, SignUpDraft.Name, gender, date, SignCallback, keepLogged: false)
                : Server.UpdateUserProfile(Email, gender, date, SignUpDraft.Name, SignCallback));
        }

        Avatar3DSettings.Parameters.LikenessId = "";
    }

    private static IEnumerator LoginOkAction()
    {
        ManagerScenes_v2.LoadForm.Current.Note("LoginOkActionAsync FB SignUp", "LoginOkAction FB SignUp");
        return ControllerLogin.PostLoginStep();
    }

    private void EmailWrittenAction()
    {
        // A field that has the keyboard when the app closes loses it on the way out, after the server's manager has gone.
        if (MainSystemBase.Instance?.GetManager<ManagerServerCommunication>() is null)
        {
            return;
        }

        GameSystem.StartMainRoutine(Server.SaveEmail(Email, reply => Log.Info(reply?.message ?? "")));
    }

    private void SignCallback(UserProfileResponse? reply)
    {
        Log.Info("SignCallback FBSignUp");
        if (reply is not { IsError: false })
        {
            Log.Info($"SignCallback Error: {reply?.error}");
            var error = reply?.error;
            ControllerErrorPopup.Show(reply, IsForFirstScreen(error) ? () => BackWith(error!) : null);
            return;
        }

        if (SignUpDraft.IsUnderWay)
        {
            SignUpDraft.Finish();
        }

        GameSystem.Data.SetDataFromServer(reply);
        this.RunInChosenForm(LoginOkAction());
    }

    private void SelectMaleSexAction() => SetGender(male: true, female: false);

    private void SelectFemaleSexAction() => SetGender(male: false, female: true);

    private void UnselectMaleSexAction() => SetGender(male: false, _isSelectedFemaleSex);

    private void UnselectFemaleSexAction() => SetGender(_isSelectedMaleSex, female: false);

    private static bool IsForFirstScreen(string? error) => error == FieldRules.NameTaken
        || (SignUpDraft.IsUnderWay && FirstScreenRefusals.Any(start => error?.StartsWith(start, StringComparison.Ordinal) == true));

    private void SetGender(bool male, bool female)
    {
        (_isSelectedMaleSex, _isSelectedFemaleSex) = (male, female);
        _contentFBSignup.SwitchActiveOfMaleSexSelected(male);
        _contentFBSignup.SwitchActiveOfFemaleSexSelected(female);
    }
}
