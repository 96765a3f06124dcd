namespace Zuno.App;

/// <summary>
/// The landscape tile of one video: its cover with a spinner until it comes, a watch button whose icon tells whether a
/// trailer can be watched, a like, a share and the way into the video's detail window. Each control has a touch button
/// and a gaze trigger.
/// </summary>
/// <remarks>
/// Its record and labels are the portrait base's, so that a portrait row's container can tell the poster at its left edge;
/// the portrait tiles are this tile under their own names.
/// </remarks>
public class PosterItemController : PortraitItemControllerBase, ICoverTile
{
    public TileMotion? Animator;
    public Image? Image_T;

    /// <summary>With <see cref="WatchBtn"/> set too, the watch button shows only while the gaze rests on the tile.</summary>
    public GazeTrigger? PosterTrigger;
    public GazeTrigger? WatchBtn;
    public Button? WatchBtnUI;
    public Image? WatchImg;
    public SceneObject? LoadingCircle;
    public GazeTrigger? likeNew;
    public Button? likeNewUI;
    public GazeTrigger? Share_Gaze;
    public Button? Share_Button;
    public SceneObject? LikeImage;
    public SceneObject? LikeImageSelected;

    /// <summary>Raised by the table that fills the tile, with the record's liked flag.</summary>
    public Action<bool>? UpdateLikeEvent;

    /// <summary>The liked state last handed in, or kept after a like that the server took.</summary>
    public bool liked;

    /// <summary>Raised by the table that fills the tile; starts the cover's download.</summary>
    public Action? UpdateImage;

    private readonly TileLike like = new();
    private readonly CancellationTokenSource destroyed = new();
    private GazeTrigger? triggerComponent;

    /// <summary>The start time of the video whose details were opened last; the detail window reads and resets it.</summary>
    public static DateTime DateTimeStartPoster { get => Held.DateTimeStartPoster; set => Held.DateTimeStartPoster = value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public DateTime DateTimeStartPoster { get; set; }
    }

    public int IndexPoster { get; set; }

    public static Texture? DefaultImage => ResourcesComponent.Textures.DefaultPosterImg;

    public bool IsLikePending => like.IsPending;

    /// <summary>The picture the cover shows; nothing written shows the default picture.</summary>
    public Texture? ImageView
    {
        get => Image_T?.Texture;
        set => Image_T?.Texture = value ?? DefaultImage;
    }

    /// <summary>The picture the tile should show; until the cover comes the spinner turns and the watch button rests.</summary>
    public Texture? ContentImage =>
        PosterContent is { } content ? CoverTile.Coming(content.HorizontalCover, WatchBtnUI, LoadingCircle) : DefaultImage;

    /// <summary>A trailer is offered until it was watched; the record itself is left as it came.</summary>
    public static bool OffersTrailer(PosterContent content) => !string.IsNullOrEmpty(content.trailerUrl) && !content.trailerWatched;

    public void UpdateLiked()
    {
        LikeImage?.SetActive(!liked);
        LikeImageSelected?.SetActive(liked);
    }

    /// <summary>Fills the tile with a record as the tables do: record, cover, entrance, liked mark.</summary>
    public void Fill(PosterContent content, int index)
    {
        PosterContent = content;
        IndexPoster = index;
        SetupPosterContentInfo();
        UpdateImage?.Invoke();
        Animator?.SetTrigger("TCreate");
        liked = content.liked;
        UpdateLikeEvent?.Invoke(content.liked);
    }

    public void Like()
    {
        if (PosterContent is not { } content)
        {
            return;
        }

        triggerComponent?.Enabled = false;
        like.Toggle(content.liked, content._id, GameSystem.ServerCommunication.LikeContent, ShowLiked, kept =>
        {
            content.liked = kept;
            if (PosterContent == content)
            {
                liked = kept;
            }
        }).Forget();
    }

    public void OpenDetailsWindow()
    {
        if (IsKeyboardShown || PosterContent is not { } content || WorldUI.Instance is not { } hub)
        {
            return;
        }

        NextAction(hub, content);
    }

    /// <summary>Opens the details of the tile's video; the kinds of tile differ only in the lines they write.</summary>
    protected virtual void NextAction(WorldUI hub, PosterContent content)
    {
        Log.Info("[PosterItemController] NextAction");
        ShowDetails(hub, content)?.UpdateContentEvent?.Invoke();
    }

    /// <summary>Hands the video to the detail window of the orientation and makes it the window to show.</summary>
    internal static ControllerDetailContent? ShowDetails(WorldUI hub, PosterContent content)
    {
        DateTimeStartPoster = content.DateTimeStart;
        var detail = hub.GetDetailPoster();
        detail?.PosterContent = content;
        hub.TargetWindow = Window.DetailsContent;
        return detail;
    }

    public void Share()
    {
        if (PosterContent is not { } content)
        {
            return;
        }

        Log.Info("[PosterItemController] Share init...");
        var (title, text) = ShareTexts(content);
        Log.Info($"[PosterItemController] Share title: {title} ");
        Log.Info($"[PosterItemController] Share text: {text} ");
        Log.Info("[PosterItemController] Share started...");
        LobbyShare.Open(title, text, ContentImage, "PosterScreen.jpg");
    }

    /// <summary>The title and text that a video is shared with.</summary>
    public static (string Title, string Text) ShareTexts(PosterContent content) => (
        string.IsNullOrEmpty(content.author) ? "Unknown poster..." : $"Autor: {content.author}",
        LobbyShare.WithInvitation(content.description));

    protected override void OnCreated()
    {
        Animator ??= Owner.Get<TileMotion>();
        triggerComponent = Owner.Get<GazeTrigger>();
        WatchBtn ??= triggerComponent;
        WatchBtnUI ??= Owner.Get<Button>();
        WatchImg ??= WatchBtn?.Owner.GetBelow<Image>();
        UpdateImage += () => CoverTile.Download(destroyed, PosterContent, nameof(PosterItemController)).Forget();
        if (WatchBtn is null || WatchBtnUI is null)
        {
            return;
        }

        UpdateLikeEvent += value =>
        {
            liked = value;
            UpdateLiked();
        };
        likeNew?.AddOnClickListener(Like);
        likeNewUI?.Clicked += Like;
        Share_Gaze?.AddOnClickListener(Share);
        Share_Button?.Clicked += Share;
        WatchBtn.AddOnClickListener(OpenDetailsWindow);
        WatchBtnUI.Clicked += OpenDetailsWindow;
        LobbyLikes.Kept += FollowLike;
    }

    protected override void OnUpdate()
    {
        if (PosterContent is { } content && WatchBtn is not null && WatchImg is not null)
        {
            var icon = OffersTrailer(content) ? Icon.Movie : Icon.Play;
            if (WatchImg.Icon != icon)
            {
                WatchImg.Icon = icon;
            }
        }

        CoverTile.Update(this, PosterContent is not null, DefaultImage, triggerComponent, PosterTrigger, WatchBtn);
    }

    protected override void OnDestroyed()
    {
        LobbyLikes.Kept -= FollowLike;
        destroyed.Cancel();
        destroyed.Dispose();
    }

    internal static bool IsKeyboardShown => WorldUI.Instance?.GetKeyboard()?.Keyboard.ActiveInScene == true;

    // A like given on the details page, which hides the tile while it is given.
    private void FollowLike(string id, bool kept)
    {
        if (PosterContent is { } content && content._id == id)
        {
            content.liked = kept;
            liked = kept;
            UpdateLiked();
        }
    }

    private void ShowLiked(bool state)
    {
        LikeImage?.SetActive(!state);
        LikeImageSelected?.SetActive(state);
    }
}
