using System.Collections;

namespace Zuno.App;

// The life of an account: version check, sign-in and sign-up, tokens, profile, sign-out and deletion.
public sealed partial class ManagerServerCommunication
{
    private const string WalletQrKey = "BSCWalletQR";

    public IEnumerator GetAPIVersion(Action<GetAPIVersionResponse?> callback)
    {
        var request = new GetAPIVersionRequest(SERVER_URL);
        yield return SendAnonymously(request);
        callback(ParseResponse<GetAPIVersionResponse>(request));
    }

    public Task<GetAPIVersionResponse?> GetAPIVersionAsync() => Routine.AsTask<GetAPIVersionResponse?>(GetAPIVersion);

    /// <summary>The callback gets the user's profile, or the refusal as a record of that type.</summary>
    public IEnumerator SignIn(string login, string password, bool keepLogged, Action<UserProfileResponse?> callback) =>
        StartSession(new SignInRequest(SERVER_URL, login, password), keepLogged, callback, RememberSignIn);

    public IEnumerator SignUp(
        string email, string password, string userName, string? gender, DateTime birthday,
        Action<UserProfileResponse?> callback, bool keepLogged) =>
        StartSession(new SignUpRequest(SERVER_URL, email, password, userName, gender, birthday), keepLogged, callback);

    /// <summary>With an id the token is Facebook's access token; without one it is Apple's identity token.</summary>
    public IEnumerator SignUp(string? fbId, string fbToken, Action<UserProfileResponse?> callback, bool keepLogged)
    {
        var request = fbId is null
            ? new SignUpRequest(SERVER_URL, fbToken)
            : new SignUpRequest(SERVER_URL, fbId, ServerSettings.Instance.signUpSecret, fbToken);
        return StartSession(request, keepLogged, callback);
    }

    /// <summary>Without a stored refresh token it sends nothing and does not call back.</summary>
    public IEnumerator GetNewTokenByRefreshToken(Action<SignInResponse?> callback)
    {
        if (!ToolsGetter.Tokens.TryGetSavedRefreshToken(out var refreshToken))
        {
            Log.Info("[ManagerServer] Refresh token is NULL");
            yield break;
        }

        yield return Fetch<SignInResponse>(new GetNewTokenByRefreshToken(SERVER_URL, refreshToken), reply =>
        {
            ToolsGetter.Tokens.SetTokens(reply?.token, reply?.refreshToken, isSaveCookie: true);
            callback(reply);
        });
    }

    public Task GetNewTokenByRefreshTokenAsync(Action<SignInResponse?> callback) =>
        Routine.AsTask(GetNewTokenByRefreshToken(callback));

    public Task<SignInResponse?> GetNewTokenByRefreshTokenAsync() => Routine.AsTask<SignInResponse?>(GetNewTokenByRefreshToken);

    public IEnumerator GetCurrentUserInfo(Action<UserProfileResponse?>? callback) =>
        FetchProfile(new GetCurrentUserRequest(SERVER_URL), callback);

    public Task<UserProfileResponse?> GetCurrentUserInfoAsync() => Routine.AsTask<UserProfileResponse?>(GetCurrentUserInfo);

    public IEnumerator UpdateUserProfile(string? zunoId, string? gender, Action<UserProfileResponse?>? callback) =>
        FetchProfile(new UpdateUserProfileRequest(SERVER_URL, zunoId, gender), callback);

    public IEnumerator UpdateUserProfile(string? email, string? gender, string? birthday, Action<UserProfileResponse?>? callback) =>
        FetchProfile(new UpdateUserProfileRequest(SERVER_URL, email, gender, birthday, name: null), callback);

    public IEnumerator UpdateUserProfile(
        string? email, string? gender, DateTime birthday, string? name, Action<UserProfileResponse?>? callback) =>
        FetchProfile(new UpdateUserProfileRequest(SERVER_URL, email, gender, ServerDates.UnixTimestamp(birthday), name), callback);

    public IEnumerator ResetPassword(string email, Action<SimpleResponse?> callback) =>
        Fetch(new ResetPasswordRequest(SERVER_URL, email), callback);

    /// <summary>True or false as the server judges the name now; null when it could not be asked.</summary>
    public async Task<bool?> IsUserNameFreeAsync(string userName) =>
        await FetchAsync<UserNameFreeResponse>(new UserNameFreeRequest(SERVER_URL, userName)) is { IsError: false } reply ? reply.free : null;

    public IEnumerator SaveEmail(string email, Action<SaveEmailResponse?> callback) =>
        Fetch(new SaveEmailRequest(SERVER_URL, email), callback);

    /// <summary>Calls back whatever the outcome, but forgets the tokens only when the server agreed.</summary>
    public IEnumerator SignOut(Action? callback) => Fetch<SimpleResponse>(new SignOutRequest(SERVER_URL), reply =>
    {
        if (reply is { IsError: false })
        {
            ToolsGetter.Tokens.ClearTokensCookie();
        }

        callback?.Invoke();
    });

    /// <summary>The callback always gets a record, which is an error unless the account was deleted. Tokens stay.</summary>
    public IEnumerator DeleteUser(Action<SimpleResponse> callback)
    {
        var request = new DeleteUserRequest(SERVER_URL);
        yield return SendRequestWithTimer(request);

        // A server may confirm a deletion with no body, or with a bare word.
        var transfer = request.WebRequest;
        var isBareSuccess = transfer.Succeeded && !transfer.Text.TrimStart().StartsWith('{');
        var outcome = new SimpleResponse { error = transfer.Error, errorCode = transfer.Succeeded ? 0 : transfer.StatusCode };
        callback(isBareSuccess ? outcome : ParseResponse<SimpleResponse>(request) ?? outcome);
    }

    public IEnumerator SetNotificationToken(
        string notificationToken, string version, Action<NotificationTokenResponse?>? callback) =>
        Fetch(new SetNotificationTokenRequest(SERVER_URL, notificationToken, GetCurrentPlatformName(), version), callback);

    public IEnumerator UnsetNotificationToken(string version, Action<NotificationTokenResponse?>? callback) =>
        Fetch(new UnsetNotificationTokenRequest(SERVER_URL, GetCurrentPlatformName(), version), callback);

    private static void RememberWallet(SignInResponse reply) => KeepOrForget(WalletQrKey, reply.BSCWalletQR);

    // A new account has the visibility the server gave it; without one, no badge rather than an earlier user's.
    private static void RememberProfileType(SignInResponse reply) => KeepOrForget(MultiplayerController.ProfileTypeKey, reply.profileType);

    private static void KeepOrForget(string key, string? value)
    {
        if (string.IsNullOrEmpty(value))
        {
            Preferences.Delete(key);
        }
        else
        {
            Preferences.Set(key, value);
        }
    }

    private static void RememberSignIn(SignInResponse reply)
    {
        RememberWallet(reply);
        if (!string.IsNullOrEmpty(reply.profileType))
        {
            Preferences.Set(MultiplayerController.ProfileTypeKey, reply.profileType);
        }
    }

    private static IEnumerator FetchProfile(RequestBase request, Action<UserProfileResponse?>? callback) =>
        Fetch<UserProfileResponse>(request, reply =>
        {
            if (reply is { IsError: false })
            {
                Data.UpdateDataFromServer(reply);
            }

            callback?.Invoke(reply);
        });

    private IEnumerator StartSession(
        RequestBase request, bool keepLogged, Action<UserProfileResponse?> callback, Action<SignInResponse>? remember = null)
    {
        yield return SendRequestWithTimer(request);
        if (ParseResponse<SignInResponse>(request) is not { } reply)
        {
            callback(null);
            yield break;
        }

        remember?.Invoke(reply);
        if (reply.IsError)
        {
            callback(ParseResponse<UserProfileResponse>(request));
            yield break;
        }

        // What an earlier user left would show that user's wallet and visibility, and sign that user in at the next start.
        if (remember is null)
        {
            RememberWallet(reply);
            RememberProfileType(reply);
        }

        ToolsGetter.Tokens.ClearTokensCookie();
        ToolsGetter.Tokens.SetTokens(reply.token, reply.refreshToken, keepLogged);
        yield return GetCurrentUserInfo(callback);
    }
}
