namespace Zuno.App;

/// <summary>Marks a teleport point, whose trigger a tap or a click raises as a gaze dwell does.</summary>
public sealed class ClickPoint : Component
{
    public GazeTrigger? click;
}
