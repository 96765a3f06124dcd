namespace Zuno.App;

/// <summary>The kinds of notice that the room's notice popup shows; each picks its text, icon and buttons.</summary>
public enum ActionNotify
{
    FastSit = 4,
    Speaker = 5,
    Room = 6,
    AddFriend = 8,
    RemoveFriend = 9,
    BlockUser = 10,
    UnblockUser = 11,
    AcceptInvite = 12,
    DeclineInvite = 13,
    VoiceAllOn = 14,
    VoiceAllOff = 15,
    VoiceUserOn = 16,
    VoiceUserOff = 17,
    MovementAllOn = 18,
    MovementAllOff = 19,
    MovementUserOn = 20,
    MovementUserOff = 21,
    VideoAllOn = 22,
    VideoAllOff = 23,
    VideoUserOn = 24,
    VideoUserOff = 25,
    KikUserAdm = 26,
    KikUserSms = 27,
    TakeGem = 29,
    ChangeMode = 30,
    Reward = 33,
    VideoFailed = 34,
    NoMicrophone = 35,
}
