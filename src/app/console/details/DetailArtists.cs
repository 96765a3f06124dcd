namespace Zuno.App;

/// <summary>The landscape console's window with one artist, their bio, photos and videos.</summary>
public sealed class DetailArtists : ControllerDetailBase
{
}
