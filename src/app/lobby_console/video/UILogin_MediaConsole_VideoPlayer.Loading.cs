/*
 * Load asks the server for a record's address and opens it in mediaPlayer; Hide closes the player
 * again. Both raise loadNumber, so an answer that arrives after a newer Load or a Hide is dropped.
 * ShowAsLive leaves the moment to join in joinAt, which OnStarted uses for its seek once the
 * video's length is known.
 */
namespace Zuno.App;

// Finding the address of a video, and leaving the player.
public sealed partial class UILogin_MediaConsole_VideoPlayer
{
    /// <summary>Stops the video and closes the player, leaving the video's shared room first.</summary>
    public async Task Hide()
    {
        btn_Pause.Owner.SetActive(false);
        btn_Play.Owner.SetActive(true);
        mediaPlayer.Stop();
        mediaPlayer.Close();
        // A Load still waiting for its address would otherwise open the video in the closed
        // player.
        loadNumber++;
        if (MultiplayerSettings.Instance.useMultiplayer && LobbyRelay.IsInRoom)
        {
            loader.SetActive(true);
            await LobbyRelay.LeaveRoom();
            loader.SetActive(false);
        }

        Owner.SetActive(false);
    }

    private async Task Load(PosterContent record, bool isTrailer)
    {
        var number = ++loadNumber;
        loader.SetActive(true);
        img_Video.Texture = null;
        // The trailer of a 360° video is shown flat.
        var isAround = record.ContentType == ContentType.VIDEO_360 && !isTrailer;
        panorama.Owner.SetActive(isAround);
        img_Video.Owner.SetActive(!isAround);
        panorama.LookAhead();
        txt_CurrentTimeVideo.Text = FormatTime(0);
        txt_DurationVideo.Text = LobbyTime.FromSecondsText(record.time);
        img_LineCurrentTimeVideo.Fill = 0;
        img_Artist.Texture = record.HorizontalCover;
        img_Artist.Texture = (await UILogin_MediaConsole_Content.Cover(record.horizontalCover, null)).Texture ?? record.HorizontalCover;
        var isStream = LiveSchedule.IsProgramme(record);
        ShowAsLive(isStream && !isTrailer ? LiveSchedule.SecondsOnAir(record.date, record.startAt, record.endAt) : null);
        var reply = await GameSystem.ServerCommunication.GetUrlVideoById(record._id, isStream);
        if (number != loadNumber)
        {
            return;
        }

        // A null reply, an empty list and an empty address all end at the message below.
        if (reply?.data is [var first, ..] && Address(first, record, isStream, isTrailer) is { Length: > 0 } address)
        {
            // The player is used again for each video, so the last one's token must not go out
            // with this request.
            mediaPlayer.Headers.Clear();
            if (!string.IsNullOrEmpty(first.jwt))
            {
                mediaPlayer.Headers.Add(("Authorization", $"Bearer {first.jwt}"));
            }

            mediaPlayer.IsMuted = tgl_Sound.IsOn;
            mediaPlayer.Loops = tgl_Loop.IsOn || joinAt is not null;
            mediaPlayer.Open(address);
            // While PlayingTrailer is set, ReportWatched does not count the video as watched.
            if (isTrailer)
            {
                PlayingTrailer = StartRoutine(PlayVideoFewSeconds(TrailerSeconds));
            }

            // The spinner stays until the first picture.
            return;
        }

        Toast.Show(reply is null ? "We couldn't reach the server. Check your connection." : "This video isn't available.", Icon.Offline);
        loader.SetActive(false);
    }

    /// <summary>
    /// A programme on air is joined where the schedule stands, and has no time line to seek on; anything else plays from the
    /// start with the usual controls.
    /// </summary>
    private void ShowAsLive(double? secondsOnAir)
    {
        var isLive = secondsOnAir is not null;
        // The video repeats for as long as the programme airs: 1500 s into it, a 600 s video is
        // joined at 1500 % 600 = 300 s. That is why it loops whatever the toggle says.
        joinAt = secondsOnAir;
        mediaPlayer.Loops = isLive || tgl_Loop.IsOn;
        obj_LiveMark.SetActive(isLive);
        foreach (var control in new SceneObject[]
        {
            sld_Seek.Owner, txt_DurationVideo.Owner, txt_CurrentTimeVideo.Owner, btn_RestartVideo.Owner, btn_Reward.Owner,
            btn_Forward.Owner, tgl_Loop.Owner,
        })
        {
            control.SetActive(!isLive);
        }
    }

    private static string? Address(UrlData entry, PosterContent record, bool isStream, bool isTrailer)
    {
        var address = isStream ? entry.liveVideo : entry.url;
        // A trailer without an address of its own plays the full video's, which
        // PlayVideoFewSeconds ends after TrailerSeconds.
        return isTrailer && !string.IsNullOrEmpty(record.trailerUrl) ? record.trailerUrl : address;
    }
}
