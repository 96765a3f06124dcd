using System.Collections;

namespace Zuno.App;

public sealed partial class ManagerScenes_v2
{
    // The screens' and the scene steps' differences between the forms, rows of RoutineAndTaskForms.md's screens table.
    public abstract partial class LoadForm
    {
        /// <summary>Screen transitions: starts one, apart from whatever asked for it.</summary>
        internal abstract void StartTransition(IEnumerator transition);

        /// <summary>Screen transitions: what follows a screen's fade, before it takes input or lets it go.</summary>
        internal abstract IEnumerator AfterFade();

        /// <summary>A scene's own steps: starts them so that they end with the scene, owned by that component in the routine form.</summary>
        internal abstract void StartSceneSteps(Component owner, IEnumerator steps);
    }

    private sealed partial class TaskForm
    {
        internal override void StartTransition(IEnumerator transition) => Routine.AsTask(transition).Forget();

        internal override IEnumerator AfterFade()
        {
            yield return Wait.Frames(2);
            yield return Wait.EndOfFrame;
        }

        internal override void StartSceneSteps(Component owner, IEnumerator steps) => SceneTask.Run(steps).Forget();
    }

    private sealed partial class RoutineForm
    {
        internal override void StartTransition(IEnumerator transition) => GameSystem.StartMainRoutine(transition);

        internal override IEnumerator AfterFade() => Nothing();

        internal override void StartSceneSteps(Component owner, IEnumerator steps) => owner.StartRoutine(steps);
    }
}
