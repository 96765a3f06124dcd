namespace Zuno.App;

/// <summary>One clip button of an info stand: it plays its clip on the stand's display.</summary>
public sealed class ControllerButton_InfoStand : Component
{
    /// <summary>The clip's key among the app's assets.</summary>
    public string? clip;

    /// <summary>The teleport point of the place that the clip shows.</summary>
    public GazeTrigger? locationPoint;

    private bool _isWired;

    public GazeTrigger? ClickTrigger => Owner.Get<GazeTrigger>();

    protected override void OnEnabled()
    {
        if (_isWired || ClickTrigger is not { } trigger)
        {
            return;
        }

        _isWired = true;
        trigger.AddOnClickListener(() => Owner.GetAbove<ControllerInfoStand>()?.StartVideoInTheDisplay(clip, locationPoint));
    }
}
