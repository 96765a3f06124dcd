namespace Zuno.App;

/// <summary>
/// The like of a console tile: the picture flips at once, one request runs at a time, and the record changes only when the
/// server took it; otherwise the picture goes back and the person is told.
/// </summary>
public sealed class TileLike
{
    public const string Refused = "We couldn't save your like. Check your connection and try again.";

    /// <summary>True while a request runs; clicks in that time are left out.</summary>
    public bool IsPending { get; private set; }

    /// <summary>
    /// Sends the like or the dislike of a record. <paramref name="show"/> draws the picture of a state and
    /// <paramref name="keep"/> stores a state that the server took.
    /// </summary>
    public async Task Toggle(
        bool liked, string id, Func<string, bool, Task<UpdateContentResponse?>> send, Action<bool> show, Action<bool> keep)
    {
        if (IsPending)
        {
            return;
        }

        IsPending = true;
        var wanted = !liked;
        show(wanted);
        UpdateContentResponse? reply;
        try
        {
            reply = await send(id, wanted);
        }
        finally
        {
            IsPending = false;
        }

        if (reply is { IsError: false })
        {
            keep(wanted);
            return;
        }

        show(liked);
        Toast.Show(Refused, Icon.Offline);
    }
}
