using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The object that every participant of a room is made from, local or networked.</summary>
public static class PlayerTemplate
{
    public const string Name = "Player";

    /// <summary>Where the name label floats, above the head of a grown-up.</summary>
    private const float LabelHeight = 2.05f;

    public static void Define() => Network.DefineTemplate(Name, () => Build(Vector3.Zero, Quaternion.Identity));

    public static SceneObject Build(Vector3 position, Quaternion rotation)
    {
        var orientation = new PlayerOrientationComponent();
        var label = orientation.NickNamePlayer_TextMesh = StrongText(Player.DefaultName).Font(30, FontWeight.SemiBold).Centered();
        var pill = Block(Palette.Glass, Box.Round, label.Margin(18, 4)).At(Anchor.Center).Named("Name");
        var nameLabel = WorldCanvas("Name label", new Vector2(420, 72), metresWide: 1.2f, pill).PassThrough().With(new FacesCamera());
        nameLabel.Transform.LocalPosition = new Vector3(0, LabelHeight, 0);
        var root = new SceneObject(Name, new SceneObject("Avatar").With(new Avatar3DController()), nameLabel.Owner);
        root.Tag = Name;
        root.With(new NetView()).With(new Player()).With(new NetworkedPlayer()).With(orientation);
        root.Transform.SetPose(position, rotation);
        return root;
    }
}
