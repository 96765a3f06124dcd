using System.Globalization;

namespace Zuno.App;

/// <summary>
/// A channel tile of the console's channel tables: the channel's preview, title, number of videos and a length; it likes,
/// shares and opens the channel. Until its pictures come it shows a placeholder whose length changes several times a second.
/// </summary>
public sealed class ChannelPosterItemController : ConsoleCoverTile
{
    public TileMotion? Animator;
    public Image? Image_T;
    public Channel? ChannelContent;
    public GazeTrigger? PosterTrigger;
    public GazeTrigger? WatchBtn;
    public Button? WatchBtnUI;
    public Image? WatchImg;
    public GazeTrigger? Share_Gaze;
    public Button? Share_Button;
    public GazeTrigger? likeNew;
    public Button? likeNewUI;
    public Label? TextNameChannel;
    public Label? TextNumberVideos;
    public Label? TextAmountTime;
    public SceneObject? LikeImage;
    public SceneObject? LikeImageSelected;
    public bool liked;

    private GazeTrigger? triggerComponent;

    /// <summary>False while the placeholder runs; true once the pictures have come.</summary>
    private bool isLoadingPoster;

    /// <summary>The picture download failed: the placeholder stops, as it would wait for nothing.</summary>
    private bool loadFailed;

    public event Action? UpdateImage;

    public event Action<bool>? UpdateLikeEvent;

    protected override Image? CoverImage => Image_T;

    protected override Button? CoverButton => WatchBtnUI;

    protected override bool HasRecord => ChannelContent is not null;

    /// <summary>The horizontal cover decides readiness; the preview is what the tile shows.</summary>
    public override Texture? ContentImage => ChannelContent is { } channel
        ? PickCover(channel.HorizontalCover, channel.Preview ?? channel.PreviewDetailed, !string.IsNullOrEmpty(channel.horizontalCover))
        : DefaultImage;

    /// <summary>A whole number of seconds as hours, minutes and seconds of two digits each.</summary>
    public static string Duration(int seconds) => LobbyTime.FromSeconds(seconds);

    /// <summary>Fills the tile with a channel, in the order the tables fill it.</summary>
    public void Fill(Channel channel, int? index, bool enters = true)
    {
        ChannelContent = channel;
        if (index is { } position)
        {
            IndexPoster = position;
        }

        UpdateImage?.Invoke();
        if (enters)
        {
            Animator?.SetTrigger("TCreate");
        }

        UpdateLikeEvent?.Invoke(channel.liked);
    }

    public void UpdateLiked()
    {
        SetShown(LikeImage, !liked);
        SetShown(LikeImageSelected, liked);
    }

    /// <summary>Writes "0" and a random length until the pictures come, the download fails or the tile goes.</summary>
    public async Task RandomLoading()
    {
        while (!isLoadingPoster && !loadFailed && !IsReleased)
        {
            TextNumberVideos?.Text = "0";
            TextAmountTime?.Text = Duration(Random.Shared.Next(60, 2000));
            await Wait.NextFrame.ToTask();
            await Wait.Seconds(0.1f).ToTask();
        }

        if (isLoadingPoster)
        {
            Log.Info("Complete!");
        }
    }

    public void OpenDetailsWindow() => StartRoutine(CheckLikes());

    public System.Collections.IEnumerator CheckLikes() => OpenUnlessTyping(NextAction);

    public void NextAction()
    {
        Log.Info("[ChannelPosterItemController] NextAction");
        if (ChannelContent is { } channel)
        {
            DetailOpening.Channel(channel);
        }
    }

    /// <summary>Flips the heart at once; the channel's record follows once the server was asked.</summary>
    public void ToggleLike()
    {
        SetShown(LikeImage, !(LikeImage?.Active ?? true));
        SetShown(LikeImageSelected, !(LikeImageSelected?.Active ?? false));
        StartRoutine(Like());
    }

    public System.Collections.IEnumerator Like()
    {
        if (ChannelContent is not { } channel)
        {
            yield break;
        }

        triggerComponent?.Enabled = false;
        var server = GameSystem.ServerCommunication;
        var wasLiked = channel.liked;
        yield return wasLiked ? server.DislikeChannels(null, channel._id) : server.LikeChannels(null, channel._id);
        channel.liked = !wasLiked;
    }

    public void Share()
    {
        Log.Info("[ChannelPosterItemController] Share init...");
        var title = string.IsNullOrEmpty(ChannelContent?.title) ? "Unknown channel..." : $"Title: {ChannelContent.title}";
        Log.Info($"[ChannelPosterItemController] Share title: {title} ");
        var text = LobbyShare.WithInvitation(ChannelContent?.description);
        Log.Info($"[ChannelPosterItemController] Share text: {text} ");
        Log.Info("[ChannelPosterItemController] Share started...");
        LobbyShare.Open(title, text, ContentImage, "ChannelScreen.jpg");
    }

    protected override void OnCreated()
    {
        Animator ??= Owner.Get<TileMotion>();
        triggerComponent = Owner.Get<GazeTrigger>();
        WatchImg ??= WatchBtn?.Owner.Get<Image>();
        WatchBtn ??= triggerComponent;
        WatchBtnUI ??= Owner.Get<Button>();

        // Bound when made rather than at the first frame, so that the table's first fill is never lost.
        UpdateImage += () => LoadPictures().Forget();
        UpdateLikeEvent += value =>
        {
            liked = value;
            UpdateLiked();
        };
        likeNew?.AddOnClickListener(ToggleLike);
        likeNewUI?.Clicked += ToggleLike;
        WatchBtn?.AddOnClickListener(OpenDetailsWindow);
        WatchBtnUI?.Clicked += OpenDetailsWindow;
        Share_Gaze?.AddOnClickListener(Share);
        Share_Button?.Clicked += Share;
        RandomLoading().Forget();
    }

    protected override void OnUpdate() => CoverTile.Update(this, HasRecord, DefaultImage, triggerComponent, PosterTrigger, WatchBtn);

    private async Task LoadPictures()
    {
        var channel = ChannelContent;
        var loaded = await LoadCover(released => GameSystem.Data.DownloadImage(released, channel));
        if (channel != ChannelContent)
        {
            return;
        }

        if (!loaded)
        {
            loadFailed = true;
            return;
        }

        isLoadingPoster = true;
        TextNameChannel?.Text = channel?.title ?? "";
        TextNumberVideos?.Text = (channel?.content?.Length ?? 0).ToString(CultureInfo.InvariantCulture);
        TextAmountTime?.Text = Duration(0);
    }
}
