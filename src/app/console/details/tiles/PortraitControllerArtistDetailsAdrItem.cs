namespace Zuno.App;

/// <summary>A video on the portrait artist window's strip, with its text lines under the cover.</summary>
public sealed class PortraitControllerArtistDetailsAdrItem : ArtistDetailsTile
{
    protected override bool IsLandscape => false;

    protected override bool StoresVrFlag => true;

    /// <summary>The text lines follow the record that the window gave the tile.</summary>
    public void SetupArtistContentInfo(ArtistsContent record)
    {
        ArtistsContent = record;
        ShowRecordInfo();
    }
}
