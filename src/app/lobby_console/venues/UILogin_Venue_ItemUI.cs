/*
 * Fills a venue's tile from its record and sends its clicks on: the tile itself to LoadRoom, the
 * places button to the locations page, and a like to the server. Many of its controls are
 * optional, so one class serves tiles that leave some out.
 */
namespace Zuno.App;

/// <summary>A venue's tile. A click enters the venue; its places open on the locations page.</summary>
public sealed class UILogin_Venue_ItemUI : LobbyCoverTile<DoorContent>
{
    public Label? txt_TitleRoom;
    public Label? txt_DescriptionRoom;
    public Button? btn_Locations;
    public Image? img_Airdrop;
    public SceneObject? obj_Counter;
    public Label? txt_CountPlayers;
    public Toggle? tgl_Like;

    protected override Toggle? LikeToggle => tgl_Like;

    protected override void Fill(DoorContent record)
    {
        // The pattern fails for a null list as well as an empty one, so the button shows only when
        // there is a place to choose.
        btn_Locations?.Owner.SetActive(record.locations is { Count: > 0 });
        tgl_Like?.IsOn = record.liked;
        // An empty title counts as missing: title "" with roomName "Hall" shows "Hall", and with
        // neither the label is blank.
        txt_TitleRoom?.Text = string.IsNullOrEmpty(record.title) ? record.roomName ?? "" : record.title;
        obj_Counter?.SetActive(MultiplayerSettings.Instance.useMultiplayer);
        txt_CountPlayers?.Text = VenueTile.LimitText(record.roomId);
    }

    public override void Click()
    {
        // Without a room id there is nothing to load, so the click is dropped.
        if (!string.IsNullOrEmpty(content.roomId))
        {
            UILogin_MediaConsole.LoadRoom(content.roomId).Forget();
        }
    }

    public override void Share()
    {
        var title = string.IsNullOrEmpty(content.roomName) ? "Unknown room name..." : $"Room Name: {content.roomName}";
        LobbyShare.Open(title, $"{LobbyShare.DownloadTheApp}{LobbyShare.SiteUrl}", content.HorizontalCover, "PosterScreen.jpg");
    }

    public void ShowLocations() => UILogin_MediaConsole.ShowDetailsVenue(content);

    protected override void OnCreated()
    {
        btn_Locations?.Clicked += ShowLocations;
        base.OnCreated();
    }

    /// <summary>The record keeps the picture, so that a share of the venue sends it.</summary>
    protected override void KeepCover(Texture? cover) => content.HorizontalCover = cover;

    protected override Task SendLike(Toggle toggle, bool value) =>
        LobbyLikes.Send(toggle, value, GameSystem.ServerCommunication.LikeContent, content._id, liked => content.liked = liked);
}
