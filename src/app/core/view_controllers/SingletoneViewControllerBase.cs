namespace Zuno.App;

/// <summary>A controller of the first scene that is registered once and outlives scene loads.</summary>
public class SingletoneViewControllerBase : ViewControllerBase
{
    public override void Init() => Stage.KeepAcrossScenes(Owner);
}
