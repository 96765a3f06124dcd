/*
 * Boots the app and drives its events. On start the root object is kept across scene loads, the
 * managers are created and initialised, and only then is the login scene requested. Each update is
 * passed on through ManagerEvents, and quitting starts the disposal of the managers. The static
 * accessors go through the single instance and throw when it or the wanted manager is missing.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>The app's root object: it starts the managers, hands them out, and raises the per-frame events.</summary>
public sealed partial class GameSystem : MainSystemBase
{
    public static ManagerEvents Events => Manager<ManagerEvents>();

    public static ManagerViewControllers ViewControllers => Manager<ManagerViewControllers>();

    public static ManagerScenes_v2 Scenes_v2 => Manager<ManagerScenes_v2>();

    /// <summary>Runs a routine that lives on across scene loads.</summary>
    public static Routine StartMainRoutine(IEnumerator routine) => Instance!.StartRoutine(routine);

    protected override void OnCreated() => EngineHost.RunInBackground = true;

    protected override void OnStart()
    {
        Stage.KeepAcrossScenes(Owner);
        DebuggerSetup();
        // Must come before LoadNextScenes: without a registered ManagerScenes_v2 the lookup there
        // throws, and the catch turns that into a log line.
        Init();
        LoadNextScenes();
    }

    protected override void OnUpdate()
    {
        Events.Invoke<OnUpdate>();
        if (Keyboard.WentDown(Key.Escape))
        {
            Events.Invoke<OnBackButtonClick>();
        }
    }

    protected override void OnQuit() => DisposeAllManagers();

    private static T Manager<T>()
        where T : class => Instance?.GetManager<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not running.");

    private static void DebuggerSetup() => Log.Enabled = RuntimeGameSettings.Instance.isDebug;

    private static void LoadNextScenes()
    {
        try
        {
            Scenes_v2.LoadScene(Scenes.UI_Login);
        }
        catch (Exception)
        {
            Log.Error("You don't set second scene! Please add scene in Build Setings or Project/Scenes");
        }
    }
}
