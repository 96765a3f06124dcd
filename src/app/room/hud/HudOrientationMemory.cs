namespace Zuno.App;

/// <summary>
/// Keeps "OrientApp" naming the orientation that the room's HUD last used, whichever way it was turned: by the Rotate button,
/// which writes it itself, or by a window that the person reshaped by hand. The way back into a venue reads it, so a wide
/// window comes back wide.
/// </summary>
public sealed class HudOrientationMemory : Component
{
    private Orientation? _seen;

    protected override void OnUpdate()
    {
        var now = Zuno.Engine.Desktop.Window.CurrentOrientation;

        // The orientation that the room was entered in was chosen from the preference, or on purpose without it.
        if (_seen is { } seen && seen != now)
        {
            Preferences.Set(GUI_System.OrientationKey, now == Orientation.Portrait ? "Portrait" : "LandscapeLeft");
        }

        _seen = now;
    }
}
