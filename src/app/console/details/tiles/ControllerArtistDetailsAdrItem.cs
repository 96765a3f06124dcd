namespace Zuno.App;

/// <summary>A video on the landscape artist window's strip.</summary>
public sealed class ControllerArtistDetailsAdrItem : ArtistDetailsTile
{
    protected override bool IsLandscape => true;
}
