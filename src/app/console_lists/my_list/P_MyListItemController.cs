namespace Zuno.App;

/// <summary>A tile of the portrait my-list page: its cover, and its record's name and byline once the cover has come.</summary>
public sealed class P_MyListItemController : MyListTile
{
    public Label? TextNameVideo;
    public Label? TextNameArtist;
    public Label? TextTime;

    protected override void SetupInfo()
    {
        var (name, byline, length) = stateUpdate switch
        {
            StateUpdate.Channels => (ChannelContent?.title, "Channel", $"{ChannelContent?.content?.Length ?? 0} videos"),
            StateUpdate.Artists => (ArtistContent?.title ?? ArtistContent?.name, "Artist", ""),
            _ => (PosterContent?.title, PosterContent?.author, LobbyTime.FromSecondsText(PosterContent?.time)),
        };
        TextNameVideo?.Text = name ?? "";
        TextNameArtist?.Text = byline ?? "";
        TextTime?.Text = length;
        TextTime?.Owner.SetActive(length.Length > 0);
    }
}
