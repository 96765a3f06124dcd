using System.Collections;

namespace Zuno.App;

// The local avatar's one-off animations, such as a clap, which the others play on their copy of it.
public sealed partial class NetworkedPlayer
{
    public const string InteractiveTriggerCall = "InteractiveSetTrigger_RPC";
    public const string TriggerCall = "SetTrigger_RPC";

    /// <summary>A trigger name is a word of the animation graph; anything longer is not one.</summary>
    private const int LongestTrigger = 40;

    [RemoteCall]
    public void InteractiveSetTrigger_RPC(string name)
    {
        if (!IsMine && name.Length <= LongestTrigger)
        {
            player?.animationSystem?.InteractiveSetTrigger(name);
        }
    }

    [RemoteCall]
    public void SetTrigger_RPC(string name)
    {
        if (!IsMine && name.Length <= LongestTrigger)
        {
            player?.animationSystem?.SetTrigger(name);
        }
    }

    /// <summary>The body comes after the start, so the local player waits for its animation system before it listens.</summary>
    private IEnumerator RepeatLocalTriggers()
    {
        yield return Wait.Until(() => player?.animationSystem is not null);
        player!.animationSystem!.LocalTriggerFired += (call, name) => RPC(call, CallTarget.Others, name);
    }
}
