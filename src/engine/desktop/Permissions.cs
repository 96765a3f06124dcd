namespace Zuno.Engine.Desktop;

/// <summary>Run-time permissions. A desktop grants each as soon as it is asked for; the system asks the user where it must.</summary>
public static class Permissions
{
    private static HashSet<string> Granted => EngineState.Now.Part<HashSet<string>>();

    public static bool IsGranted(string permission) => Granted.Contains(permission);

    public static void Request(string permission, Action<bool>? answered = null)
    {
        Granted.Add(permission);
        answered?.Invoke(true);
    }
}
