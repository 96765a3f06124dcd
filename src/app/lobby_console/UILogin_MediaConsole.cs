/*
 * Finds the lobby console even while inactive, caches it until it is no longer alive, and switches
 * it on.
 */
namespace Zuno.App;

/// <summary>The lobby console of the login scene.</summary>
public sealed class UILogin_MediaConsole : Component
{
    private static UILogin_MediaConsole? instance;

    public static UILogin_MediaConsole Instance =>
        instance = instance.IfAlive() ?? Stage.Find<UILogin_MediaConsole>(includeInactive: true)!;

    public void Init() => Owner.SetActive(true);
}
