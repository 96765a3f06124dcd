namespace Zuno.App;

public sealed partial class ManagerScenes_v2
{
    // The profile start's difference between the forms, one row of RoutineAndTaskForms.md's profile table.
    public abstract partial class LoadForm
    {
        /// <summary>Back in after a kick: enters the view mode from the profile scene, ending when this form waits no more.</summary>
        internal abstract Task EnterViewMode(ControllerRotateDeviceSystem entry);
    }

    private sealed partial class TaskForm
    {
        internal override Task EnterViewMode(ControllerRotateDeviceSystem entry) => entry.Start360ModeAsync();
    }

    private sealed partial class RoutineForm
    {
        internal override Task EnterViewMode(ControllerRotateDeviceSystem entry)
        {
            entry.Start360Mode();
            return Task.CompletedTask;
        }
    }
}
