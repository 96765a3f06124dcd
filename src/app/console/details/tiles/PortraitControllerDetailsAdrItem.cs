namespace Zuno.App;

/// <summary>A video on the portrait channel window's strip, with its text lines under the cover.</summary>
public sealed class PortraitControllerDetailsAdrItem : ChannelDetailsTile
{
    protected override bool IsLandscape => false;

    protected override bool StoresVrFlag => false;

    /// <summary>The text lines follow the record that the window gave the tile.</summary>
    public void SetupPosterContentInfo(PosterContent record)
    {
        PosterContent = record;
        ShowRecordInfo();
    }

    /// <summary>The window hands the like state over with the event.</summary>
    public void UpdateLike(bool value)
    {
        liked = value;
        UpdateLiked();
    }
}
