using System.Collections;

namespace Zuno.App;

public sealed partial class ManagerScenes_v2
{
    // The head fetch's difference between the forms, one row of RoutineAndTaskForms.md's server table.
    public abstract partial class LoadForm
    {
        /// <summary>Another user's head: what follows its fetch, once the line about it is written.</summary>
        internal abstract IEnumerator AfterOtherHead();
    }

    private sealed partial class TaskForm
    {
        internal override IEnumerator AfterOtherHead()
        {
            yield return null;
        }
    }

    private sealed partial class RoutineForm
    {
        internal override IEnumerator AfterOtherHead() => Nothing();
    }
}
