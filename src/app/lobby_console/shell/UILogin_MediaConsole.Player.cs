namespace Zuno.App;

// Opening the player: a full video in multiplayer mode goes by way of its shared room.
public sealed partial class UILogin_MediaConsole
{
    public static void ShowVideoPlayer(PosterContent content, bool isTrailer) => Instance.OpenPlayer(content, isTrailer).Forget();

    private async Task OpenPlayer(PosterContent content, bool isTrailer)
    {
        keyboard.ClearInput();
        if (!MultiplayerSettings.Instance.useMultiplayer || isTrailer)
        {
            videoPlayer.ShowVideo(content, isTrailer);
            return;
        }

        ShowLoader(null);
        var joined = await LobbyRelay.JoinVideoRoom(content._id);
        HideLoader();
        if (!joined)
        {
            Toast.Show("The shared room couldn't be reached, so you are watching alone.", Icon.Offline);
        }

        videoPlayer.ShowVideo(content, false);
    }
}
