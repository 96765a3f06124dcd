using System.Collections;
using State = Zuno.App.Avatar3DAnimationComponent.State;

namespace Zuno.App;

// Dances, relax poses and the microphone dance, played through the animator's clip slots.
public sealed partial class Avatar3D
{
    public const float MicrophoneDanceSeconds = 55.18f;

    /// <summary>Tells the networked avatar to repeat the local player's microphone dance to the others.</summary>
    public static event Action<Avatar3D>? LocalMicrophoneDance { add => Held.LocalMicrophoneDance += value; remove => Held.LocalMicrophoneDance -= value; }

    private static Holdings Held => EngineHost.Part<Holdings>();

    /// <summary>What the statics above hold: each engine has its own.</summary>
    private sealed class Holdings
    {
        public Action<Avatar3D>? LocalMicrophoneDance { get; set; }
    }

    /// <summary>Plays the named dances in turn; a name that no clip has is skipped.</summary>
    public IEnumerator Dance(IEnumerable<string> names)
    {
        IsDance = true;
        SwapAnimation?.SaveOldController();
        var clips = AvatarSettings.Instance.DanceClipsOf(isFemale, isChild);
        foreach (var name in names)
        {
            if (Array.Find(clips, clip => clip.Name.Contains(name, StringComparison.Ordinal)) is not { } clip)
            {
                continue;
            }

            SwapAnimation?.SwapDance(clip);
            yield return Wait.Seconds(1);
            yield return null;
            while (Animation?.Animator?.StateName == AvatarAnimatorGraph.DanceState)
            {
                yield return null;
            }
        }

        IsDance = false;
        SwapAnimation?.SetIdle();
    }

    /// <summary>Plays the named relax poses in turn; a name that no pose has is skipped.</summary>
    public IEnumerator Yoga(IEnumerable<string> names)
    {
        IsDance = true;
        SwapAnimation?.SaveOldController();
        var elements = AvatarSettings.Instance.YogaClipsOf(isFemale, isChild);
        foreach (var name in names)
        {
            if (Array.Find(elements, element => element.Pose.Name.Contains(name, StringComparison.Ordinal)) is not { } element)
            {
                continue;
            }

            SwapAnimation?.SetNextAnimate(element);
            yield return Wait.Seconds(1);
            yield return null;
            while (Animation?.Animator is { } animator && animator.StateName != AvatarAnimatorGraph.Move)
            {
                yield return null;
            }

            Log.Info($"--- Animation finished: {element.Pose.Name}");
            yield return null;
        }

        IsDance = false;
        SwapAnimation?.SetIdle();
    }

    /// <summary>Replays the moves last played from the menu, when there are any.</summary>
    public IEnumerator LastDance(IEnumerable<string>? lastPlayed)
    {
        if (lastPlayed is not null)
        {
            yield return Dance(lastPlayed);
        }
    }

    /// <summary>Holds the microphone dance for its length; the local player's is repeated to the others.</summary>
    public IEnumerator DanceMicrophone(bool fromPeer = false)
    {
        if (!fromPeer && player is { } owner && owner == Player.instance)
        {
            Held.LocalMicrophoneDance?.Invoke(this);
        }

        IsDance = true;
        IsHoldingPeersDance |= fromPeer;
        SetTargetState(State.SingleMicrophon);
        yield return null;
        yield return Wait.Seconds(MicrophoneDanceSeconds);
        IsHoldingPeersDance = false;
        SetTargetState(State.Idle);
        yield return null;
        IsDance = false;
    }

    /// <summary>
    /// While a peer's microphone dance plays on its copy here, which the peer's own state says nothing of: that state, coming
    /// meanwhile, would end the dance at once.
    /// </summary>
    public bool IsHoldingPeersDance { get; private set; }

    private void SetTargetState(State state)
    {
        if (player?.Owner.Get<Avatar3DAnimationSystem>() is { } system)
        {
            system.TargetState = state;
        }
        else
        {
            Animation?.Animator?.SetFlag(Avatar3DAnimationComponent.SingleMicrophone, state == State.SingleMicrophon);
        }
    }
}
