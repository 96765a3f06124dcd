namespace Zuno.App;

/// <summary>How a list tile opens the console's detail windows: it stores the record, names the window and tells it.</summary>
public static class DetailOpening
{
    /// <summary>Opens the content window on the record; it is told to fill itself.</summary>
    public static void Content(PosterContent content)
    {
        if (WorldUI.Instance is not { } hub)
        {
            return;
        }

        hub.GetDetailPoster()?.PosterContent = content;
        hub.TargetWindow = Window.DetailsContent;
        hub.GetDetailPoster()?.UpdateContentEvent?.Invoke();
    }

    /// <summary>
    /// Opens the content window on the entry of the list with that id, with the programme's start. An empty list or one
    /// without that id opens nothing: the window would show the previous content or none.
    /// </summary>
    public static bool Programme(List<PosterContent> entries, string id, DateTime start)
    {
        if (WorldUI.Instance is not { } hub || entries.Find(entry => entry._id == id) is not { } entry)
        {
            Log.Info($"[DetailOpening] No content for the programme {id}");
            return false;
        }

        hub.LiveDateTimeStartPoster = start;
        Content(entry);
        return true;
    }

    /// <summary>Opens the channel window; it loads again only for another channel than the one it showed last.</summary>
    public static void Channel(Channel channel)
    {
        if (WorldUI.Instance is not { } hub)
        {
            return;
        }

        hub.IsChangeChannel = hub.OldChannelId != channel._id;
        if (hub.IsChangeChannel)
        {
            hub.States.DetailChannelEnableUI = false;
        }

        hub.DetailChannelContent = channel;
        hub.TargetWindow = Window.DetailsChannel;
        if (GUI_ViewComponent.ScreenOrientationApp == 1)
        {
            hub.GetDetailChannel()?.LazyEnable();
        }
    }

    /// <summary>Opens the artist window; it loads again only for another artist than the one it showed last.</summary>
    public static void Artist(ArtistsContent artist)
    {
        if (WorldUI.Instance is not { } hub)
        {
            return;
        }

        hub.IsChangeArtist = hub.OldArtistId != artist._id;
        if (hub.IsChangeArtist)
        {
            hub.States.DetailArtistEnableUI = false;
        }

        hub.DetailArtistsContent = artist;
        hub.TargetWindow = Window.DetailArtists;
        if (GUI_ViewComponent.ScreenOrientationApp == 1)
        {
            hub.GetDetailArtist()?.LazyEnable();
        }
    }
}
