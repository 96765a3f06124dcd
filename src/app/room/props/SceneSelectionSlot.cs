namespace Zuno.App;

/// <summary>One tile of the venue carousel: its cover, its name, its watch buttons and the trigger on the tile.</summary>
public sealed class SceneSelectionSlot
{
    public Image? roomPreviewImage;
    public Label? room;
    public GazeTrigger? btn_Watch;
    public Button? btn_WatchUI;
    public GazeTrigger? selectBtn;
    public SceneObject? door;
}
