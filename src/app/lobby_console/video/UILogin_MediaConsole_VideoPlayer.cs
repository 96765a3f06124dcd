using System.Collections;

namespace Zuno.App;

/// <summary>The lobby's video player: the picture, the time line and the usual controls. A trailer ends after 30 s.</summary>
public sealed partial class UILogin_MediaConsole_VideoPlayer : Component
{
    public const float TrailerSeconds = 30;
    private const float SkipSeconds = 10;

    public SceneObject loader = null!;
    public Button? btn_Back;
    public Label txt_TitleVideo = null!;
    public Label txt_NameArtist = null!;
    public Image img_Artist = null!;
    public Toggle tgl_Sound = null!;
    public Toggle tgl_Loop = null!;
    public Button btn_Forward = null!;
    public Button btn_Reward = null!;
    public Button btn_Play = null!;
    public Button btn_Pause = null!;
    public Button btn_RestartVideo = null!;
    public Box img_LineCurrentTimeVideo = null!;

    /// <summary>The time line as a control: a press or a drag on it seeks, once the pointer lets go.</summary>
    public Slider sld_Seek = null!;

    /// <summary>Shown in place of the time line for a programme that is on air.</summary>
    public SceneObject obj_LiveMark = null!;
    public Label txt_DurationVideo = null!;
    public Label txt_CurrentTimeVideo = null!;
    public Toggle tgl_Like = null!;
    public Button btn_Share = null!;
    public VideoPlayer mediaPlayer = null!;

    /// <summary>Where the picture shows, over the cover.</summary>
    public Image img_Video = null!;

    /// <summary>Shows a video around the viewer in place of <see cref="img_Video"/>, to be turned by a drag.</summary>
    public PanoramaWindow panorama = null!;

    /// <summary>The shared room's chat, shown while a full video plays in multiplayer mode.</summary>
    public UILogin_Chat? chat;

    public Routine? PlayingTrailer;

    private PosterContent? content;
    private int loadNumber;
    private bool isSeeking;
    private int reportedFor;

    /// <summary>Where a programme on air is joined, once its video has started: the schedule's present moment.</summary>
    private double? joinAt;

    /// <summary>The record that plays.</summary>
    public PosterContent? Content => content;

    public static string FormatTime(float milliseconds) => LobbyTime.FromMilliseconds(milliseconds);

    public void ShowVideo(PosterContent record, bool isTrailer)
    {
        StopTrailer();
        content = record;
        txt_NameArtist.Text = record.author ?? "";
        txt_TitleVideo.Text = record.title ?? "";
        tgl_Like.SetSilently(record.liked);
        Owner.SetActive(true);
        chat?.Owner.SetActive(MultiplayerSettings.Instance.useMultiplayer && !isTrailer && LobbyRelay.IsInRoom);
        Load(record, isTrailer).Forget();
    }

    /// <summary>Goes on playing. A video that failed has been closed, so it is fetched anew.</summary>
    public void Play()
    {
        if (mediaPlayer.Error is not null && content is not null)
        {
            Load(content, isTrailer: false).Forget();
            return;
        }

        mediaPlayer.Play();
    }

    public void Pause()
    {
        btn_Pause.Owner.SetActive(false);
        btn_Play.Owner.SetActive(true);
        mediaPlayer.Pause();
    }

    public void RestartVideo()
    {
        mediaPlayer.Stop();
        mediaPlayer.Seek(0);
        mediaPlayer.Play();
    }

    public void RewardVideo(float seconds) =>
        mediaPlayer.Seek(Math.Clamp(mediaPlayer.Position + seconds, 0, Math.Max(0, mediaPlayer.Duration)));

    public void Muted(bool value) => mediaPlayer.IsMuted = value;

    public void Loop(bool value) => mediaPlayer.Loops = value;

    public void Like(bool value) => VideoLikes.Like(tgl_Like, content, value);

    public void Share()
    {
        if (content is not null)
        {
            UILogin_Explore_ItemUI.ShareContent(content);
        }
    }

    public IEnumerator PlayVideoFewSeconds(float seconds)
    {
        yield return Wait.Until(() => mediaPlayer.IsPlaying);

        // A trailer shorter than the limit closes at its own end.
        yield return Wait.Until(() => mediaPlayer.Position * 1000 > seconds * 1000 || mediaPlayer.IsFinished);
        PlayingTrailer = null;
        Hide().Forget();
        mediaPlayer.Seek(0);
    }

    protected override void OnEnabled() => LobbyLikes.Kept += FollowLike;

    protected override void OnDisabled()
    {
        LobbyLikes.Kept -= FollowLike;
        StopTrailer();
    }

    // A like made on the other page of the same video, or on its tile, shows here too.
    private void FollowLike(string id, bool liked)
    {
        if (content?._id == id)
        {
            content.liked = liked;
            tgl_Like.SetSilently(liked);
        }
    }

    protected override void OnCreated()
    {
        btn_Back?.Clicked += () => Hide().Forget();
        tgl_Like.Changed += Like;
        btn_Share.Clicked += Share;
        tgl_Sound.Changed += Muted;
        tgl_Loop.Changed += Loop;
        btn_Forward.Clicked += () => RewardVideo(SkipSeconds);
        btn_Reward.Clicked += () => RewardVideo(-SkipSeconds);
        btn_Pause.Clicked += Pause;
        btn_Play.Clicked += Play;
        btn_RestartVideo.Clicked += RestartVideo;
        sld_Seek.Grabbed += () => isSeeking = true;
        sld_Seek.Changed += ShowSeekTarget;
        sld_Seek.Released += SeekToBar;
        mediaPlayer.Started += OnStarted;
        mediaPlayer.Finished += OnFinished;
        mediaPlayer.Failed += OnFailed;
    }

    protected override void OnUpdate()
    {
        img_Video.Texture = mediaPlayer.Texture;
        if (mediaPlayer.IsPlaying && !isSeeking)
        {
            txt_CurrentTimeVideo.Text = FormatTime((float)(mediaPlayer.Position * 1000));
            img_LineCurrentTimeVideo.Fill = mediaPlayer.Duration > 0 ? (float)(mediaPlayer.Position / mediaPlayer.Duration) : 0;
            sld_Seek.SetSilently(img_LineCurrentTimeVideo.Fill);
        }
    }


    private void StopTrailer()
    {
        PlayingTrailer?.Stop();
        PlayingTrailer = null;
    }

    /// <summary>A full video that starts playing here counts as watched, as one played in a venue does.</summary>
    private void ReportWatched()
    {
        if (content is { _id.Length: > 0 } record && PlayingTrailer is null && reportedFor != loadNumber)
        {
            reportedFor = loadNumber;
            GameSystem.StartMainRoutine(GameSystem.ServerCommunication.WatchContent(record._id, null));
        }
    }

    private void ShowSeekTarget(float fraction)
    {
        img_LineCurrentTimeVideo.Fill = fraction;
        txt_CurrentTimeVideo.Text = FormatTime((float)(fraction * mediaPlayer.Duration * 1000));
    }

    private void SeekToBar()
    {
        isSeeking = false;
        if (mediaPlayer.Duration > 0)
        {
            mediaPlayer.Seek(sld_Seek.Fraction * mediaPlayer.Duration);
        }
    }

    private void OnStarted()
    {
        loader.SetActive(false);
        ReportWatched();
        if (joinAt is { } moment && mediaPlayer.Duration > 0)
        {
            joinAt = null;
            mediaPlayer.Seek(moment % mediaPlayer.Duration);
        }

        txt_DurationVideo.Text = FormatTime((float)(mediaPlayer.Duration * 1000));
        btn_Pause.Owner.SetActive(true);
        btn_Play.Owner.SetActive(false);
    }

    private void OnFinished()
    {
        btn_Pause.Owner.SetActive(false);
        btn_Play.Owner.SetActive(true);
    }

    private void OnFailed(string reason)
    {
        Log.Warning($"[UILogin_MediaConsole_VideoPlayer] {reason}");
        loader.SetActive(false);
        OnFinished();
        Toast.Show("This video can't be played right now.", Icon.Error);
    }
}
