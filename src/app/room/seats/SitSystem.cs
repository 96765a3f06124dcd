using System.Collections;
using State = Zuno.App.Avatar3DAnimationComponent.State;

namespace Zuno.App;

/// <summary>Seats the local player and stands it up again: the body takes the seat's pose while it glides to the seat's points.</summary>
public sealed class SitSystem : Component
{
    private const float GlideDelay = 0.1f;

    /// <summary>A sit-down or stand-up is under way.</summary>
    public bool block_siting;

    public static SitSystem? Instance => SceneInstance<SitSystem>.Get();

    /// <summary>True while this room's seat system moves the player.</summary>
    public static bool IsGliding => Instance is { block_siting: true };

    public NetworkedSitSystem? networkedSitSystem => Owner.Get<NetworkedSitSystem>();

    public void SitDown(Seat seat)
    {
        if (!block_siting)
        {
            StartRoutine(SitDownRoutine(seat));
        }
    }

    public void StandUp(Seat seat)
    {
        if (!block_siting)
        {
            StartRoutine(StandUpRoutine(seat));
        }
    }

    /// <summary>
    /// Frees the seat of a player who is taken elsewhere, such as by a teleport: at once, without the glide, and with a
    /// sit or stand that was under way dropped.
    /// </summary>
    public void Release(Player player)
    {
        StopAllRoutines();
        block_siting = false;
        if (player.IsSitting && player.seat is { } seat)
        {
            seat.IsBusy = false;
            seat.Trigger_StandUp?.Owner.SetActive(false);
            networkedSitSystem?.SetBusy(seat, false);
            SetBody(player, State.Idle);
        }

        player.seat?.Trigger_SitDown?.Owner.SetActive(false);
        player.IsSitting = false;
        player.seat = null;
    }

    /// <summary>The microphone changed: a stage sitter takes the press or speaker pose, or sits plainly again.</summary>
    public void ActiveAnimator()
    {
        if (Player.AnimationSystem is { TargetState: State.Landing_Sit or State.Press or State.Speaker } body)
        {
            body.TargetState = SeatedPose(Player.instance?.seat);
        }
    }

    /// <summary>The plain seated pose, or on a stage seat while the microphone transmits the press or speaker pose.</summary>
    public static State SeatedPose(Seat? seat)
    {
        if (seat is not { AdditionalAnimations: true } || !NetworkVoiceManager.IsTransmitting)
        {
            return State.Landing_Sit;
        }

        var abilities = Player.instance?.animationController;
        return abilities switch
        {
            { isPress: true } => State.Press,
            { isSpeaker: true } => State.Speaker,
            _ => State.Landing_Sit,
        };
    }

    private IEnumerator SitDownRoutine(Seat seat)
    {
        block_siting = true;
        networkedSitSystem?.SetBusy(seat, true);
        if (Player.instance is not { } player)
        {
            block_siting = false;
            yield break;
        }

        player.movement?.CanMove = false;
        player.IsSitting = true;
        player.seat = seat;
        var points = seat.Orientation;
        var sitDown = points?.GetSitDownPoint(false, player.IsChild);
        switch (seat.StateLanding)
        {
            case Landing.Lie:
                SetBody(player, State.Landing_Lie);
                yield return Glide(player, sitDown, 1.2f, GlideDelay);
                yield return Glide(player, points?.GetLieDownPoint(false, player.IsChild), 1, 1);
                break;
            case Landing.Yoga:
                SetBody(player, State.Landing_Yoga);
                yield return Glide(player, sitDown, 1.1f, GlideDelay);
                break;
            default:
                SetBody(player, SeatedPose(seat));
                yield return Glide(player, sitDown, 1.1f, GlideDelay);
                break;
        }

        block_siting = false;
        yield return null;
    }

    private IEnumerator StandUpRoutine(Seat seat)
    {
        block_siting = true;
        if (Player.instance is not { } player)
        {
            block_siting = false;
            yield break;
        }

        SetBody(player, State.Idle);
        var points = seat.Orientation;
        if (seat.StateLanding == Landing.Lie)
        {
            yield return Glide(player, points?.GetSitDownPoint(false, player.IsChild), 1, 1);
            yield return Glide(player, points?.GetStandUpPoint(), 1, 0.3f);
        }
        else
        {
            yield return Glide(player, points?.GetStandUpPoint(), 1.1f, GlideDelay);
        }

        networkedSitSystem?.SetBusy(seat, false);
        player.movement?.CanMove = true;
        player.IsSitting = false;
        block_siting = false;
        yield return null;
    }

    /// <summary>
    /// Moves the player straight to the point, past any collider, in fixed steps. The last placement is the one before the
    /// duration ran out: the player is not snapped onto the point.
    /// </summary>
    public static IEnumerator Glide(Player player, Transform? point, float duration, float delay)
    {
        yield return Wait.Seconds(delay);
        if (point is null)
        {
            yield break;
        }

        var start = player.Transform.Position;
        var end = point.Position;
        player.Transform.Rotation = point.Rotation;
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.FixedDelta)
        {
            player.Transform.Position = start + ((end - start) * (elapsed / duration));
            yield return Wait.FixedStep;
        }

        yield return null;
    }

    private static void SetBody(Player player, State state) => player.animationSystem?.TargetState = state;
}
