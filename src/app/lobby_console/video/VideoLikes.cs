namespace Zuno.App;

/// <summary>The like of the details page and the player, which show the same record.</summary>
internal static class VideoLikes
{
    private static bool liking { get => Held.liking; set => Held.liking = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public bool liking { get; set; }
    }

    public static void Like(Toggle toggle, PosterContent? record, bool value)
    {
        if (!liking && record is not null)
        {
            Send(toggle, record, value).Forget();
        }
    }

    private static async Task Send(Toggle toggle, PosterContent record, bool value)
    {
        liking = true;
        try
        {
            await LobbyLikes.Send(toggle, value, GameSystem.ServerCommunication.LikeContent, record._id, liked => record.liked = liked);
        }
        finally
        {
            liking = false;
        }
    }
}
