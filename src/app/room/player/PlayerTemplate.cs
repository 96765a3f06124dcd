using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The object that every participant of a room is made from, local or networked.</summary>
public static class PlayerTemplate
{
    public const string Name = "Player";

    /// <summary>Where the name label floats, just above the head of a grown-up.</summary>
    private const float AdultLabelHeight = 2.05f;

    /// <summary>A child's body is about seven tenths of a grown-up's, so its label floats lower.</summary>
    private const float ChildLabelHeight = 1.5f;

    /// <summary>The first-person camera sits at a grown-up's eyes; the third-person one looks just over the head, so that the
    /// player stands low in the picture and the venue's screen shows above.</summary>
    private static readonly Vector3 Eyes = new(0, 1.6f, 0.08f);

    private static readonly Vector3 FollowAnchor = new(0, 1.8f, 0);

    /// <summary>Where a grown-up's voice comes from.</summary>
    private static readonly Vector3 Mouth = new(0, 1.55f, 0.1f);

    /// <summary>The name pill is seen this tall at any distance, so its name reads at the size of a caption.</summary>
    private const float LabelScreenHeight = 32;

    /// <summary>Labels over people come after the room's own see-through things, and under the panels that follow the eyes.</summary>
    private const int LabelOrder = 50;

    public static void Define() => Network.DefineTemplate(Name, () => Build(Vector3.Zero, Quaternion.Identity));

    public static float LabelHeight(bool isChild) => isChild ? ChildLabelHeight : AdultLabelHeight;

    public static SceneObject Build(Vector3 position, Quaternion rotation)
    {
        var orientation = new PlayerOrientationComponent();
        var highlighter = new Highlighter_New();
        var nameLabel = NameLabel(orientation, highlighter);
        var eyes = Mark("First person camera", Eyes);
        var follow = Mark("Third person anchor", FollowAnchor);
        (orientation.FrstPrsnCamContainer, orientation.ThrdPrsnCamFollowAnchor) = (eyes.Transform, follow.Transform);
        var (oneShots, loop) = (new SoundEmitter(), new SoundEmitter { Loops = true });
        var sounds = new SceneObject("Sounds").With(oneShots).With(loop);
        var avatar = new SceneObject("Avatar").With(new Avatar3DController());
        var root = new SceneObject(Name, avatar, nameLabel.Owner, eyes, follow, sounds, PushVolume(), Player.Magnets());
        (root.Tag, root.Layer) = (Name, RoomLayers.Player);
        root.With(new NetView()).With(new Player()).With(new NetworkedPlayer()).With(new VoiceView { MouthOffset = Mouth }).With(highlighter)
            .With(orientation)
            .With(new CapsuleMover { Obstacles = RoomLayers.Mask("Ground", "Barrier", "Player") })
            .With(new Movement_WithSound { audioSource = oneShots, _audioSource = loop })
            .With(new Avatar3DAnimationSystem())
            .With(new Avatar3DAnimationController());
        ChatBubbleLayout.Attach(root);
        root.Transform.SetPose(position, rotation);
        return root;
    }

    /// <summary>The name over the avatar: a pill that turns to the camera and stays inside the window.</summary>
    public static UiCanvas NameLabel(PlayerOrientationComponent orientation, Highlighter_New highlighter)
    {
        var label = orientation.NickNamePlayer_TextMesh = StrongText(Player.DefaultName).Font(30, FontWeight.SemiBold).Centered();
        var pill = HighlighterLayout.NamePill(highlighter, label);
        var nameLabel = OverPeople(WorldCanvas("Name label", new Vector2(420, 72), metresWide: 1.2f, pill).PassThrough()
            .With(new FacesCamera { Kept = pill.Rect, ScreenHeight = LabelScreenHeight }));
        nameLabel.Transform.LocalPosition = new Vector3(0, LabelHeight(isChild: false), 0);
        return nameLabel;
    }

    /// <summary>
    /// A name or a bubble is read over whoever stands between it and the camera, the person's own body included, as labels
    /// are: it is drawn after the bodies and without the depth test.
    /// </summary>
    public static UiCanvas OverPeople(UiCanvas label)
    {
        label.DrawsOnTop = true;
        label.Order = LabelOrder;
        return label;
    }

    /// <summary>A little wider than the body, so that it touches another body before the two capsules stop each other.</summary>
    private static SceneObject PushVolume() =>
        new SceneObject("Push volume").With(new Collider { Shape = ColliderShape.Capsule(0.45f, 1.8f, new Vector3(0, 0.9f, 0)), IsTrigger = true })
            .With(new PushVolume());

    private static SceneObject Mark(string name, Vector3 at)
    {
        var anchor = new SceneObject(name);
        anchor.Transform.LocalPosition = at;
        return anchor;
    }
}
