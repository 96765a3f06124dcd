namespace Zuno.App;

// The two rooms of a change of venue, written by the tile that asks for it and read by the venues table's exit flow.
public sealed partial class WorldUI
{
    /// <summary>The internal id of the room to enter.</summary>
    public string IdBuyDoor = "";

    /// <summary>The internal id of the room being left.</summary>
    public string RoomInternalIdBuy = "";
}
