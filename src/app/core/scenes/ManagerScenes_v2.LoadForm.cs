using System.Collections;

namespace Zuno.App;

public sealed partial class ManagerScenes_v2
{
    /// <summary>
    /// The form that a load runs in: the task form or the frame-stepped routine form. Both run the one shared path; each member
    /// here is one of the differences that RoutineAndTaskForms.md lists, with its reason, and nothing else branches on the
    /// form. The room's differences are in the room's part of this class.
    /// </summary>
    public abstract partial class LoadForm
    {
        public static LoadForm AsTask { get; } = new TaskForm();

        public static LoadForm AsRoutine { get; } = new RoutineForm();

        /// <summary>The form that the settings pick.</summary>
        public static LoadForm Current => RuntimeGameSettings.Instance.LoadAsync ? AsTask : AsRoutine;

        /// <summary>How a step written as a routine runs inside a load of this form: as a task, or nested in the routine.</summary>
        public abstract object Run(IEnumerator steps);

        /// <summary>Of the two wordings of a log line, the one of this form; null where this form writes none.</summary>
        public abstract string? Says(string? taskWording, string? routineWording);

        /// <summary>In-progress mark: sets it and starts the load.</summary>
        internal abstract void Begin(ManagerScenes_v2 scenes, IEnumerator load);

        /// <summary>In-progress mark: what the end of the scene's own load does with it, before the completion step.</summary>
        internal abstract void AfterScene(ManagerScenes_v2 scenes, CancellationTokenSource? mark);

        /// <summary>A load while one runs: whether it is refused, and how that is told.</summary>
        internal abstract bool Refuses(ManagerScenes_v2 scenes, string load);

        /// <summary>Leaving the old scene: the release of its controllers, the room's data and the room's bundle and relay room.</summary>
        internal abstract IEnumerator LeaveOldScene(IEnumerator release, Action emptyRoomData, Action freeRoom);

        /// <summary>Engine scene load: what comes before it.</summary>
        internal abstract IEnumerator BeforeEngineSceneLoad();

        /// <summary>Completion step: how the new scene's controllers are registered and started.</summary>
        internal abstract IEnumerator Complete(IEnumerator refresh);

        /// <summary>Completion step: how the scene controller's run step is started.</summary>
        internal abstract void RunSceneLogic(ManagerViewControllers controllers);

        /// <summary>Release and registration: what follows each controller that is disposed or found.</summary>
        internal abstract IEnumerator AfterEachController();

        /// <summary>After registration: the wait before the scene controller.</summary>
        internal abstract object AfterRegistration();

        /// <summary>Scene controllers: the form of the scene controller's initialisation step.</summary>
        internal abstract object InitSceneLogic(SceneControllerBase controller);

        /// <summary>Permissions: what follows each request.</summary>
        internal abstract IEnumerator AfterEachPermission();

        /// <summary>Writes this form's wording of a log line, if it has one.</summary>
        public void Note(string? taskWording, string? routineWording)
        {
            if (Says(taskWording, routineWording) is { } line)
            {
                Log.Info(line);
            }
        }

        /// <summary>Nothing to do: an empty step, which a routine runs within the frame.</summary>
        private protected static IEnumerator Nothing()
        {
            yield break;
        }
    }
}
