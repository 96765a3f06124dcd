namespace Zuno.App;

/// <summary>Readies the head service once, before the first photo is sent.</summary>
public static class LoginLikenessSystem
{
    public static bool loginOk { get => Held.loginOk; private set => Held.loginOk = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public bool loginOk { get; set; }
    }

    /// <summary>
    /// The head service of this app needs no sign-in of its own: it takes the user's token with each photo, and heads are
    /// downloaded into the heads folder that every caller names.
    /// </summary>
    public static void AvtorizationLoginLikeness()
    {
        loginOk = true;
        Log.Info("[LoginLikenessSystem] Authorization was successful");
    }
}
