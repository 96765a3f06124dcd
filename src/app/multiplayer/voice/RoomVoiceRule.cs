namespace Zuno.App;

/// <summary>
/// Whose voice this client plays. Who speaks is the relay's word, whether they moderate is the server's list, and whether the
/// room may talk is what the room's moderator said; none of it is the speaker's own claim. A peer that sends its voice
/// while the moderator has muted the room, or while its own avatar says that it is muted, is not heard.
/// </summary>
public static class RoomVoiceRule
{
    /// <summary>The room's avatars; the rule is asked for every player on every frame, so the tree is walked only after a change.</summary>
    public static IReadOnlyList<NetworkedPlayer> Avatars => SceneComponents<NetworkedPlayer>.All;

    public static bool MayBeHeard(RoomMember speaker)
    {
        if (PeerIdentity.IsModerator(speaker))
        {
            return true;
        }

        return IsRoomOpen() && !SaysItIsMuted(speaker);
    }

    /// <summary>Whether the room may talk: the moderator's own switch on a moderator's client, the moderator's word elsewhere.</summary>
    public static bool IsRoomOpen() =>
        MultiplayerSettings.Instance.isModerator ? MultiplayerSettings.Instance.isVoiceOtherUsersActive : GUI.View?.IsGlobalVoiceRoom != false;

    /// <summary>A claim to be silent only silences the one who makes it, so it may be believed.</summary>
    private static bool SaysItIsMuted(RoomMember speaker)
    {
        var avatars = Avatars;
        for (var index = 0; index < avatars.Count; index++)
        {
            var avatar = avatars[index];
            if (avatar.IsAlive() && avatar.Owner.Get<NetView>()?.OwningPlayer?.Number == speaker.Number)
            {
                return avatar.player is { IsVoice: false };
            }
        }

        return false;
    }
}
