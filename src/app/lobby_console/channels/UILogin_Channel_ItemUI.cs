/*
 * Fills a channel's tile from its record and passes clicks, shares and likes on to the channel
 * page, the share dialog and the server. ShareChannel is static and takes the channel, so the
 * channel page shares with the same wording without having a tile.
 */
using System.Globalization;

namespace Zuno.App;

/// <summary>A channel's tile: cover, title and number of videos. It opens the channel page.</summary>
public sealed class UILogin_Channel_ItemUI : LobbyCoverTile<Channel>
{
    public Button? btn_Watch;
    public Label? text_NameChannel;
    public Label? text_NumberVideos;
    public Label? text_AmountTime;
    public Toggle? toggle_Like;

    /// <summary>Shares a channel from its tile or its page.</summary>
    public static void ShareChannel(Channel channel)
    {
        // A null or empty title gives "Unknown channel..."; "Jazz" gives "Title: Jazz".
        var title = string.IsNullOrEmpty(channel.title) ? "Unknown channel..." : $"Title: {channel.title}";
        LobbyShare.Open(title, LobbyShare.WithInvitation(channel.description, blankWhenEmpty: true), channel.HorizontalCover, "ChannelScreen.jpg");
    }

    protected override Toggle? LikeToggle => toggle_Like;

    protected override Texture? DefaultCover => ResourcesComponent.Textures.DefaultChannelImg;

    protected override void Fill(Channel record)
    {
        btn_Watch?.Owner.SetActive(false);
        toggle_Like?.IsOn = record.liked;
        // A channel without a content array counts as 0 and reads "0 videos"; just a count of 1
        // drops the plural.
        var videos = record.content?.Length ?? 0;
        text_NumberVideos?.Text = videos.ToString(CultureInfo.InvariantCulture) + (videos == 1 ? " video" : " videos");
        text_NameChannel?.Text = record.title ?? "";
        text_AmountTime?.Text = LobbyTime.FromSeconds(0);
    }

    public override void Click() => UILogin_MediaConsole.ShowDetailsChannel(content);

    public override void Share() => ShareChannel(content);

    /// <summary>
    /// The liked value that comes back is written to the record, which the channel page reads when
    /// it sets its own toggle.
    /// </summary>
    protected override Task SendLike(Toggle toggle, bool value) =>
        LobbyLikes.Send(toggle, value, GameSystem.ServerCommunication.LikeChannels, content._id, liked => content.liked = liked);
}
