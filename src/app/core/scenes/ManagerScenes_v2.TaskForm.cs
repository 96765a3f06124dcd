/*
 * Runs a scene load as tasks, with a cancellation token source on the manager as the mark that a
 * load is running. Begin sets the mark, Refuses turns other loads away while it is set, and
 * AfterScene releases it. Routines are wrapped as tasks, which lets a step start first and be
 * awaited later, as LeaveOldScene does.
 */
using System.Collections;

namespace Zuno.App;

public sealed partial class ManagerScenes_v2
{
    /// <summary>The task form of a load; RoutineAndTaskForms.md gives the reason for each member.</summary>
    private sealed partial class TaskForm : LoadForm
    {
        public override object Run(IEnumerator steps) => Routine.AsTask(steps);

        public override string? Says(string? taskWording, string? routineWording) => taskWording;

        internal override void Begin(ManagerScenes_v2 scenes, IEnumerator load)
        {
            // The mark is set before the load starts, so that the load's first steps and any other
            // request already find it.
            scenes.CancellationTokenSource = new CancellationTokenSource();
            Routine.AsTask(load).Forget();
        }

        internal override void AfterScene(ManagerScenes_v2 scenes, CancellationTokenSource? mark)
        {
            // A mark that another load has since put in its place is left alone.
            if (scenes.CancellationTokenSource == mark)
            {
                scenes.ReleaseLoadMark();
            }
        }

        internal override bool Refuses(ManagerScenes_v2 scenes, string load)
        {
            if (scenes.CancellationTokenSource is null)
            {
                return false;
            }

            Log.Info($"[ManagerScenes_v2] LoadScene: {load} is not started - token not null!");
            return true;
        }

        internal override IEnumerator LeaveOldScene(IEnumerator release, Action emptyRoomData, Action freeRoom)
        {
            freeRoom();
            // The release is started but not awaited yet: the room's data is emptied while it may
            // still be running, and the wait comes last.
            var releasing = Routine.AsTask(release);
            emptyRoomData();
            yield return releasing;
        }

        internal override IEnumerator BeforeEngineSceneLoad() => Nothing();

        internal override IEnumerator Complete(IEnumerator refresh)
        {
            Log.Info("[ManagerScenes_v2] Complete!");
            Log.Info("[ManagerScenes_v2] <color=red>CompleteLoadAsync...</color>");
            yield return Routine.AsTask(refresh);
            Log.Info("[ManagerScenes_v2] LoadScene - Load complete!");
        }

        internal override void RunSceneLogic(ManagerViewControllers controllers) => controllers.RunSceneLogicAsync();

        internal override IEnumerator AfterEachController()
        {
            // Thirty-five frames would hold a scene up for more than half a second at the loop's pace; hurried, they cost
            // only their work.
            EngineHost.HurryNextFrame();
            // The hurry request must come before this yield, as it concerns the frame that the
            // yield waits for.
            yield return null;
        }

        internal override object AfterRegistration() => Wait.NextFrame;

        internal override object InitSceneLogic(SceneControllerBase controller) => controller.InitSceneLogicAsync();

        internal override IEnumerator AfterEachPermission()
        {
            yield return null;
        }
    }
}
