namespace Zuno.App;

// The animations page's selected tiles. The play list holds the records; a tile's number is its record's place there.
public sealed partial class WorldUI
{
    public List<AnimsItemController> AminsSelects = [];
}
