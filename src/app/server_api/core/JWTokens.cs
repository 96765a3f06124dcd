namespace Zuno.App;

/// <summary>The access token, held in memory only, and the refresh token, kept in protected storage.</summary>
public sealed class JWTokens : Singleton<JWTokens>
{
    public const string PREFS_REFRESH_TOKEN = "JWT.RefreshToken";
    public const string HEADER_AUTHORIZATION = "Authorization";
    public const string HEADER_REFRESH_TOKEN = "RefreshToken";

    private string? _tokenFullString;

    public bool IsRefreshTokenExist => ProtectedStorage.Has(PREFS_REFRESH_TOKEN);

    public bool IsTokenExist => _tokenFullString is not null;

    public string RefreshToken => ProtectedStorage.Get(PREFS_REFRESH_TOKEN) ?? "none";

    public bool TryGetSavedRefreshToken(out string refreshToken)
    {
        refreshToken = ProtectedStorage.Get(PREFS_REFRESH_TOKEN) ?? "";
        return IsRefreshTokenExist;
    }

    /// <summary>An empty token leaves the one that is held; the refresh token is stored only when asked for.</summary>
    public void SetTokens(string? token, string? refreshToken, bool isSaveCookie)
    {
        if (!string.IsNullOrEmpty(token))
        {
            _tokenFullString = token;
        }

        if (isSaveCookie && !string.IsNullOrEmpty(refreshToken))
        {
            ProtectedStorage.Set(PREFS_REFRESH_TOKEN, refreshToken);
        }
    }

    /// <summary>Adds the bearer header when a token is held and the transfer goes to our own server.</summary>
    public bool TrySetTokenInRequest(HttpTransfer request)
    {
        if (!IsTokenExist || !WebAddress.SameOrigin(request.Url, ManagerServerCommunication.SERVER_URL))
        {
            return false;
        }

        request.SetHeader(HEADER_AUTHORIZATION, "Bearer " + _tokenFullString);
        return true;
    }

    public void ClearTokensCookie()
    {
        ProtectedStorage.Delete(PREFS_REFRESH_TOKEN);
        _tokenFullString = null;
    }

    /// <summary>Does nothing: tokens are not kept as cookies.</summary>
    public void ClearCookieByValue(string value)
    {
    }

    /// <inheritdoc cref="ClearCookieByValue"/>
    public void ClearAllCookies()
    {
    }
}
