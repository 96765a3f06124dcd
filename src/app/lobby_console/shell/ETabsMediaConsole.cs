namespace Zuno.App;

/// <summary>The tabs of the lobby console.</summary>
public enum ETabsMediaConsole
{
    None = 0,
    Main = 1,
    Venues = 2,
    Stars = 3,
    Channels = 4,
    Explore = 5,
    Live = 6,
    Multiplayer = 7,
    Avatar = 8,
    Favorite = 9,
}
