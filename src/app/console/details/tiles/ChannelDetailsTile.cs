namespace Zuno.App;

/// <summary>What the two tiles of a channel's strip share: the video's own record, which opens the detail window at once.</summary>
public abstract class ChannelDetailsTile : DetailItemTile
{
    public override ContentBase? Record => PosterContent;

    protected override string ShareFileName => "PosterScreen.jpg";

    public void CheckLikes()
    {
        if (PosterContent is { } content)
        {
            NextAction(content);
        }
    }

    protected override (string Title, string? Description) ShareWords() =>
        (string.IsNullOrEmpty(PosterContent?.author) ? "Unknown poster..." : "Autor: " + PosterContent.author, PosterContent?.description);

    protected override (string? Title, string? By, string? Seconds) Info() => (PosterContent?.title, PosterContent?.author, PosterContent?.time);

    protected override Task OpenDetails()
    {
        CheckLikes();
        return Task.CompletedTask;
    }
}
