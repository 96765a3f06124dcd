using System.Collections;

namespace Zuno.App;

/// <summary>
/// A take or a throw played on the local player: its movement held, the body in the action's state, and a release timer that
/// gives both back after a fixed time. Timers never cancel each other, so an earlier one releases in the middle of a later action.
/// </summary>
public static class TimedAction
{
    public static void Begin(Avatar3DAnimationComponent.State state, bool freeze = true)
    {
        if (freeze)
        {
            Player.instance?.SetCanMove(false);
        }

        Player.AnimationSystem?.TargetState = state;
    }

    /// <summary>The release timer of every game's controller.</summary>
    public static IEnumerator EnableMovePlayer(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Player.instance?.SetCanMove(true);
        Player.AnimationSystem?.TargetState = Avatar3DAnimationComponent.State.Idle;
    }
}
