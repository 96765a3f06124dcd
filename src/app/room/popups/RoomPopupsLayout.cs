/*
 * Builds the room's three popup objects, each carrying a controller that holds the widgets and a
 * system that reaches the controller through its popup field. Each builder creates the controller
 * with its widgets, arranges them in a card and only then attaches both components to the popup's
 * object. Keep that order: the fields are filled before the controller is attached, so whatever
 * runs on attaching finds them set.
 */
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The room's popups: the notice, the two-button question and the picture to share, each a card over a dimmed room.</summary>
public static class RoomPopupsLayout
{
    /// <summary>
    /// The list is built in full at the call, not while it is enumerated, and each call makes a new
    /// set of popups.
    /// </summary>
    public static IEnumerable<SceneObject> Build() => [Notice(), Question(), SharedPicture()];

    /// <summary>
    /// One card holds three groups of buttons: OK, yes and no, and the kick durations. Each group's
    /// object is kept in a field of its own, so a whole group can be switched at once.
    /// </summary>
    private static SceneObject Notice()
    {
        var c = new PopupNotifyController
        {
            notifyImage = PopupIcon(Icon.Info),
            title = PopupTitle(),
            message = PopupText(),
            okBtnUI = PrimaryButton("OK", Icon.Check),
            okBtnImg = Icon.Check,
            defaultNotifyImage = Icon.Info,
            sitNotifyImage = Icon.Seat,
            speakerNotifyImage = Icon.Microphone,
            movementNotifyImage = Icon.Walk,
            videoNotifyImage = Icon.Movie,
            addFriendNotifyImage = Icon.AccountAdd,
            removeFriendNotifyImage = Icon.AccountRemove,
            blockUserNotifyImage = Icon.AccountBlock,
            unblockUserNotifyImage = Icon.AccountCheck,
            acceptInviteNotifyImage = Icon.AccountCheck,
            declineInviteNotifyImage = Icon.AccountRemove,
            acceptDonateNotifyImage = Icon.Gift,
            defaultChangeModeImage = Icon.SwapMode,
            noMicrophoneNotifyImage = Icon.MicrophoneOff,
            closeBtnUI = CloseButton().Named("Close notice"),
            multiplayerYesBtnUI = PrimaryButton("Yes"),
            multiplayerNoBtnUI = SecondaryButton("No"),
            hourKikUserBtnUI = SecondaryButton("Hour"),
            dayKikUserBtnUI = SecondaryButton("Day"),
            weekKikUserBtnUI = SecondaryButton("Week"),
            foreverKikUserBtnUI = DangerButton("Forever"),
            exitKikUserBtnUI = GhostButton("Cancel"),
        };
        // Each of these lines creates a trigger, stores it in the controller and attaches it to
        // its button, so the field and the button share one trigger.
        c.okBtnUI.With(c.okBtn = new GazeTrigger());
        c.multiplayerYesBtnUI.With(c.multiplayerYesBtn = new GazeTrigger());
        c.multiplayerNoBtnUI.With(c.multiplayerNoBtn = new GazeTrigger());
        c.okButtons = ButtonRow(c.okBtnUI).Owner;
        c.multiplayerButtons = ButtonRow(c.multiplayerNoBtnUI, c.multiplayerYesBtnUI).Owner;
        // The four durations stand in a grid of two, with Cancel in the column below it.
        var durations = Grid(2, c.hourKikUserBtnUI, c.dayKikUserBtnUI, c.weekKikUserBtnUI, c.foreverKikUserBtnUI).Gap(8);
        c.multiplayerKikButtons = Column(durations, c.exitKikUserBtnUI).Gap(8).Named("Kick durations").Owner;
        var close = Stack(c.closeBtnUI).Named("Close row").At(Anchor.Fill);
        var popup = Popup(close, c.notifyImage, c.title, c.message, c.okButtons, c.multiplayerButtons, c.multiplayerKikButtons).Named("Notice");
        // The card is looked up by name, so the popup must have a child called "Card"; the
        // exclamation mark only quiets the compiler and checks nothing at run time.
        c.detailRect = UiRect.Of(popup.Owner.Child("Card")!);
        return popup.Owner.With(c).With(new PopupNotifySystem { popup = c });
    }

    private static SceneObject Question()
    {
        var q = new PopupComponent
        {
            Message = PopupText(),
            OkBtnUI = PrimaryButton("Ok"),
            CancelBtnUI = SecondaryButton("Cancel"),
        };
        // The captions are taken from the finished buttons, so the controller can reach their
        // texts directly.
        q.OkTxt = q.OkBtnUI.Caption();
        q.CancelTxt = q.CancelBtnUI.Caption();
        q.OkBtnUI.With(q.OkBtn = new GazeTrigger());
        q.CancelBtnUI.With(q.CancelBtn = new GazeTrigger());
        // Cancel is passed before OK, the same order as No before Yes in the notice.
        var popup = Popup(PopupIcon(Icon.Help), q.Message, ButtonRow(q.CancelBtnUI, q.OkBtnUI)).Named("Question");
        return popup.Owner.With(q).With(new PopupSystem { popup = q });
    }

    /// <summary>
    /// Unlike the other two popups, this one attaches no gaze triggers here; the controller holds
    /// plain buttons.
    /// </summary>
    private static SceneObject SharedPicture()
    {
        var p = new PopupImgGUI
        {
            PreviewImg = Picture(fit: ImageFit.Cover),
            Message = PopupTitle(),
            OkBtn = PrimaryButton("OK", Icon.Share),
            CancelBtn = SecondaryButton("Cancel"),
            CloseBtn = CloseButton().Named("Close picture"),
        };
        // The ratio is set on the picture's own rect, not on a frame around it.
        p.PreviewRatioFilter = p.PreviewImg.Rect;
        // The picture starts below the close button, which stands in the card's corner.
        p.PreviewImg.Radius(Metrics.ControlRadius).MaxHeight(220).Margin(new Edges(Top: 28));
        var popup = Popup(Stack(p.CloseBtn).At(Anchor.Fill), p.PreviewImg, p.Message, ButtonRow(p.CancelBtn, p.OkBtn)).Named("Screenshot");
        return popup.Owner.With(p).With(new PopupImgGUISystem { popup = p });
    }
}
