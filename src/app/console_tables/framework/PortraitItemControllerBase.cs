namespace Zuno.App;

/// <summary>The base of the portrait tiles: the poster a tile shows.</summary>
public abstract class PortraitItemControllerBase : Component
{
    public PosterContent? PosterContent;
}
