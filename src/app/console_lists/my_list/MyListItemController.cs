namespace Zuno.App;

/// <summary>A tile of the landscape my-list page: its cover, and the gaze's watch button while the gaze rests on it.</summary>
public sealed class MyListItemController : MyListTile
{
    public GazeTrigger? PosterTrigger;
    public GazeTrigger? WatchBtn;

    private GazeTrigger? triggerComponent;

    protected override void OnCreated()
    {
        triggerComponent = Owner.Get<GazeTrigger>();
        WatchBtn ??= triggerComponent;
        base.OnCreated();
        WatchBtn?.AddOnClickListener(OpenDetailsWindow);
    }

    protected override void OnUpdate() => CoverTile.Update(this, HasRecord, DefaultImage, triggerComponent, PosterTrigger, WatchBtn);
}
