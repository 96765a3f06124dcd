/*
 * Turns the container's swipe events into single steps of the row. AddPostersLeftTask and
 * AddPostersRightTask check both routine handles and the window counters, then start a routine
 * that launches the overridable async step without awaiting it.
 */
using System.Collections;

namespace Zuno.App;

// Swipes: one step at a time per table, and none towards a side in the first moments of the last step there.
public abstract partial class MediaConsoleTableAsync
{
    private const float StepPause = 0.1f;

    protected void AddPostersLeftTask()
    {
        Log.Info($"[MediaConsoleTableAsync] AddPostersLeftTask left={DownloadingData_LeftSide_Routine is not null} right={DownloadingData_RightSide_Routine is not null} noneLeft={LeftElement <= 0}");
        // A running step on either side blocks both, because the two move the same tiles and
        // counters. LeftElement 0 means the window already begins at the first record.
        if (DownloadingData_LeftSide_Routine is not null || DownloadingData_RightSide_Routine is not null || LeftElement <= 0)
        {
            return;
        }

        Log.Info($"[MediaConsoleTableAsync] AddPostersLeftTask LeftElement={LeftElement} / Total={Total}");
        DownloadingData_LeftSide_Routine = StartRoutine(AddPosterLeftRoutine());
    }

    protected void AddPostersRightTask()
    {
        Log.Info($"[MediaConsoleTableAsync] AddPostersRightTask left={DownloadingData_LeftSide_Routine is not null} right={DownloadingData_RightSide_Routine is not null} noneRight={Total < LastElement}");
        // LastElement is the next number to fetch, so with Total 12 a value of 12 still steps and
        // 13 stops.
        if (DownloadingData_LeftSide_Routine is not null || DownloadingData_RightSide_Routine is not null || Total < LastElement)
        {
            return;
        }

        Log.Info($"[MediaConsoleTableAsync] AddPostersRightTask LastElement={LastElement} / Total={Total}");
        DownloadingData_RightSide_Routine = StartRoutine(AddPosterRightRoutine());
    }

    /// <summary>The step itself runs on after the routine; its handle keeps further steps out until the step ends.</summary>
    private IEnumerator AddPosterLeftRoutine()
    {
        isCreatingLeft = true;
        LeftSideAsync().Forget();
        yield return null;
        // The flag falls after this pause whether or not the step has finished; the handle covers
        // the rest.
        yield return Wait.Seconds(StepPause);
        isCreatingLeft = false;
    }

    private IEnumerator AddPosterRightRoutine()
    {
        isCreatingRight = true;
        RightSideAsync().Forget();
        yield return null;
        yield return Wait.Seconds(StepPause);
        isCreatingRight = false;
    }

    protected virtual async Task LeftSideAsync() => await Wait.NextFrame;

    /// <summary>
    /// Makes no request and only moves the counter; an override does the real work and clears its
    /// side's handle.
    /// </summary>
    protected virtual async Task RightSideAsync()
    {
        await Wait.NextFrame;
        LastElement += 1;
    }
}
