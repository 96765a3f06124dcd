/*
 * Supplies the notice popup's heading and body for each ActionNotify kind. PopupNotifyController
 * keeps one instance, and its Configure calls TitleOf and TextOf on every show, so a changed field
 * is seen the next time Configure runs, not in a notice already open. Most bodies are fixed, but
 * ShowWritten overwrites the kick and gem fields, and passes the reward's amount through the
 * controller's rewardPriceText. Those fields keep their last value, since hiding the notice does
 * not reset them.
 */
namespace Zuno.App;

/// <summary>The words of the notice popup, one text per kind.</summary>
public sealed class NoticeTexts
{
    /// <summary>
    /// Only the starting value of defaultKikUserSmsText. ShowWritten replaces that field whole, so
    /// a caller who wants this opening must put it into its own text.
    /// </summary>
    public const string KickedPrefix = "Moderator kicked you out of room ";

    public string defaultFastSitText = "Somebody is already sitting there. Try another seat.";
    /// <summary>
    /// The Speaker notice joins this and the next text with a blank line between them, so each must
    /// read as a sentence of its own.
    /// </summary>
    public string defaultSpeaker1Text = "Your microphone is on.";
    public string defaultSpeaker2Text = "Everyone in the venue can hear you now.";
    public string defaultRoomText = "This venue is full right now. Try again in a moment.";
    /// <summary>
    /// This text and the five after it belong to the kinds 8 to 13, which AsksYesOrNo answers with
    /// Yes and No buttons, so they must stay questions that "yes" agrees to.
    /// </summary>
    public string defaultAddFriendText = "Send this person a friend request?";
    public string defaultRemoveFriendText = "Remove this person from your friends?";
    public string defaultBlockUserText = "Block this person? They will no longer see you or write to you.";
    public string defaultUnblockUserText = "Unblock this person?";
    public string defaultAcceptInviteUserText = "Accept this friend request?";
    public string defaultDeclineInviteUserText = "Decline this friend request?";
    /// <summary>
    /// In the voice and movement groups the "All" texts speak to the moderator who threw the switch
    /// ("You muted everyone"), and the "User" texts to the people it affects ("The moderator muted
    /// everyone").
    /// </summary>
    public string defaultVoiceAllOnText = "Everyone may talk again.";
    public string defaultVoiceAllOffText = "You muted everyone in the venue.";
    public string defaultVoiceUserOnText = "The moderator turned your microphone back on.";
    public string defaultVoiceUserOffText = "The moderator muted everyone.";
    public string defaultMovementAllOnText = "Everyone may move again.";
    public string defaultMovementAllOffText = "You stopped everyone from moving.";
    public string defaultMovementUserOnText = "The moderator lets you move again.";
    public string defaultMovementUserOffText = "The moderator stopped everyone from moving.";

    // The video switch is named by how it stood: "all on" is shown as the moderator takes the choice from the others.
    public string defaultVideoAllOnText = "Only moderators choose videos now.";
    public string defaultVideoAllOffText = "Everyone may choose videos again.";
    /// <summary>
    /// The "User" pair is named by what the reader may do, the other way round from the "All" pair:
    /// "all on" and "user off" both say that the moderator chooses, "all off" and "user on" that
    /// the choice is free again.
    /// </summary>
    public string defaultVideoUserOnText = "You may choose videos again.";
    public string defaultVideoUserOffText = "The moderator chooses the videos for now.";
    /// <summary>
    /// Asks for a length of time, not a yes or no, because Configure shows the kick panel with its
    /// hour, day, week and forever buttons for this kind.
    /// </summary>
    public string defaultKikUserAdmText = "How long should this person stay out of the venue?";
    public string defaultKikUserSmsText = KickedPrefix;
    /// <summary>
    /// Empty until ShowWritten fills it; a TakeGem notice raised through Show alone repeats the
    /// last gem's text, or has no body if there was none.
    /// </summary>
    public string defaultTakeGemText = "";
    public string defaultChangeModeText = "Leave the venue to choose another view or play mode?";
    /// <summary>
    /// Only the first line of the reward notice; TextOf adds the amount in parentheses on a second
    /// line, so unlike the kick and gem texts this one is not overwritten by ShowWritten.
    /// </summary>
    public string defaultRewardText = "Thank you for your reward!";
    public string defaultVideoFailedText = "This video could not be loaded. Try again in a while.";
    public string defaultNoMicrophoneText = "This computer has no microphone, so nobody can hear you. You can still hear everyone.";
    public string defaultMicrophoneRefusedText =
        "Zuno may not use the microphone, so nobody can hear you. Allow it in the system's privacy settings. You can still hear everyone.";

    /// <summary>The kind's text; the callers write the kicked, gem and reward texts before they show it.</summary>
    public string TextOf(ActionNotify kind, string rewardPriceText) => kind switch
    {
        ActionNotify.FastSit => defaultFastSitText,
        ActionNotify.Speaker => defaultSpeaker1Text + "\r\n\r\n" + defaultSpeaker2Text,
        ActionNotify.Room => defaultRoomText,
        ActionNotify.AddFriend => defaultAddFriendText,
        ActionNotify.RemoveFriend => defaultRemoveFriendText,
        ActionNotify.BlockUser => defaultBlockUserText,
        ActionNotify.UnblockUser => defaultUnblockUserText,
        ActionNotify.AcceptInvite => defaultAcceptInviteUserText,
        ActionNotify.DeclineInvite => defaultDeclineInviteUserText,
        ActionNotify.VoiceAllOn => defaultVoiceAllOnText,
        ActionNotify.VoiceAllOff => defaultVoiceAllOffText,
        ActionNotify.VoiceUserOn => defaultVoiceUserOnText,
        ActionNotify.VoiceUserOff => defaultVoiceUserOffText,
        ActionNotify.MovementAllOn => defaultMovementAllOnText,
        ActionNotify.MovementAllOff => defaultMovementAllOffText,
        ActionNotify.MovementUserOn => defaultMovementUserOnText,
        ActionNotify.MovementUserOff => defaultMovementUserOffText,
        ActionNotify.VideoAllOn => defaultVideoAllOnText,
        ActionNotify.VideoAllOff => defaultVideoAllOffText,
        ActionNotify.VideoUserOn => defaultVideoUserOnText,
        ActionNotify.VideoUserOff => defaultVideoUserOffText,
        ActionNotify.KikUserAdm => defaultKikUserAdmText,
        ActionNotify.KikUserSms => defaultKikUserSmsText,
        ActionNotify.TakeGem => defaultTakeGemText,
        ActionNotify.ChangeMode => defaultChangeModeText,
        ActionNotify.Reward => defaultRewardText + "\n(" + rewardPriceText + " ZUNO REWAED)",
        ActionNotify.VideoFailed => defaultVideoFailedText,
        ActionNotify.NoMicrophone => defaultNoMicrophoneText,
        ActionNotify.MicrophoneRefused => defaultMicrophoneRefusedText,
        _ => "",
    };

    /// <summary>The heading over the text: what the notice is about, in two or three words.</summary>
    public static string TitleOf(ActionNotify kind) => kind switch
    {
        ActionNotify.FastSit => "Seat taken",
        ActionNotify.Speaker => "Microphone on",
        ActionNotify.Room => "Venue full",
        ActionNotify.AddFriend => "Add a friend",
        ActionNotify.RemoveFriend => "Remove a friend",
        ActionNotify.BlockUser => "Block",
        ActionNotify.UnblockUser => "Unblock",
        ActionNotify.AcceptInvite or ActionNotify.DeclineInvite => "Friend request",
        ActionNotify.VoiceAllOn or ActionNotify.VoiceAllOff or ActionNotify.VoiceUserOn or ActionNotify.VoiceUserOff => "Microphones",
        ActionNotify.MovementAllOn or ActionNotify.MovementAllOff or ActionNotify.MovementUserOn or ActionNotify.MovementUserOff => "Movement",
        ActionNotify.VideoAllOn or ActionNotify.VideoAllOff or ActionNotify.VideoUserOn or ActionNotify.VideoUserOff => "Videos",
        ActionNotify.KikUserAdm => "Kick out",
        ActionNotify.KikUserSms => "You were kicked out",
        ActionNotify.TakeGem => "Gem collected",
        ActionNotify.ChangeMode => "Change mode",
        ActionNotify.Reward => "Reward",
        ActionNotify.VideoFailed => "Video unavailable",
        ActionNotify.NoMicrophone => "No microphone",
        ActionNotify.MicrophoneRefused => "Microphone not allowed",
        _ => "",
    };
}
