namespace Zuno.App;

/// <summary>
/// The panel under a portrait row of the main page: the title and description of the poster at the row's left edge, with
/// its like and its share, and the room the player is in with its player limit. The row hands it the poster whenever the
/// row is dragged.
/// </summary>
public sealed class PortraitPosterInfoController : Component
{
    /// <summary>What the view counter shows: the catalogue keeps no views of its own.</summary>
    public const string NoViews = "0 M";

    public Label? CountViewsPostsText;
    public Button? LikeBtn;
    public SceneObject? LikeOff;
    public SceneObject? LikeOn;
    public Button? ShareBtn;

    /// <summary>More about the poster described: its detail window.</summary>
    public Button? MoreBtn;
    public Label? TitleText;
    public Label? DescriptionPostText;
    public Label? NameVenueText;
    public Label? CountPeopleVenueText;
    public Image? CountPeopleVenueImage;

    /// <summary>The limit with its icon and words, shown only where there is a limit to tell: in a shared room.</summary>
    public SceneObject? CountPeopleVenueBlock;

    private readonly TileLike like = new();

    /// <summary>The poster described; an empty record until the row hands one over.</summary>
    public PosterContent PosterContent { get; private set; } = new();

    public bool IsLikePending => like.IsPending;

    private bool HasPoster => PosterContent._id.Length > 0;

    public void UpdateInfoPoster(PosterContent posterContent)
    {
        PosterContent = posterContent;
        UpdateTexts();
        UpdateLiked();
    }

    /// <summary>The room's name, and in a shared room how many players it takes at most.</summary>
    public void UpdateInfoRoom()
    {
        if (GameSystem.Scenes_v2.CurentRoomInfo is not { } room)
        {
            Log.Info("<color=red> [PortraitPosterInfoController] CurrentDoorContent is null </color>");
            return;
        }

        // The room's title where it has one: its room name is the key that the room table knows it by.
        NameVenueText?.Text = VenueTile.DisplayName(room);
        if (MultiplayerSettings.Instance.useMultiplayer)
        {
            CountPeopleVenueText?.Text = VenueTile.LimitText(room.roomId);
        }
    }

    public void Like()
    {
        var poster = PosterContent;
        if (!HasPoster)
        {
            return;
        }

        like.Toggle(poster.liked, poster._id, GameSystem.ServerCommunication.LikeContent, ShowLiked, kept => poster.liked = kept).Forget();
    }

    /// <summary>Opens the details of the poster described, as a tap on its tile does.</summary>
    public void More()
    {
        if (!HasPoster || PosterItemController.IsKeyboardShown || WorldUI.Instance is not { } hub)
        {
            return;
        }

        PosterItemController.ShowDetails(hub, PosterContent)?.UpdateContentEvent?.Invoke();
    }

    public void Share()
    {
        if (!HasPoster)
        {
            return;
        }

        var (title, text) = PosterItemController.ShareTexts(PosterContent);
        LobbyShare.Open(title, text, PosterContent.HorizontalCover, "PosterScreen.jpg");
    }

    protected override void OnCreated()
    {
        LikeBtn?.Clicked += Like;
        ShareBtn?.Clicked += Share;
        MoreBtn?.Clicked += More;
        UpdateTexts();
        LobbyLikes.Kept += FollowLike;
    }

    protected override void OnDestroyed() => LobbyLikes.Kept -= FollowLike;

    /// <summary>The console opens on the main page, so the room is read again each time the panel comes into view.</summary>
    protected override void OnEnabled() => UpdateInfoRoom();

    /// <summary>Labels without a text and the poster's buttons without a poster are hidden, and the player limit outside a shared room.</summary>
    protected override void OnUpdate()
    {
        var shared = MultiplayerSettings.Instance.useMultiplayer;
        SetShown(CountPeopleVenueText?.Owner, shared);
        SetShown(CountPeopleVenueImage?.Owner, shared);
        SetShown(CountPeopleVenueBlock, shared);
        SetShown(TitleText?.Owner, !string.IsNullOrEmpty(PosterContent.title));
        SetShown(DescriptionPostText?.Owner, !string.IsNullOrEmpty(PosterContent.description));
        SetShown(LikeBtn?.Owner, HasPoster);
        SetShown(ShareBtn?.Owner, HasPoster);
        SetShown(MoreBtn?.Owner, HasPoster);
    }

    private void UpdateTexts()
    {
        CountViewsPostsText?.Text = NoViews;
        TitleText?.Text = PosterContent.title ?? "";
        DescriptionPostText?.Text = PosterContent.description ?? "";
    }

    private void UpdateLiked()
    {
        if (HasPoster)
        {
            ShowLiked(PosterContent.liked);
        }
    }

    // A like given on the details page or on the row's tile.
    private void FollowLike(string id, bool kept)
    {
        if (HasPoster && PosterContent._id == id)
        {
            PosterContent.liked = kept;
            ShowLiked(kept);
        }
    }

    private void ShowLiked(bool liked)
    {
        LikeOff?.SetActive(!liked);
        LikeOn?.SetActive(liked);
    }

    private static void SetShown(SceneObject? target, bool isShown)
    {
        if (target is not null && target.Active != isShown)
        {
            target.SetActive(isShown);
        }
    }
}
