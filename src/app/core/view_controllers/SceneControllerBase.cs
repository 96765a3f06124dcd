/*
 * Gives scene controllers default steps that subclasses override, with the error flag telling the
 * loader whether to go on.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>The one controller of a scene. Its run step begins first, and its initialisation step runs alongside.</summary>
public abstract partial class SceneControllerBase : ViewControllerBase
{
    protected bool _isError;
    protected string _error = "";
    private string _sceneName = "";

    public string SceneName
    {
        get => _sceneName;
        init => _sceneName = value;
    }

    public bool IsInitError => _isError;

    public override void Init()
    {
    }

    public override IEnumerator Dispose()
    {
        // Runs when the routine takes its first step, not when Dispose is called.
        AssetCatalogue.FreeUnused();
        yield return base.Dispose();
    }

    public virtual IEnumerator InitSceneLogic()
    {
        _isError = false;
        yield return null;
    }

    /// <summary>
    /// Wraps the routine form, so overriding InitSceneLogic alone serves both forms.
    /// </summary>
    public virtual Task InitSceneLogicAsync() => Routine.AsTask(InitSceneLogic());

    public virtual void RunSceneLogic()
    {
    }

    public virtual Task RunSceneLogicAsync() => Task.CompletedTask;
}
