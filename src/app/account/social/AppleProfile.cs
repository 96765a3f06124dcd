namespace Zuno.App;

/// <summary>What is kept of an Apple sign-in for the details screen, since Apple tells the name and address only once.</summary>
internal static class AppleProfile
{
    private const string EmailKey = "AppleEmail";
    private const string RegisteringKey = "AppleRegister";
    private const int ServerError = 500;
    private const int SmallerFontSize = 50;

    public static string Email => Preferences.GetString(EmailKey);

    /// <summary>Whether the incomplete profile comes from an Apple sign-in.</summary>
    public static bool IsRegistering
    {
        get => Preferences.GetInt(RegisteringKey) == 1;
        set => Preferences.Set(RegisteringKey, value ? 1 : 0);
    }

    /// <summary>Fills in what is not known yet.</summary>
    public static void Remember(UserInfo info)
    {
        if (Email.Length == 0)
        {
            Preferences.Set(EmailKey, info.Email);
        }

        if (SignUpDraft.Name.Length == 0)
        {
            SignUpDraft.Name = info.DisplayName;
        }
    }

    public static void Forget()
    {
        Preferences.Delete(EmailKey);
        Preferences.Delete(RegisteringKey);
    }

    /// <summary>Tells how to make Apple pass the address again, and leads to the page for that.</summary>
    public static void ExplainMissingEmail()
    {
        const string Advice =
            "User exists! Sign in to your Apple account -> Click on Sign in with Apple button -> Remove Zuno Virtual Reality from the list";
        var popup = GameSystem.ViewControllers.GetViewController<ControllerErrorPopup>();
        popup?.SetTextFontSize(SmallerFontSize);
        ControllerErrorPopup.Show(ServerError, Advice, onClick: () =>
        {
            Browser.Open(ServerSettings.Instance.appleAccountUrl);
            popup!.SetError(0, "");
            popup.SetTextFontSize(ControllerErrorPopup.UsualFontSize);
        });
    }
}
