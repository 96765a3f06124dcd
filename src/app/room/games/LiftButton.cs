namespace Zuno.App;

/// <summary>A button of the lift: one on the platform sends it on to the next floor, one at a floor calls it there.</summary>
public sealed class LiftButton : Component
{
    public LiftController? lift;

    /// <summary>The floor that the button calls the lift to; none sends it to the next floor.</summary>
    public int? floor;

    protected override void OnStart() => Owner.Get<GazeTrigger>()?.AddOnClickListener(Press);

    public void Press() => lift?.PressButton(floor ?? lift.GetIndexNextFloor(lift.FloorIndex));
}
