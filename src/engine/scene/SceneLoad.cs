using System.Collections;

namespace Zuno.Engine;

/// <summary>A scene load under way. It is done once the new scene's start steps have run.</summary>
public sealed class SceneLoad : Wait
{
    private bool isDone;

    internal SceneLoad(SceneDefinition scene) => Routine.Start(Run(scene));

    /// <summary>While false, the old scene stays and the load waits.</summary>
    public bool MayActivate { get; set; } = true;

    public override bool IsDone => isDone;

    private IEnumerator Run(SceneDefinition scene)
    {
        yield return Until(() => MayActivate);
        try
        {
            Stage.Replace(scene);
        }
        finally
        {
            isDone = true;
        }
    }
}
