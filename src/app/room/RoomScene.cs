using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The layout of the room scene that every venue shares; the venue itself arrives in its bundle.</summary>
public static class RoomScene
{
    private const int FadeOrder = 800;
    private const int PopupOrder = 700;

    public static IEnumerable<SceneObject> Build()
    {
        PlayerTemplate.Define();
        return
        [
            new SceneObject("Room scene").With(new ControllerHallScene { SceneName = nameof(Scenes.BaseRoom) }),
            new SceneObject("Environment"),
            new SceneObject("Room effects").With(new ControllerEffects()),
            new SceneObject("Window shape").With(new WindowShapeFollower()).With(new HudOrientationMemory()),
            new SceneObject("Multiplayer").With(new MultiplayerSession()).With(new MultiplayerRoomController()),
            new SceneObject("Spawn").With(new SpawnSystemPlayerController()),
            new SceneObject("Avatar visibility").With(new HidePlayer3DAvatarSystem()),
            SitSystemObject(),
            VoiceObject(),
            MultiplayerBlock(),
            .. CameraRigLayout.Build(),
            RoomVideoLayout.Build(),
            PreviewContentLayout.Build(),
            .. RoomHudLayout.Build(),
            HiddenStage(ClothesStage.Build()),
            HiddenStage(HeadStage.Build()),
            RoomConsoleLayout.Build(),
            FadeLayout.Build(FadeOrder),
            OverlayCanvas("Room popups", PopupOrder, [DisconnectPopup(), .. RoomPopupsLayout.Build()]),
        ];
    }

    /// <summary>In a shared room every device holds this object under one key, so that all of them agree on the taken seats.</summary>
    private static SceneObject SitSystemObject()
    {
        var system = new SceneObject("Sit system");
        if (MultiplayerSettings.Instance.useMultiplayer)
        {
            system.With(new NetView { SceneKey = "Seats", SharesPlacement = false });
        }

        return system.With(new SitSystem()).With(new NetworkedSitSystem());
    }

    /// <summary>The voice client and the local recorder, in a shared room only; every other player's speaker is placed under it.</summary>
    private static SceneObject VoiceObject()
    {
        var voice = new SceneObject("Voice");
        return MultiplayerSettings.Instance.useMultiplayer
            ? voice.With(new VoiceChat()).With(new VoiceRecorder()).With(new NetworkVoiceManager())
            : voice;
    }

    /// <summary>The console's avatar previews, which its pages show while they are open.</summary>
    private static SceneObject HiddenStage(SceneObject stage)
    {
        stage.SetActive(false);
        return stage;
    }

    private static SceneObject MultiplayerBlock()
    {
        var block = new SceneObject("Multiplayer block");
        block.SetActive(false);
        return new SceneObject("Game data", block).With(new UpdateGameDataSystem { multiplayerBlock = block });
    }

    private static SceneObject DisconnectPopup()
    {
        var popup = new PopupNotifyDisconnect();
        return Popup(
                PopupIcon(Icon.Offline),
                PopupTitle("Connection lost"),
                PopupText("The venue's connection dropped, so nobody can see you right now. Head back and join again."),
                ButtonRow(popup.okButtonUI = PrimaryButton("OK").With(popup.okButton = new GazeTrigger())))
            .Named("Connection lost").With(popup).Owner;
    }
}
