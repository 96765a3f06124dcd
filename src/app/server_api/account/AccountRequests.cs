namespace Zuno.App;

/// <summary>Asks which app versions the server expects.</summary>
public sealed class GetAPIVersionRequest(string baseUrl) : RequestBase(Url(baseUrl, $"settings/other/current-versions"));

/// <summary>Signs in by e-mail address or user name.</summary>
public sealed class SignInRequest(string baseUrl, string login, string password) : RequestBase(
    Url(baseUrl, $"signIn"),
    Body.FormPost(new HttpForm().Add(login.Contains('@') ? "email" : "userName", login).Add("password", password)))
{
    public override bool ReplyCarriesTokens => true;
}

/// <summary>Makes an account, from a form or from a sign-in provider's token.</summary>
public sealed class SignUpRequest : RequestBase
{
    public SignUpRequest(string baseUrl, string email, string password, string userName, string? gender, DateTime birthday)
        : base(Url(baseUrl, $"signUp"), Body.FormPost(new HttpForm()
            .Add("email", email)
            .Add("password", password)
            .Add("userName", userName)
            .Add("birthDate", ServerDates.UnixTimestamp(birthday))
            .AddIfNotEmpty("gender", gender)))
    {
    }

    /// <summary>With Facebook.</summary>
    public SignUpRequest(string baseUrl, string fbId, string secret, string fbToken)
        : base(Url(baseUrl, $"signUp"), Body.FormPost(new HttpForm().Add("fbId", fbId).Add("secret", secret).Add("token", fbToken)))
    {
    }

    /// <summary>With Apple.</summary>
    public SignUpRequest(string baseUrl, string identityToken)
        : base(Url(baseUrl, $"appleAuth"), Body.FormPost(new HttpForm().Add("token", identityToken)))
    {
    }

    public override bool ReplyCarriesTokens => true;
}

/// <summary>Trades the refresh token for new tokens.</summary>
public sealed class GetNewTokenByRefreshToken(string baseUrl, string refreshToken)
    : RequestBase(Url(baseUrl, $"refreshToken?refreshToken={refreshToken}"))
{
    public override bool ReplyCarriesTokens => true;

    // The address holds the token.
    protected override string LogLine => nameof(GetNewTokenByRefreshToken);

    protected override HttpTransfer InitRequest()
    {
        var transfer = base.InitRequest();
        transfer.SetHeader(JWTokens.HEADER_REFRESH_TOKEN, refreshToken);
        return transfer;
    }
}

/// <summary>Asks for the signed-in user's profile.</summary>
public sealed class GetCurrentUserRequest(string baseUrl) : RequestBase(Url(baseUrl, $"user"));

/// <summary>Changes the profile fields that are not empty.</summary>
public sealed class UpdateUserProfileRequest : RequestBase
{
    public UpdateUserProfileRequest(string baseUrl, string? zunoId, string? gender)
        : base(
            Url(baseUrl, $"user"), Body.FormPut(new HttpForm().AddIfNotEmpty("userName", zunoId).AddIfNotEmpty("gender", gender)))
    {
    }

    public UpdateUserProfileRequest(string baseUrl, string? email, string? gender, string? birthDate, string? name)
        : base(Url(baseUrl, $"user"), Body.FormPut(new HttpForm()
            .AddIfNotEmpty("email", email)
            .AddIfNotEmpty("gender", gender)
            .AddIfNotEmpty("userName", name)
            .AddIfNotEmpty("birthDate", birthDate)))
    {
    }
}

/// <summary>Asks for a mail with which to choose a new password.</summary>
public sealed class ResetPasswordRequest(string baseUrl, string email)
    : RequestBase(Url(baseUrl, $"forgotPass"), Body.FormPost(new HttpForm().Add("email", email)));

/// <summary>Asks whether a sign-up could take a user name now.</summary>
public sealed class UserNameFreeRequest(string baseUrl, string userName) : RequestBase(Url(baseUrl, $"userNameFree?userName={userName}"));

/// <summary>Adds an e-mail address to an account that has none.</summary>
public sealed class SaveEmailRequest(string baseUrl, string email)
    : RequestBase(Url(baseUrl, $"saveEmail"), Body.FormPost(new HttpForm().Add("email", email)));

/// <summary>Ends the session.</summary>
public sealed class SignOutRequest(string baseUrl) : RequestBase(Url(baseUrl, $"signOut"));

/// <summary>Deletes the account.</summary>
public sealed class DeleteUserRequest(string baseUrl) : RequestBase(Url(baseUrl, $"user/deleteUser"), Body.EmptyPost);

/// <summary>Registers this device for push notifications.</summary>
public sealed class SetNotificationTokenRequest(string baseUrl, string notificationToken, string device, string version)
    : RequestBase(Url(baseUrl, $"setToken"), Body.JsonPut(new Registration(notificationToken, device, version)))
{
    private sealed class Registration(string token, string device, string appVersion)
    {
        public readonly string notificationToken = token;
        public readonly string typeOfDevise = device;
        public readonly string version = appVersion;
    }
}

/// <summary>Ends push notifications to this device.</summary>
public sealed class UnsetNotificationTokenRequest(string baseUrl, string device, string version)
    : RequestBase(Url(baseUrl, $"unsetToken"), Body.TextPut($"{{ typeOfDevise: '{device}', version: '{version}' }}"));
