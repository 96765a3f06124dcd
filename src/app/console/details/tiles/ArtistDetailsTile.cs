namespace Zuno.App;

/// <summary>What the two tiles of the artist's strip share: an artist's video, which opens through its own record.</summary>
public abstract class ArtistDetailsTile : DetailItemTile
{
    public ArtistsContent? ArtistsContent;

    public override ContentBase? Record => ArtistsContent;

    protected override string ShareFileName => "ArtistScreen.jpg";

    protected override (string Title, string? Description) ShareWords() =>
        (string.IsNullOrEmpty(ArtistsContent?.name) ? "Unknown artist..." : "Artist: " + ArtistsContent.name, ArtistsContent?.description);

    protected override (string? Title, string? By, string? Seconds) Info() =>
        (ArtistsContent?.title, ArtistsContent?.name, ArtistsContent?.duration.ToString(System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>The strip holds the video as an artist record; the detail window needs the video's own.</summary>
    protected override async Task OpenDetails()
    {
        await Wait.NextFrame;
        if (ArtistsContent is not { } record || await GameSystem.ServerCommunication.GetContentByIdAsync(record._id) is not { } poster)
        {
            return;
        }

        if (!IsDestroyedOrHidden)
        {
            NextAction(poster);
        }
    }

    private bool IsDestroyedOrHidden => Owner.IsDestroyed || !Owner.ActiveInScene;
}
