namespace Zuno.App;

/// <summary>A place tile of the landscape places pop-up, with a watch button that the gaze can press.</summary>
public sealed class VenuesPopUpItemController : LocationTile
{
    public GazeTrigger? PosterTrigger;
    public GazeTrigger? WatchBtn;
    public Image? WatchImg;

    protected override string LogPrefix => "[VenuesPopUpItemController]";

    protected override bool NamesFirst => false;

    protected override void OnCreated()
    {
        base.OnCreated();
        WatchImg ??= WatchBtn?.Owner.Get<Image>();
        WatchBtn?.AddOnClickListener(OpenSceneWindow);
    }

    protected override (GazeTrigger? Poster, GazeTrigger? Watch) GazeButtons => (PosterTrigger, WatchBtn);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (Location is not null && WatchImg is not null && WatchImg.Icon != Icon.Play)
        {
            WatchImg.Icon = Icon.Play;
        }
    }
}
