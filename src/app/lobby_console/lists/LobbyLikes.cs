namespace Zuno.App;

/// <summary>
/// The like step of every lobby tile and detail page: one request at a time, the toggle resting meanwhile, and the new mark
/// kept only when the server took it.
/// </summary>
public static class LobbyLikes
{
    public const string Refused = "We couldn't save your like. Check your connection and try again.";

    /// <summary>A like or dislike that the server took, by the record's id, so that every page that shows it follows.</summary>
    public static event Action<string, bool>? Kept { add => Held.Kept += value; remove => Held.Kept -= value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public Action<string, bool>? Kept { get; set; }
    }

    /// <summary>Tells every page that shows the record of a like that the server took elsewhere.</summary>
    public static void Tell(string id, bool liked) => Held.Kept?.Invoke(id, liked);

    /// <summary>Sends the like or the dislike; <paramref name="kept"/> hears of a success. Returns whether it succeeded.</summary>
    public static async Task<bool> Send(
        Toggle toggle, bool value, Func<string, bool, Task<UpdateContentResponse?>> operation, string id, Action<bool> kept)
    {
        toggle.Interactable = false;
        UpdateContentResponse? reply;
        try
        {
            reply = await operation(id, value);
        }
        finally
        {
            toggle.Interactable = true;
        }

        var succeeded = reply is { IsError: false };
        if (succeeded)
        {
            kept(value);
            Tell(id, value);
        }
        else
        {
            toggle.SetSilently(!value);
            Toast.Show(Refused, Icon.Offline);
        }

        return succeeded;
    }
}
