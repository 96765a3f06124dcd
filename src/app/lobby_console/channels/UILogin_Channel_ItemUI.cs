using System.Globalization;

namespace Zuno.App;

/// <summary>A channel's tile: cover, title and number of videos. It opens the channel page.</summary>
public sealed class UILogin_Channel_ItemUI : Component, ILobbyTile<Channel>
{
    public SceneObject LoadingCircle = null!;
    public Image? img_Poster;
    public Button? btn_Poster;
    public Button? btn_Watch;
    public Label? text_NameChannel;
    public Label? text_NumberVideos;
    public Label? text_AmountTime;
    public Toggle? toggle_Like;
    public Button? btn_Share;
    public Channel content = null!;
    public bool _init;
    public bool _liking;

    /// <summary>Shares a channel from its tile or its page.</summary>
    public static void ShareChannel(Channel channel)
    {
        var title = string.IsNullOrEmpty(channel.title) ? "Unknown channel..." : $"Title: {channel.title}";
        LobbyShare.Open(title, LobbyShare.WithInvitation(channel.description, blankWhenEmpty: true), channel.HorizontalCover, "ChannelScreen.jpg");
    }

    public void Init(Channel record)
    {
        _init = false;
        LoadingCircle.SetActive(true);
        btn_Watch?.Owner.SetActive(false);
        toggle_Like?.IsOn = record.liked;
        var videos = record.content?.Length ?? 0;
        text_NumberVideos?.Text = videos.ToString(CultureInfo.InvariantCulture) + (videos == 1 ? " video" : " videos");
        text_NameChannel?.Text = record.title ?? "";
        text_AmountTime?.Text = LobbyTime.FromSeconds(0);
        content = record;
        _init = true;
    }

    public void SetImagePoster(Texture? picture)
    {
        if (img_Poster is not null)
        {
            img_Poster.Texture = picture ?? ResourcesComponent.Textures.DefaultChannelImg;
            LoadingCircle.SetActive(false);
        }
    }

    public void Click() => UILogin_MediaConsole.ShowDetailsChannel(content);

    public void Like(bool value)
    {
        if (_init && !_liking && toggle_Like is not null)
        {
            SendLike(toggle_Like, value).Forget();
        }
    }

    public void Share() => ShareChannel(content);

    protected override void OnCreated()
    {
        toggle_Like?.Changed += Like;
        btn_Poster?.Clicked += Click;
        btn_Share?.Clicked += Share;
    }

    private async Task SendLike(Toggle toggle, bool value)
    {
        _liking = true;
        await LobbyLikes.Send(toggle, value, GameSystem.ServerCommunication.LikeChannels, content._id, liked => content.liked = liked);
        _liking = false;
    }
}
