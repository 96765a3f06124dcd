using System.Collections;

namespace Zuno.App;

/// <summary>The task form of a routine that works on a scene: it outlives the hiding of its screen, but ends with the scene.</summary>
public static class SceneTask
{
    public static async Task Run(IEnumerator steps)
    {
        var host = new SceneObject(nameof(SceneTask)).Add<Host>();
        Stage.Add(host);
        try
        {
            await host.StartRoutine(steps);
        }
        finally
        {
            host.IfAlive()?.Owner.Destroy();
        }
    }

    /// <summary>Begins the steps as a task or as a routine of the owner, whichever form the settings choose.</summary>
    public static void RunInChosenForm(this Component owner, IEnumerator steps) =>
        ManagerScenes_v2.LoadForm.Current.StartSceneSteps(owner, steps);

    private sealed class Host : Component;
}
