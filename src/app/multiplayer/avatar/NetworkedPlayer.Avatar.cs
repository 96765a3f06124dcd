/*
 * Copies values between a NetworkedAvatarState and the parts of the local player object:
 * CaptureAvatar reads the parts into the state, ApplyAvatar writes a state onto them. The parts
 * may be missing, so each is checked by itself and a missing one is skipped. Glasses are captured
 * with the rest, but ApplyAvatar leaves them out; WearGlasses sets them, since the head has to
 * change along with the number.
 */
namespace Zuno.App;

// The values that the mover and the avatar model own: motion, abilities, body, hair, eyes, glasses, animation and effects.
public sealed partial class NetworkedPlayer
{
    /// <summary>
    /// Where a part is missing, the state keeps the values it already held for it.
    /// </summary>
    private void CaptureAvatar(NetworkedAvatarState state)
    {
        if (player?.movement is { } mover)
        {
            (state.IsAcceleration, state.MoveDirect, state.velocity, state.oPos) = (mover.IsAcceleration, mover.MoveDirect, mover.velocity, mover.oPos);
        }

        if (player?.animationController is { } abilities)
        {
            (state.isGuardians, state.isStrength, state.isPush) = (abilities.isGuardians, abilities.isStrength, abilities.isPush);
        }

        if (player?.animationSystem is { } animation)
        {
            (state.TargetState, state.IsFalling) = ((int)animation.TargetState, animation.IsFalling);
        }

        if (player?.avatar3DController is { } avatar)
        {
            var parameters = avatar.avatar3DParameters;
            state.ShowAvatar = avatar.ShowAvatar;
            (state.EyeColor_V, state.EyeId, state.HairId) = (parameters.eye.Color_V, parameters.eye.Id, parameters.hair.Id);
            (state.ColorBody_floats, state.ColorHair_floats) = (parameters.ColorBody_floats, parameters.ColorHair_floats);
            // A missing effect block and an inactive one both count as not shown.
            state.EffectShown = avatar.EffectBlock is { ActiveInScene: true };
            state.GlassesId = avatar.GlassesId;
        }
    }

    private void ApplyAvatar(NetworkedAvatarState state)
    {
        if (player?.movement is { } mover)
        {
            (mover.IsAcceleration, mover.MoveDirect, mover.velocity, mover.oPos) = (state.IsAcceleration, state.MoveDirect, state.velocity, state.oPos);
        }

        if (player?.animationController is { } abilities)
        {
            (abilities.isGuardians, abilities.isStrength, abilities.isPush) = (state.isGuardians, state.isStrength, state.isPush);
        }

        if (player?.animationSystem is { } animation)
        {
            // While the avatar holds a peer's dance, the streamed animation state is passed over,
            // so that it does not replace the dance. With no avatar model yet, the pattern also
            // lets the state through.
            if (player.avatar3DController?.avatar3D is not { IsHoldingPeersDance: true })
            {
                // The cast checks nothing; it relies on Sanitise having kept the number within 0
                // to 25.
                animation.TargetState = (Avatar3DAnimationComponent.State)state.TargetState;
            }

            animation.IsFalling = state.IsFalling;
        }

        if (player?.avatar3DController is not { } avatar)
        {
            return;
        }

        // The id is this player's own userID, not the one in the state.
        avatar.UserId = userID;
        avatar.ShowAvatar = state.ShowAvatar;
        // A reference, so that the writes below reach the controller's own parameters even if they
        // are a value type.
        ref var parameters = ref avatar.avatar3DParameters;
        (parameters.eye.Color_V, parameters.eye.Id, parameters.hair.Id) = (state.EyeColor_V, state.EyeId, state.HairId);
        parameters.ColorBody_floats = state.ColorBody_floats;
        parameters.ColorHair_floats = state.ColorHair_floats;
        avatar.EffectBlock?.SetActive(state.EffectShown);
    }

    /// <summary>0 and up puts on that pair, -1 takes them off, and any other number leaves the head as it is.</summary>
    private static void WearGlasses(Avatar3DController avatar, int id)
    {
        // Stored before the head is looked up, so the choice is kept, and captured for the stream,
        // even while there is no head to wear it.
        avatar.GlassesId = id;
        if (avatar.avatar3D?.Head is not { } head)
        {
            return;
        }

        if (id >= 0)
        {
            head.PutOnGlasses(id);
        }
        else if (id == -1)
        {
            head.TakeOffGlasses();
        }
    }
}
