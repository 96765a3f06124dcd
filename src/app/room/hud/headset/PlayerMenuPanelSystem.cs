/*
 * Connects the buttons of the console's player menu window to room actions and keeps their
 * visibility in step with the room. Handlers are attached once at creation, while each frame
 * recomputes what is shown from the multiplayer settings, the voice state and the room's flags.
 * Most handlers pass straight on to shared GUI or HUD code. Starting a walk also drives the
 * floating button and the walk menu, where the order of calls matters.
 */
namespace Zuno.App;

/// <summary>Binds the player menu window's buttons, and each frame shows the ones that this room and this player allow.</summary>
public sealed class PlayerMenuPanelSystem : Component
{
    /// <summary>
    /// Local pose given to WorldUI when a walk starts: three units along Z, turned half round about
    /// Y.
    /// </summary>
    private static readonly Vector3 HubPosition = new(0, 0, 3);
    private static readonly Vector3 HubRotation = new(0, 180, 0);

    public Vector3 position;

    private PlayerMenuWindowComponent? Window => MediaConsoleLandscapeLeft.Instance?.PlayerMenu;

    protected override void OnCreated()
    {
        // The console and its player menu must exist by now, because binding happens only here and
        // is not retried by OnUpdate.
        if (Window is not { } w)
        {
            return;
        }

        Bind(w.HomeBtn, w.HomeBtnUI, GoHome);
        Bind(w.TeleportBtn, w.TeleportBtnUI, OpenTeleportWindow);
        Bind(w.HelpBtn, w.HelpBtnUI, LoadHelpVideo);
        Bind(w.WalkBtn, w.WalkBtnUI, ButtonMovingHandler);
        Bind(w.ResetBtn, w.ResetBtnUI, ResetViewHandler);
        Bind(null, w.SpeakerOnBtnUI, SpeakerFunc);
        Bind(null, w.SpeakerOffBtnUI, SpeakerFunc);
        Bind(null, w.ChatBtnUI, ChatFunc);
        Bind(null, w.VoicAllVROn, () => GUI_System.Instance?.VoiceAllControlFunc());
        Bind(null, w.VoicAllVROff, () => GUI_System.Instance?.VoiceAllControlFunc());
        Bind(null, w.MovementVRAllOn, () => GUI_System.Instance?.MoveAllControlFunc());
        Bind(null, w.MovementVRAllOff, () => GUI_System.Instance?.MoveAllControlFunc());
        Bind(null, w.VideoVRAllOn, () => GUI_System.Instance?.VideoAllControlFunc());
        Bind(null, w.VideoVRAllOff, () => GUI_System.Instance?.VideoAllControlFunc());
    }

    protected override void OnUpdate()
    {
        if (Window is not { } w)
        {
            return;
        }

        var settings = MultiplayerSettings.Instance;
        var shared = settings.useMultiplayer;
        var moderator = settings.isModerator;
        var talking = NetworkVoiceManager.IsTransmitting;
        var voiceRoom = GUI.View?.IsGlobalVoiceRoom == true;
        var moveRoom = GUI.View?.IsGlobalMoveRoom == true;
        // At most one of the two speaker buttons shows: SpeakerOn while silent, SpeakerOff while
        // transmitting, and neither outside multiplayer or a global voice room.
        Show(w.SpeakerOnBtnUI, !talking && shared && voiceRoom);
        Show(w.SpeakerOffBtnUI, talking && shared && voiceRoom);
        Show(w.ChatBtnUI, shared);
        w.ModeratorObj?.SetActive(moderator);
        w.WalkBtn?.Owner.SetActive(moveRoom);
        w.TeleportBtn?.Owner.SetActive(moveRoom);
        var moderating = shared && moderator;
        // In each pair the Off button shows while its setting is false and the On button while it
        // is true. A moderator in a shared room with isMoveOtherUsersActive false sees
        // MovementVRAllOff; anyone else sees neither.
        Show(w.MovementVRAllOff, moderating && !settings.isMoveOtherUsersActive);
        Show(w.MovementVRAllOn, moderating && settings.isMoveOtherUsersActive);
        Show(w.VoicAllVROff, moderating && !settings.isVoiceOtherUsersActive);
        Show(w.VoicAllVROn, moderating && settings.isVoiceOtherUsersActive);
        Show(w.VideoVRAllOff, moderating && !settings.isVideoShowOtherUsersActive);
        Show(w.VideoVRAllOn, moderating && settings.isVideoShowOtherUsersActive);
    }

    public void ChatFunc() => HudLinks.OpenChat();

    /// <summary>
    /// Both speaker buttons land here, so the new state is the opposite of the current
    /// transmission. The buttons switch at once, and the next OnUpdate sets them again from
    /// IsTransmitting.
    /// </summary>
    public void SpeakerFunc()
    {
        var talking = !NetworkVoiceManager.IsTransmitting;
        NetworkVoiceManager.SpeakerFunc(talking);
        Show(Window?.SpeakerOnBtnUI, !talking);
        Show(Window?.SpeakerOffBtnUI, talking);
        if (talking)
        {
            PopupNotifyController.Show(ActionNotify.Speaker);
        }
    }

    public void ResetViewHandler() => VRCamera.Instance?.ResetRotation();

    /// <summary>Walking starts from the floating button's menu: the console goes and the walk and run groups come.</summary>
    public void ButtonMovingHandler()
    {
        // The pattern also fails when the player or its movement is null, so nothing below runs
        // without a player able to move.
        if (Player.instance?.movement is not { CanMove: true })
        {
            return;
        }

        if (WorldUI.Instance is { } hub)
        {
            hub.Transform.LocalPosition = HubPosition;
            hub.Transform.LocalEuler = HubRotation;
        }

        // This click reaches MainMenuSystem.ClickHandle, which turns AutoMoving off and hides both
        // button groups through ShowStopped. The groups are therefore shown, and walking started,
        // only after it; the other way round the press would cancel the walk.
        GUI.View?.MenuButtonTrigger?.Click();
        PlayerMenu.Instance?.WalkStopButton?.SetActive(true);
        PlayerMenu.Instance?.RunStopButton?.SetActive(true);
        MenuButtonSystem.Instance?.Walking(true);
    }

    public void LoadHelpVideo()
    {
        HudLinks.PlayHelpVideo();
        WorldUI.Instance?.TargetWindow = Zuno.App.Window.None;
        // Outside the headset the on-screen menu button is pressed as well; a missing loader
        // counts as outside.
        if (RuntimeVRLoader.Instance?.VrEnabled != true)
        {
            GUI.View?.MenuOnScreen?.Click();
        }
    }

    /// <summary>The help video plays on the room's screen, as a flat video.</summary>
    public static void ShowHelpVideo(GetRoomEducationalVideoResponse? reply)
    {
        // A missing reply, a reported error and an empty address all end in the same toast,
        // leaving the player untouched.
        if (reply is null || reply.IsError || string.IsNullOrEmpty(reply.url))
        {
            Log.Error($"Error {reply?.error}");
            Toast.Show("The help video is not available right now.", Icon.Error);
            return;
        }

        if (GameSystem.ViewControllers.GetViewController<ControllerVideoPlayer>() is { } player)
        {
            player.TypeVideoPlayer = TypePlayer.HelpVideo;
            GUI.View?.IsChannelOrAdsVideoPlayerArray = false;
            player.Play(reply.url, VideoType.FLAT, ContentType.VIDEO_2D);
        }
    }

    public void GoHome() => GUI_ButtonsHandler.GoHome();

    public void ShowExitPopup() => GUI_ButtonsHandler.ShowExitPopup();

    public void OpenTeleportWindow() => GUI_System.Instance?.Teleport();

    /// <summary>
    /// Gives the gaze trigger and the pointer button the same action; whichever is null is skipped,
    /// which is how entries with only a Button are bound.
    /// </summary>
    private static void Bind(GazeTrigger? gaze, Button? button, Action action)
    {
        gaze?.AddOnClickListener(action);
        button?.Clicked += action;
    }

    private static void Show(Button? button, bool shown) => button?.Owner.SetActive(shown);
}
