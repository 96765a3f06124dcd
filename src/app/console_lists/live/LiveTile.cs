using System.Collections;

namespace Zuno.App;

/// <summary>
/// What the live programme tiles of both orientations share: the cover, the heart, the share, and the details, which open
/// only on the programme's own content record.
/// </summary>
public abstract class LiveTile : ConsoleCoverTile
{
    public LiveStreamsContent? LivesContent;
    public TileMotion? Animator;
    public Image? PosterImage;
    public Button? PosterBtnUI;
    public GazeTrigger? Share_Gaze;
    public Button? Share_Button;
    public GazeTrigger? likeNew;
    public Button? likeNewUI;
    public SceneObject? LikeImage;
    public SceneObject? LikeImageSelected;
    public bool liked;

    /// <summary>The details are being fetched: the spinner turns over the cover.</summary>
    private bool _opening;

    public event Action? UpdateImage;

    public event Action<bool>? UpdateLikeEvent;

    protected override Image? CoverImage => PosterImage;

    protected override Button? CoverButton => PosterBtnUI;

    protected override bool HasRecord => LivesContent is not null;

    public override Texture? ContentImage
    {
        get
        {
            if (LivesContent is not { } live)
            {
                return DefaultImage;
            }

            var picture = PickCover(live.HorizontalCover, live.HorizontalCover, !string.IsNullOrEmpty(live.horizontalCover));
            if (_opening)
            {
                SetShown(LoadingCircle, true);
            }

            return picture;
        }
    }

    /// <summary>Fills the tile with a programme, in the order the tables fill it; a page load gives its position.</summary>
    public void Fill(LiveStreamsContent live, int? index)
    {
        LivesContent = live;
        if (index is { } position)
        {
            IndexPoster = position;
        }

        UpdateImage?.Invoke();
        Animator?.SetTrigger("TCreate");
        UpdateLikeEvent?.Invoke(live.likedByUser);
    }

    public void UpdateLiked()
    {
        SetShown(LikeImage, !liked);
        SetShown(LikeImageSelected, liked);
    }

    /// <summary>Flips the heart at once; the programme's record follows once the server agreed.</summary>
    public void ToggleLike()
    {
        ShowHeart(LikeImageSelected?.Active != true);
        Like().Forget();
    }

    /// <summary>Asks the server to like or take the like back. A refusal or no answer puts the heart back as it was.</summary>
    public async Task Like()
    {
        if (LivesContent is not { } live)
        {
            return;
        }

        Owner.Get<GazeTrigger>()?.Enabled = false;
        var wasLiked = live.likedByUser;
        var server = GameSystem.ServerCommunication;
        var reply = await (wasLiked ? server.DislikeStreamLive(live._id) : server.LikeStreamLive(live._id));
        if (reply is { IsError: false })
        {
            live.likedByUser = !wasLiked;
        }
        else if (this.IsAlive() && live == LivesContent)
        {
            ShowHeart(wasLiked);
        }
    }

    public void Share()
    {
        Log.Info("[LivesItemController] Share init...");
        var title = string.IsNullOrEmpty(LivesContent?.title) ? "Unknown live stream..." : $"Title: {LivesContent.title}";
        Log.Info($"[LivesItemController] Share title: {title} ");
        var text = LobbyShare.WithInvitation(LivesContent?.description);
        Log.Info($"[LivesItemController] Share text: {text} ");
        Log.Info("[LivesItemController] Share started...");
        LobbyShare.Open(title, text, ContentImage, "ChannelScreen.jpg");
    }

    /// <summary>Fetches the programme's content record, then opens the details on it; not while the keyboard is up.</summary>
    public IEnumerator OpenWindow()
    {
        if (LivesContent is not { } live || IsKeyboardShown)
        {
            yield break;
        }

        _opening = true;
        try
        {
            yield return GameSystem.ServerCommunication.GetDetaislVideoStream(
                _ => NextAction(GameSystem.Data.GetAllVideosDetailLives(), live._id), live._id);
        }
        finally
        {
            _opening = false;
        }
    }

    /// <summary>Opens the content window on the entry with the programme's id, with its start; with none it opens nothing.</summary>
    public void NextAction(List<PosterContent> contents, string id)
    {
        Log.Info("[LivesItemController] NextAction");
        Log.Info(id);
        if (LivesContent is { } live)
        {
            DetailOpening.Programme(contents, id, live.DateTimeStart);
        }
    }

    protected override void OnCreated()
    {
        Animator ??= Owner.Get<TileMotion>();
        PosterBtnUI ??= Owner.Get<Button>();

        // Bound when made rather than at the first frame, so that the table's first fill is never lost.
        UpdateImage += () => LoadPicture().Forget();
        UpdateLikeEvent += value =>
        {
            liked = value;
            UpdateLiked();
        };
        PosterBtnUI?.Clicked += () => StartRoutine(OpenWindow());
        Share_Gaze?.AddOnClickListener(Share);
        Share_Button?.Clicked += Share;
        likeNew?.AddOnClickListener(ToggleLike);
        likeNewUI?.Clicked += ToggleLike;

        // The programme's video has the programme's id: a like given on its details page is the programme's too.
        LobbyLikes.Kept += FollowLike;
    }

    protected override void OnDestroyed()
    {
        LobbyLikes.Kept -= FollowLike;
        base.OnDestroyed();
    }

    /// <summary>What the tile shows besides the cover, once the cover has come.</summary>
    protected virtual void SetupOtherInfo()
    {
    }

    private async Task LoadPicture()
    {
        var live = LivesContent;
        if (await LoadCover(released => GameSystem.Data.DownloadImage(released, live, "horizontal")) && live == LivesContent)
        {
            SetupOtherInfo();
        }
    }

    private void FollowLike(string id, bool kept)
    {
        if (LivesContent is { } live && live._id == id)
        {
            live.likedByUser = kept;
            liked = kept;
            UpdateLiked();
        }
    }

    private void ShowHeart(bool isLiked)
    {
        SetShown(LikeImage, !isLiked);
        SetShown(LikeImageSelected, isLiked);
    }
}
