namespace Zuno.App;

// Whether the channel or artist window must load again: set by the tile that opens it, read by the window.
public sealed partial class WorldUI
{
    public bool IsChangeChannel;
    public bool IsChangeArtist;
}
