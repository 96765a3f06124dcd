using System.Collections;

namespace Zuno.App;

// The moderator's room-wide calls. Who sent a call is the relay's word, never the call's: a call from anyone who is not a
// moderator of the room, or that comes through another player's avatar, changes nothing.
public sealed partial class NetworkedPlayer
{
    public const string KickText = "Moderator kicked you out of room ";

    private static bool IsLocalModerator => MultiplayerSettings.Instance.isModerator;

    /// <summary>The sender moderates the room and speaks through its own avatar.</summary>
    public bool IsFromModerator(RoomMember sender, string call)
    {
        var isOwn = View?.OwningPlayer is not { } owner ? sender.IsLocal : owner.Number == sender.Number;
        if (isOwn && PeerIdentity.IsModerator(sender))
        {
            return true;
        }

        Log.Warning($"[NetworkedPlayer] '{call}' from {sender.Nickname}, who does not moderate this room, is ignored.");
        return false;
    }

    [RemoteCall]
    public void SetVoiceAll(bool state, RoomMember sender)
    {
        if (!IsFromModerator(sender, nameof(SetVoiceAll)))
        {
            return;
        }

        player?.IsVoice = state;
        if (!IsLocalModerator)
        {
            PopupNotifyController.Show(state ? ActionNotify.VoiceUserOn : ActionNotify.VoiceUserOff);
        }

        Log.Info($"[NetworkedPlayer] SetVoiceAll({state}) from {sender.Nickname}");
        if (!IsLocalModerator)
        {
            GUI.View?.IsGlobalVoiceRoom = state;
            NetworkVoiceManager.SpeakerFunc(state);
        }
    }

    [RemoteCall]
    public void SetMovementAll(bool state, RoomMember sender)
    {
        if (!IsFromModerator(sender, nameof(SetMovementAll)))
        {
            return;
        }

        if (!IsLocalModerator)
        {
            PopupNotifyController.Show(state ? ActionNotify.MovementUserOn : ActionNotify.MovementUserOff);
        }

        Log.Info($"[NetworkedPlayer] SetMovementAll({state}) from {sender.Nickname}");
        if (!IsLocalModerator)
        {
            GUI.View?.IsGlobalMoveRoom = state;
        }
    }

    [RemoteCall]
    public void SetVideoAll(bool state, RoomMember sender)
    {
        if (!IsFromModerator(sender, nameof(SetVideoAll)))
        {
            return;
        }

        if (!IsLocalModerator)
        {
            PopupNotifyController.Show(state ? ActionNotify.VideoUserOff : ActionNotify.VideoUserOn);
        }

        Log.Info($"[NetworkedPlayer] SetVideoAll({state}) from {sender.Nickname}");
        if (GUI.View is { } view)
        {
            if (IsLocalModerator)
            {
                view.IsVideoShowAllModeratorsRoom = state;
            }
            else
            {
                view.IsGlobalVideoRoom = state;
            }
        }
    }

    /// <summary>
    /// Plays the call's content, with this player's own playback answer for it: the sender's address is only checked to be
    /// a web address, and no address or token of a peer is ever opened.
    /// </summary>
    [RemoteCall]
    public IEnumerator PlayVideoAll(
        string author, string url, string VideoTypes, string contentVideoType, string contentLinkVideo, string contentId, string ctype, string vtype, bool silentMode, RoomMember sender)
    {
        if (!IsFromModerator(sender, nameof(PlayVideoAll)))
        {
            yield break;
        }

        if (SharedVideo.Parse(url, ctype, vtype) is not { } video)
        {
            Log.Warning($"[NetworkedPlayer] PlayVideoAll from {sender.Nickname} with an address or a type that cannot be played is ignored.");
            yield break;
        }

        Log.Info($"[NetworkedPlayer] PlayVideoAll({LoggedText.Of(contentId)}, {video.Content}, {video.Video}) from {sender.Nickname}");
        if (ContentDetailSystem.Instance is { } detail)
        {
            yield return detail.PlayVideo(author, url, VideoTypes, contentVideoType, contentLinkVideo, contentId, ctype, vtype, silentMode);
        }
    }

    /// <summary>
    /// Turns the room's video over through the HUD's video panel, so that its play and pause buttons follow. A toggle that came
    /// in is never sent on, or two moderators would echo it for ever.
    /// </summary>
    [RemoteCall]
    public void PauseVideoAll(RoomMember sender)
    {
        if (!IsFromModerator(sender, nameof(PauseVideoAll)) || ControllerVideoPlayer.Instance?.mediaPlayer is not { IsOpen: true })
        {
            return;
        }

        Log.Info($"[NetworkedPlayer] PauseVideoAll from {sender.Nickname}");
        GUI.View?.LandscapeSceneVideoController?.ReceivePauseToggle();
        GUI.View?.PortraitSceneVideoController?.ReceivePauseToggle();
    }

    [RemoteCall]
    public IEnumerator SetKickUser(string duration, string id, string roomId, RoomMember sender)
    {
        if (!IsFromModerator(sender, nameof(SetKickUser)))
        {
            yield break;
        }

        yield return GameSystem.ServerCommunication.GetCurrentUserInfo(null);
        var own = GameSystem.Data.GetCurentUser()?.Id;
        Log.Info($"[NetworkedPlayer] SetKickUser: {LoggedText.Of(id)} (this user {own}) for {LoggedText.Of(duration)} from room {LoggedText.Of(roomId)}");
        if (IsLocalModerator || id != own)
        {
            yield break;
        }

        var word = duration switch
        {
            "forever" => "forever",
            "one_hour" => "Hour",
            "one_week" => "Week",
            _ => "Day",
        };
        Preferences.Set(ViewMode.KickKey, 1);
        PopupNotifyController.ShowWritten(ActionNotify.KikUserSms, KickText + word, okAction: () => GUI_System.Instance?.ClickProfileBtnAction());
    }
}
