namespace Zuno.App;

// The users tables of the two orientations.
public sealed partial class WorldUI
{
    public MultiplayerController? MultiplayerAsync;
    public MultiplayerController? PortraitMultiplayerAsync;

    /// <summary>The users table of the orientation in force; none for another orientation.</summary>
    public MultiplayerController? GetMultiplayerTable() => ForOrientation(PortraitMultiplayerAsync, MultiplayerAsync);
}
