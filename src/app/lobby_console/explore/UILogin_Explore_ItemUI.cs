namespace Zuno.App;

/// <summary>The lobby's content tile: a video's cover, title, author and length. It opens the video's details.</summary>
public sealed class UILogin_Explore_ItemUI : LobbyCoverTile<PosterContent>
{
    public Image? img_Icon;
    public Label? txt_NameArtist;
    public Label? txt_NameVideo;
    public Label? txt_Time;
    public Label? txt_Zagolovok;
    public Label? txt_Description;
    public Toggle? tgl_Like;

    protected override Toggle? LikeToggle => tgl_Like;

    protected override void Fill(PosterContent record)
    {
        tgl_Like?.IsOn = record.liked;
        txt_Time?.Text = LobbyTime.FromSecondsText(record.time);
        txt_Zagolovok?.Text = record.title ?? "";
        txt_NameVideo?.Text = record.title ?? "";
        txt_NameArtist?.Text = record.author ?? "";
        txt_Description?.Text = record.description ?? "";
    }

    public void SetIcon(Texture? picture) => img_Icon?.Texture = picture;

    public override void Click() => UILogin_MediaConsole.ShowDetailsVideo(content);

    public override void Share() => ShareContent(content);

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

    /// <summary>The record keeps the picture, so that a share of the video sends it.</summary>
    protected override void KeepCover(Texture? cover) => content.HorizontalCover = cover;

    // A like made on the details page or in the player shows here too.
    protected override string? LikedId => content?._id;

    protected override void KeepLiked(bool liked) => content.liked = liked;

    protected override Task SendLike(Toggle toggle, bool value) =>
        LobbyLikes.Send(toggle, value, GameSystem.ServerCommunication.LikeContent, content._id, liked => content.liked = liked);
}
