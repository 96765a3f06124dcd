namespace Zuno.App;

/// <summary>The landscape console's window with one artist, their bio, photos and videos.</summary>
public sealed class DetailArtists : ControllerDetailArtistsBase
{
    protected override bool RefreshesHeaderOnEnable => true;
}
