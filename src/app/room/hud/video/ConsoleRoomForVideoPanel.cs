namespace Zuno.App;

/// <summary>
/// Sits on the upright video panel. In a tall window the panel opens the console with it, and the console would cover the
/// panel's chat and controls, so while the panel shows the console keeps to the space above it.
/// </summary>
public sealed class ConsoleRoomForVideoPanel : Component
{
    /// <summary>How far the panel reaches up from the window's foot, in the console's units.</summary>
    public float Room;

    protected override void OnEnabled() => LeaveRoom(Room);

    protected override void OnDisabled() => LeaveRoom(0);

    private static void LeaveRoom(float bottom)
    {
        if (MediaConsolePortrait.Instance is { } console)
        {
            var rect = UiRect.Of(console.Owner);
            rect.Margin = rect.Margin with { Bottom = bottom };
        }
    }
}
