namespace Zuno.App;

// Whether the channel window must load again (the artist's flag lies with the hub's filters): set by the tile that opens it, read by the window.
public sealed partial class WorldUI
{
    public bool IsChangeChannel;
}
