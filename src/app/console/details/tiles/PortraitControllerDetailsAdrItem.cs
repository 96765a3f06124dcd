namespace Zuno.App;

/// <summary>A video on the portrait channel window's strip, with its text lines under the cover.</summary>
public sealed class PortraitControllerDetailsAdrItem : ChannelDetailsTile
{
    protected override bool IsLandscape => false;

    protected override bool StoresVrFlag => false;

    public void SetupPosterContentInfo(PosterContent record) => ShowInfo(record.title, record.author, record.time);

    /// <summary>The window hands the like state over with the event.</summary>
    public void UpdateLike(bool value)
    {
        liked = value;
        UpdateLiked();
    }
}
