namespace Zuno.App;

/// <summary>A place tile of the portrait places pop-up: it names its place before the cover comes.</summary>
public sealed class P_VenuesPopUpItemController : LocationTile
{
    protected override string LogPrefix => "[P_VenuesPopUpItemController]";

    protected override bool NamesFirst => true;

    public override void OpenSceneWindow()
    {
        Log.Info("[P_VenuesPopUpItemController] Start Open Scene Window");
        base.OpenSceneWindow();
    }
}
