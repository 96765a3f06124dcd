namespace Zuno.App;

/// <summary>
/// Frames the head display's camera on the bust alone, or steps it back and up while a preview hand stands beside the head,
/// so that the head moved aside for the hand stays whole in the picture.
/// </summary>
public sealed class HeadFraming : Component
{
    private const float StepBack = 1.26f;
    private const float StepUp = 0.07f;

    private Vector3 bust;

    protected override void OnCreated() => bust = Transform.LocalPosition;

    protected override void OnUpdate()
    {
        var wide = UI_Head.Instance is { } display
            && new[] { display.HandGirl, display.HandBoy, display.HandOld }.Any(hand => hand?.Active == true);
        Transform.LocalPosition = wide ? new Vector3(bust.X, bust.Y + StepUp, bust.Z * StepBack) : bust;
    }
}
