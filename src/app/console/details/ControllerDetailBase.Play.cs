/*
 * Takes the ids from the console's current channel, hands them to the video player's playlist, and
 * changes the menus only after that call has been awaited.
 */
namespace Zuno.App;

// The channel window's play button: every video of the channel in order, and the console closes once it has started.
public abstract partial class ControllerDetailBase
{
    public async Task PlayChannel()
    {
        var hub = ControllerVideoPlayer.Instance;
        // Runs before the id check, so a channel without videos still stops the current one,
        // unless ads are playing.
        if (!ControllerVideoPlayer.IsAdsPlaying)
        {
            hub?.FastStop();
        }

        var channel = Hub?.DetailChannelContent;
        var ids = channel?.content ?? [];
        Log.Info($"[ControllerDetailChannelBase] PlayChannel {channel?.title}: {ids.Length}");
        if (ids.Length == 0 || hub is null)
        {
            return;
        }

        hub.TypeVideoPlayer = TypePlayer.ChannelAllVideo;
        GameSystem.Data.ClearInformationPosterforVideosChannelFromServer();
        // Without a playlist nothing is started here, yet the steps below still run.
        if (hub.ControllerChannelVideo is { } playlist)
        {
            await playlist.PlayChannel(ids);
        }

        if (Hub is { } console)
        {
            console.TargetWindow = Window.None;
            console.RaiseOpenPrevWindowRequest();
        }

        GUI_System.Instance?.MenuOnScreen(PosterWindowTab.None, PosterWindowState.Not);
    }
}
