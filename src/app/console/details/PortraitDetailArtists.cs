namespace Zuno.App;

/// <summary>The portrait console's window with one artist, their bio, photos and videos.</summary>
public sealed class PortraitDetailArtists : ControllerDetailBase
{
}
