/*
 * Runs a scene load as nested routines inside one main routine. Steps are handed back unwrapped,
 * so the load yields them and waits for each in place. Begin stores the running routine on the
 * manager, and IsLoadingScene decides whether another load may start.
 */
using System.Collections;

namespace Zuno.App;

public sealed partial class ManagerScenes_v2
{
    /// <summary>The frame-stepped routine form of a load; RoutineAndTaskForms.md gives the reason for each member.</summary>
    private sealed partial class RoutineForm : LoadForm
    {
        private const float SettleSeconds = 0.5f;

        public override object Run(IEnumerator steps) => steps;

        public override string? Says(string? taskWording, string? routineWording) => routineWording;

        internal override void Begin(ManagerScenes_v2 scenes, IEnumerator load) => scenes._loadingRoutine = GameSystem.StartMainRoutine(load);

        // The completion step's actions clear this form's mark.
        internal override void AfterScene(ManagerScenes_v2 scenes, CancellationTokenSource? mark)
        {
        }

        internal override bool Refuses(ManagerScenes_v2 scenes, string load) => scenes.IsLoadingScene;

        internal override IEnumerator LeaveOldScene(IEnumerator release, Action emptyRoomData, Action freeRoom)
        {
            // The controllers finish releasing before the room's data is emptied, and the room
            // itself is freed last.
            yield return release;
            emptyRoomData();
            freeRoom();
        }

        internal override IEnumerator BeforeEngineSceneLoad()
        {
            yield return Wait.Frames(2);
        }

        internal override IEnumerator Complete(IEnumerator refresh) => refresh;

        internal override void RunSceneLogic(ManagerViewControllers controllers) => controllers.RunSceneLogic();

        internal override IEnumerator AfterEachController() => Nothing();

        /// <summary>
        /// The scene controller waits half a second after registration here, where the task form
        /// waits one frame.
        /// </summary>
        internal override object AfterRegistration() => Wait.Seconds(SettleSeconds);

        internal override object InitSceneLogic(SceneControllerBase controller) => controller.InitSceneLogic();

        internal override IEnumerator AfterEachPermission() => Nothing();
    }
}
