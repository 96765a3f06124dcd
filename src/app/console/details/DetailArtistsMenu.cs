namespace Zuno.App;

/// <summary>The tabs of the artist detail window.</summary>
public enum DetailArtistsMenu
{
    Video = 0,
    Bio = 1,
    Photos = 2,
}
