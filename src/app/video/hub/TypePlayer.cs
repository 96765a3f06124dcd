namespace Zuno.App;

/// <summary>Which countdown and playlist owns the current video.</summary>
public enum TypePlayer
{
    Single2DVideo = 0,
    Single360Video = 1,
    ChannelAllVideo = 2,
    TrailerVideo = 3,
    AdsVideo = 4,
    HelpVideo = 5,
    None = 6,
}
