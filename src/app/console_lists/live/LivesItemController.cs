namespace Zuno.App;

/// <summary>A programme tile of the landscape live page: its cover, and the gaze's watch button while the gaze rests on it.</summary>
public sealed class LivesItemController : LiveTile
{
    public GazeTrigger? PosterTrigger;
    public GazeTrigger? WatchBtn;

    private GazeTrigger? triggerComponent;

    protected override void OnCreated()
    {
        triggerComponent = Owner.Get<GazeTrigger>();
        WatchBtn ??= triggerComponent;
        base.OnCreated();
        WatchBtn?.AddOnClickListener(() => StartRoutine(OpenWindow()));
    }

    protected override void OnUpdate() => CoverTile.Update(this, HasRecord, DefaultImage, triggerComponent, PosterTrigger, WatchBtn);
}
