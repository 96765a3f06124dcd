/*
 * Builds the player menu's row of buttons and hands its parts to the console root it is given.
 * Build fills a PlayerMenuWindowComponent with the button references, lays those same buttons out
 * in a row, then stores the component and a new PlayerMenuPanelSystem on the root. Round makes a
 * button at the shared size, and Gazed adds a GazeTrigger to one.
 */
using static Zuno.App.HudKit;
using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>
/// The headset's player menu: a row of round buttons in the landscape console's top bar. Outside the headset the HUD holds
/// these controls, so the row shows only in the headset view.
/// </summary>
public static class PlayerMenuWindowLayout
{
    private const float Size = 40;

    public static SceneObject Build(MediaConsoleLandscapeLeft root)
    {
        var w = new PlayerMenuWindowComponent();
        (w.WalkBtn, w.WalkBtnUI) = Gazed("Walk", Icon.Walk);
        (w.TeleportBtn, w.TeleportBtnUI) = Gazed("Teleport", Icon.Teleport);
        (w.ResetBtn, w.ResetBtnUI) = Gazed("Reset view", Icon.Rotate);
        (w.HelpBtn, w.HelpBtnUI) = Gazed("Help video", Icon.Help);
        (w.HomeBtn, w.HomeBtnUI) = Gazed("Go home", Icon.Home);
        w.SpeakerOnBtnUI = Round("Microphone on", Icon.Microphone);
        w.SpeakerOffBtnUI = Round("Microphone off", Icon.MicrophoneOff);
        w.ChatBtnUI = Round("Chat", Icon.Chat);
        // From here on the label runs against the field's suffix: VoicAllVROn reads "Microphones
        // for everyone off" beside the plain microphone icon. SpeakerOnBtnUI above does match its
        // label, so check both when binding clicks.
        w.VoicAllVROn = Round("Microphones for everyone off", Icon.Microphone);
        w.VoicAllVROff = Round("Microphones for everyone on", Icon.MicrophoneOff);
        w.MovementVRAllOn = Round("Movement for everyone off", Icon.Walk);
        w.MovementVRAllOff = Round("Movement for everyone on", Icon.Block);
        w.VideoVRAllOn = Round("Videos for everyone off", Icon.Movie);
        w.VideoVRAllOff = Round("Videos for everyone on", Icon.Block);
        w.ModeratorObj = Row(w.VoicAllVROn, w.VoicAllVROff, w.MovementVRAllOn, w.MovementVRAllOff, w.VideoVRAllOn, w.VideoVRAllOff)
            .Gap(6).Padding(new Edges(Left: 10)).Named("Moderator switches").Owner;
        var window = Row(w.WalkBtnUI, w.TeleportBtnUI, w.ResetBtnUI, w.HelpBtnUI, w.HomeBtnUI, w.SpeakerOnBtnUI, w.SpeakerOffBtnUI,
                w.ChatBtnUI, w.ModeratorObj)
            .Gap(6).Named("Player menu").With(w);
        root.PlayerMenu = w;
        root.PlayerMenuSystem = new PlayerMenuPanelSystem();
        // HeadsetOnly sits on the outer stack and names the inner row as its content, so the
        // object that carries it is not the one it governs.
        return Stack(window).Named("Player menu window").With(root.PlayerMenuSystem).With(new HeadsetOnly { Content = window.Owner }).Owner;
    }

    private static (GazeTrigger Gaze, Button Button) Gazed(string name, Icon icon)
    {
        var button = Round(name, icon);
        var gaze = new GazeTrigger();
        button.With(gaze);
        return (gaze, button);
    }

    private static Button Round(string name, Icon icon) => HudButton(name, icon, Size);
}
