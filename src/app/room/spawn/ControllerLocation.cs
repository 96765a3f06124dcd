namespace Zuno.App;

/// <summary>The room's teleport points and overview point.</summary>
public sealed class ControllerLocation : GameViewControllerBase
{

    public Transform? _overviewPoint;

    /// <summary>The player is at the overview point or being placed.</summary>
    public static bool IsTeleporting { get; set; }

    public static ControllerLocation? Instance => SceneInstance<ControllerLocation>.Get(includeInactive: true);

    public override void Init()
    {
    }
}
