namespace Zuno.App;

// How the notice looks: the icon of each kind, the picture on its OK button, and a card that widens on narrow screens.
public sealed partial class PopupNotifyController
{
    /// <summary>The card's width before it widens; on a narrow screen it reaches further out on both sides.</summary>
    public const float DetailWidth = 300;

    /// <summary>The card whose sides follow the screen's width.</summary>
    public UiRect? detailRect;

    public Icon? okBtnImg;
    public Icon defaultNotifyImage = Icon.Info;
    public Icon sitNotifyImage = Icon.Info;
    public Icon speakerNotifyImage = Icon.Info;
    public Icon movementNotifyImage = Icon.Info;
    public Icon videoNotifyImage = Icon.Info;
    public Icon addFriendNotifyImage = Icon.Info;
    public Icon removeFriendNotifyImage = Icon.Info;
    public Icon blockUserNotifyImage = Icon.Info;
    public Icon unblockUserNotifyImage = Icon.Info;
    public Icon acceptInviteNotifyImage = Icon.Info;
    public Icon declineInviteNotifyImage = Icon.Info;
    public Icon acceptDonateNotifyImage = Icon.Info;
    public Icon defaultChangeModeImage = Icon.Info;
    public Icon noMicrophoneNotifyImage = Icon.Info;

    /// <summary>How far the card reaches beyond its width on each side, for a screen this many pixels wide.</summary>
    public static float Stretch(int screenWidth) => screenWidth switch
    {
        <= 1280 => 172,
        <= 1920 => 65,
        <= 2160 => 35,
        <= 2560 => 15,
        _ => 0,
    };

    public Icon IconOf(ActionNotify kind) => kind switch
    {
        ActionNotify.FastSit => sitNotifyImage,
        ActionNotify.Speaker or ActionNotify.VoiceAllOn or ActionNotify.VoiceAllOff or ActionNotify.VoiceUserOn or ActionNotify.VoiceUserOff => speakerNotifyImage,
        ActionNotify.MovementAllOn or ActionNotify.MovementAllOff or ActionNotify.MovementUserOn or ActionNotify.MovementUserOff => movementNotifyImage,
        ActionNotify.VideoAllOn or ActionNotify.VideoAllOff or ActionNotify.VideoUserOn or ActionNotify.VideoUserOff
            or ActionNotify.VideoFailed => videoNotifyImage,
        ActionNotify.AddFriend => addFriendNotifyImage,
        ActionNotify.RemoveFriend => removeFriendNotifyImage,
        ActionNotify.BlockUser => blockUserNotifyImage,
        ActionNotify.UnblockUser => unblockUserNotifyImage,
        ActionNotify.AcceptInvite => acceptInviteNotifyImage,
        ActionNotify.DeclineInvite => declineInviteNotifyImage,
        ActionNotify.Reward => acceptDonateNotifyImage,
        ActionNotify.TakeGem => GemImage ?? defaultNotifyImage,
        ActionNotify.ChangeMode => defaultChangeModeImage,
        ActionNotify.NoMicrophone or ActionNotify.MicrophoneRefused => noMicrophoneNotifyImage,
        _ => defaultNotifyImage,
    };

    /// <summary>Follows the screen every frame, so a window turned or dragged wider while the notice shows keeps it in shape.</summary>
    protected override void OnUpdate()
    {
        if (detailRect is null)
        {
            return;
        }

        var room = (Zuno.Engine.Desktop.Window.Viewport.Width / Zuno.Engine.Desktop.Window.Scale) - (2 * Metrics.PageMargin);
        var width = MathF.Min(DetailWidth + (2 * Stretch(Zuno.Engine.Desktop.Window.Width)), room);
        if (detailRect.Width != width)
        {
            detailRect.Width = width;
        }
    }
}
