namespace Zuno.App;

/// <summary>How strongly drags and the rotate joystick turn the camera.</summary>
public sealed class LookSettings
{
    private static readonly SettingsFile<LookSettings> File = new("Vadad/LookSettings");

    public float thirdPrsnSensitivityX = 0.05f;
    public float thirdPrsnSensitivityY = 2;
    public float thirdPrsnTouchSensitivityX = 0.5f;
    public float thirdPrsnTouchSensitivityY = 0.5f;

    /// <summary>Degrees per pixel of a right-button drag, which stands in for turning the head.</summary>
    public float headTurnSensitivity = 0.2f;

    /// <summary>Zoom per notch of the mouse wheel, in the units of a two-finger spread.</summary>
    public float wheelZoomStep = 1.5f;

    public static LookSettings instance => File.Value;
}
