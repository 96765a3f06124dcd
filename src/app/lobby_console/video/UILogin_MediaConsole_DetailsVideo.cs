/*
 * Fills the page from one record: ShowDetails writes the texts at once and starts Load, which
 * brings the cover and then the format badge. The buttons act on content, the record shown last,
 * so ShowDetails must run before they are used. While the page is enabled, likes kept elsewhere
 * reach it through LobbyLikes.Kept.
 */
namespace Zuno.App;

/// <summary>A video's details: its cover fading into the page, title, facts, the play and trailer buttons, description.</summary>
public sealed class UILogin_MediaConsole_DetailsVideo : Component
{
    public SceneObject loader = null!;
    public Button? btn_Back;
    public Image img_Screenshot = null!;
    public Label txt_NameArtist = null!;
    public Label txt_LenghtVideo = null!;
    public Label txt_VideoTitle = null!;
    public Label txt_Description = null!;
    public SceneObject Text2D = null!;
    public SceneObject Text360 = null!;
    public Toggle tgl_Like = null!;
    public Button btn_Share = null!;
    public Button btn_PlayTrailer = null!;
    public Button btn_Play = null!;
    public PosterContent content = null!;

    /// <summary>The video's genres, one badge each, under its description.</summary>
    public SceneObject? obj_Genres;

    /// <summary>A live programme's line over its title: the live mark while it is on air, and when it airs.</summary>
    public AiringLine? airing;

    /// <summary>
    /// Number of the newest Load; an older one that resumes sees a different number and stops.
    /// </summary>
    private int loadNumber;

    public void ShowDetails(PosterContent record)
    {
        Owner.SetActive(true);
        txt_Description.Text = record.description ?? "";
        txt_NameArtist.Text = record.author ?? "";
        txt_VideoTitle.Text = record.title ?? "";
        // Set silently, because Changed is wired to Like, which would send the value on as a new
        // like.
        tgl_Like.SetSilently(record.liked);
        txt_LenghtVideo.Text = LobbyTime.FromSecondsText(record.time);
        content = record;
        ShowGenres(record);
        airing?.Show(record);
        Load(record).Forget();
    }

    public void Hide() => Owner.SetActive(false);

    private void ShowGenres(PosterContent record)
    {
        if (obj_Genres is null)
        {
            return;
        }

        // The badges of the record shown before go first; a record without genres then leaves the
        // row empty.
        obj_Genres.DestroyChildren();
        foreach (var genre in record.genres ?? [])
        {
            obj_Genres.AddChild(VideoLayouts.GenreBadge(genre.value));
        }
    }

    public void Trailer() => UILogin_MediaConsole.ShowVideoPlayer(content, true);

    public void Play() => UILogin_MediaConsole.ShowVideoPlayer(content, false);

    public void Like(bool value) => VideoLikes.Like(tgl_Like, content, value);

    public void Share() => UILogin_Explore_ItemUI.ShareContent(content);

    protected override void OnEnabled() => LobbyLikes.Kept += FollowLike;

    protected override void OnDisabled() => LobbyLikes.Kept -= FollowLike;

    // A like made on the other page of the same video, or on its tile, shows here too.
    private void FollowLike(string id, bool liked)
    {
        // Until the first ShowDetails content is null, whatever its declared type says.
        if (content?._id == id)
        {
            content.liked = liked;
            tgl_Like.SetSilently(liked);
        }
    }

    protected override void OnCreated()
    {
        btn_Back?.Clicked += Hide;
        tgl_Like.Changed += Like;
        btn_Share.Clicked += Share;
        btn_PlayTrailer.Clicked += Trailer;
        btn_Play.Clicked += Play;
    }

    private async Task Load(PosterContent record)
    {
        // Opening A takes 1, then opening B takes 2: if A's cover comes late, 1 is not 2, and A
        // leaves the picture, the badge and the spinner to B.
        var number = ++loadNumber;
        loader.SetActive(true);
        Text2D.SetActive(false);
        Text360.SetActive(false);
        img_Screenshot.Texture = record.HorizontalCover;
        var (picture, _) = await UILogin_MediaConsole_Content.Cover(record.horizontalCover, null);
        if (number != loadNumber)
        {
            return;
        }

        img_Screenshot.Texture = picture;
        // At most one badge shows; a record of any other content type leaves both hidden.
        Text360.SetActive(record.ContentType == ContentType.VIDEO_360);
        Text2D.SetActive(record.ContentType == ContentType.VIDEO_2D);
        loader.SetActive(false);
    }
}
