namespace Zuno.App;

/// <summary>The landscape console's window with one channel and its videos.</summary>
public sealed class ControllerDetail : ControllerDetailChannelBase
{
    protected override bool KeepsShortListLoaded => true;

    protected override void FillTile(SceneObject block, PosterContent record)
    {
        if (TileOf<ControllerDetailsAdrItem>(block) is not { } tile)
        {
            return;
        }

        tile.PosterContent = record;
        tile.ShowRecord(record.liked);
    }
}
