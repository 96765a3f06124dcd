using System.Globalization;

namespace Zuno.App;

/// <summary>A venue's tile. A click enters the venue; its places open on the locations page.</summary>
public sealed class UILogin_Venue_ItemUI : Component, ILobbyTile<DoorContent>
{
    public SceneObject LoadingCircle = null!;
    public Button? btn_Poster;
    public Image? img_Poster;
    public Label? txt_TitleRoom;
    public Label? txt_DescriptionRoom;
    public Button? btn_Locations;
    public Image? img_Airdrop;
    public SceneObject? obj_Counter;
    public Label? txt_CountPlayers;
    public Toggle? tgl_Like;
    public Button? btn_Share;
    public DoorContent content = null!;
    public bool _init;
    public bool _liking;

    public void Init(DoorContent record)
    {
        _init = false;
        LoadingCircle.SetActive(true);
        btn_Locations?.Owner.SetActive(record.locations is { Count: > 0 });
        tgl_Like?.IsOn = record.liked;
        txt_TitleRoom?.Text = string.IsNullOrEmpty(record.title) ? record.roomName ?? "" : record.title;
        obj_Counter?.SetActive(MultiplayerSettings.Instance.useMultiplayer);
        var limit = RuntimeGameSettings.Instance.GetMaxPlayersRoomMultiplayer(record.roomId);
        txt_CountPlayers?.Text = limit == 0 ? "∞" : limit.ToString(CultureInfo.InvariantCulture);
        content = record;
        _init = true;
    }

    public void SetImagePoster(Texture? picture)
    {
        if (img_Poster is not null)
        {
            img_Poster.Texture = picture ?? ResourcesComponent.Textures.DefaultPosterImg;
            content.HorizontalCover = img_Poster.Texture;
            LoadingCircle.SetActive(false);
        }
    }

    public void Click()
    {
        if (!string.IsNullOrEmpty(content.roomId))
        {
            UILogin_MediaConsole.LoadRoom(content.roomId).Forget();
        }
    }

    public void Like(bool value)
    {
        if (_init && !_liking && tgl_Like is not null)
        {
            SendLike(tgl_Like, value).Forget();
        }
    }

    public void Share()
    {
        var title = string.IsNullOrEmpty(content.roomName) ? "Unknown room name..." : $"Room Name: {content.roomName}";
        LobbyShare.Open(title, $"{LobbyShare.DownloadTheApp}{LobbyShare.SiteUrl}", content.HorizontalCover, "PosterScreen.jpg");
    }

    public void ShowLocations() => UILogin_MediaConsole.ShowDetailsVenue(content);

    protected override void OnCreated()
    {
        btn_Locations?.Clicked += ShowLocations;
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
