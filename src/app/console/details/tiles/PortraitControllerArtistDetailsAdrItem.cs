namespace Zuno.App;

/// <summary>A video on the portrait artist window's strip, with its text lines under the cover.</summary>
public sealed class PortraitControllerArtistDetailsAdrItem : ArtistDetailsTile
{
    protected override bool IsLandscape => false;

    protected override bool StoresVrFlag => true;

    public void SetupArtistContentInfo(ArtistsContent record) => ShowInfo(record.title, record.name, record.duration.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
