namespace Zuno.App;

/// <summary>The lobby's content tile: a video's cover, title, author and length. It opens the video's details.</summary>
public sealed class UILogin_Explore_ItemUI : Component, ILobbyTile<PosterContent>
{
    public SceneObject LoadingCircle = null!;
    public Button? btn_Poster;
    public Image? img_Poster;
    public Image? img_Icon;
    public Label? txt_NameArtist;
    public Label? txt_NameVideo;
    public Label? txt_Time;
    public Label? txt_Zagolovok;
    public Label? txt_Description;
    public Toggle? tgl_Like;
    public Button? btn_Share;
    public PosterContent content = null!;
    public bool _init;
    public bool _liking;

    public void Init(PosterContent record)
    {
        _init = false;
        LoadingCircle.SetActive(true);
        tgl_Like?.IsOn = record.liked;
        txt_Time?.Text = LobbyTime.FromSecondsText(record.time);
        txt_Zagolovok?.Text = record.title ?? "";
        txt_NameVideo?.Text = record.title ?? "";
        txt_NameArtist?.Text = record.author ?? "";
        txt_Description?.Text = record.description ?? "";
        content = record;
        _init = true;
    }

    /// <summary>A cover that did not come shows the default poster.</summary>
    public void SetImagePoster(Texture? picture)
    {
        if (img_Poster is null)
        {
            return;
        }

        img_Poster.Texture = picture ?? ResourcesComponent.Textures.DefaultPosterImg;
        content.HorizontalCover = img_Poster.Texture;
        LoadingCircle.SetActive(false);
    }

    public void SetIcon(Texture? picture) => img_Icon?.Texture = picture;

    public void Click() => UILogin_MediaConsole.ShowDetailsVideo(content);

    public void Like(bool value)
    {
        if (_init && !_liking && tgl_Like is not null)
        {
            SendLike(tgl_Like, value).Forget();
        }
    }

    public void Share() => ShareContent(content);

    /// <summary>A video is shared by its artist's name, as the artist page shares it.</summary>
    public static void ShareContent(PosterContent record)
    {
        var title = string.IsNullOrEmpty(record.name) ? "Unknown artist..." : $"Artist: {record.name}";
        Log.Info($"[ControllerArtistDetailsAdrItem] Share title: {title} ");
        var text = LobbyShare.WithInvitation(record.description);
        Log.Info($"[ControllerArtistDetailsAdrItem] Share text: {text} ");
        Log.Info("[ControllerArtistDetailsAdrItem] Share started...");
        LobbyShare.Open(title, text, record.HorizontalCover, "ArtistScreen.jpg");
    }

    protected override void OnCreated()
    {
        tgl_Like?.Changed += Like;
        btn_Poster?.Clicked += Click;
        btn_Share?.Clicked += Share;
    }

    private async Task SendLike(Toggle toggle, bool value)
    {
        _liking = true;
        await LobbyLikes.Send(toggle, value, GameSystem.ServerCommunication.LikeContent, content._id, liked => content.liked = liked);
        _liking = false;
    }
}
