namespace Zuno.App;

/// <summary>
/// The panel under a portrait row of the main page: the title and description of the poster at the row's left edge, with
/// its like and its share. The row hands it the poster whenever the row is dragged.
/// </summary>
public sealed class PortraitPosterInfoController : Component
{
    public Label? TitleText;
    public Label? DescriptionText;
    public Button? LikeBtn;
    public SceneObject? LikeOff;
    public SceneObject? LikeOn;
    public Button? ShareBtn;

    private readonly TileLike like = new();

    /// <summary>The poster described; an empty record until the row hands one over.</summary>
    public PosterContent Poster { get; private set; } = new();

    public bool IsLikePending => like.IsPending;

    public void UpdateInfoPoster(PosterContent poster)
    {
        Poster = poster;
        TitleText?.Text = poster.title ?? "";
        DescriptionText?.Text = poster.description ?? "";
        ShowLiked(poster.liked);
    }

    public void Like()
    {
        var poster = Poster;
        if (poster._id.Length == 0)
        {
            return;
        }

        like.Toggle(poster.liked, poster._id, GameSystem.ServerCommunication.LikeContent, ShowLiked, kept => poster.liked = kept).Forget();
    }

    public void Share()
    {
        if (Poster._id.Length == 0)
        {
            return;
        }

        var (title, text) = PosterItemController.ShareTexts(Poster);
        LobbyShare.Open(title, text, Poster.HorizontalCover, "PosterScreen.jpg");
    }

    protected override void OnCreated()
    {
        LikeBtn?.Clicked += Like;
        ShareBtn?.Clicked += Share;
        UpdateInfoPoster(Poster);
    }

    private void ShowLiked(bool liked)
    {
        LikeOff?.SetActive(!liked);
        LikeOn?.SetActive(liked);
    }
}
