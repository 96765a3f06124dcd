namespace Zuno.App;

/// <summary>The reply of every call that issues tokens.</summary>
public sealed class SignInResponse : SimpleResponse
{
    public string? profileType;
    public string? token;
    public string? refreshToken;
    public string? BSCWalletQR;
}

/// <summary>The app versions that the server expects.</summary>
public sealed class GetAPIVersionResponse : SimpleResponse
{
    public string? currentAndroidVersion;
    public string? currentIOSVersion;
}

/// <summary>Whether a sign-up could take a user name now.</summary>
public sealed class UserNameFreeResponse : SimpleResponse
{
    public bool free;
}

/// <summary>The reply to adding an e-mail address to an account.</summary>
public sealed class SaveEmailResponse : SimpleResponse
{
    public string? message;
}

/// <summary>The reply to setting or removing the push token.</summary>
public sealed class NotificationTokenResponse : SimpleResponse
{
    public string? message;
}
