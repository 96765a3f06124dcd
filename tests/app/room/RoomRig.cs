/*
 * Starts an engine on an unpacked venue and brings it to the point where a test can move a player.
 * The constructor extracts the bundle, defines the scene as a factory, adds the game system and
 * steps until the scene has its controller; then it places the player and the camera. Tests
 * usually set the pose of Body, call ResetRotation on Rig, and drive the engine through Hold. The
 * prepared venue library is shared by all rigs, while the folder and the engine belong to one rig
 * and end with it.
 */
using System.IO.Compression;
using Zuno.Content;
using Zuno.Content.Venues;

namespace Zuno.App.Tests.Room;

/// <summary>
/// A generated venue with the system object, the camera rig, the gaze, the look input and a local player of its own, standing
/// on the venue's first teleport point.
/// </summary>
internal sealed class RoomRig : IDisposable
{
    /// <summary>
    /// Preparing the venues is done once per test run in the background, and each constructor waits
    /// for the same result.
    /// </summary>
    private static readonly Task<ContentLibrary> Library = Task.Run(() => new ContentLibrary().PrepareOnly("venues"));

    private readonly TempFolder folder = new();

    public RoomRig(string key = "Theater_room_001", bool graphics = false, Func<IEnumerable<SceneObject>>? extra = null)
    {
        // Single throws when no venue or more than one has the key, so a wrong name fails here and
        // not later in the scene.
        var info = VenueList.All.Single(venue => venue.Key == key);
        var library = Library.GetAwaiter().GetResult();
        ZipFile.ExtractToDirectory(Path.Combine(library.FolderOf("venues"), info.BundlePath), folder.Path);
        var bundle = Bundle.Open(folder.Path);
        Engine = new TestEngine(graphics);
        // Names the component kinds that the bundle may attach and how each is built from its node
        // and fields.
        var components = new BundleComponents(RoomLayers.Named)
            .Allow("GazeTrigger", (node, _) => node.Add<GazeTrigger>())
            .Allow("VenueScreen", (node, fields) => node.Add(new VenueScreen { width = fields.Number("width", 16), height = fields.Number("height", 9) }))
            .AllowSeats();
        // The stage calls this factory when it loads the scene. Venue and Body are assigned inside
        // it, so both are null until then.
        Stage.Define(1, nameof(Scenes.UI_Login), () =>
        [
            Venue = components.Attach(ModelAsset.Load(bundle.PathOf("Environment.glb")).Instantiate()),
            .. CameraRigLayout.Build(),
            .. extra?.Invoke() ?? [],
            Body = PlayerFixture(),
            new SceneObject("Scene").With(new CoreRig.IdleScene()),
        ]);
        Stage.Add(new SceneObject().With(new GameSystem { RuntimeGameSettings = new() { LoadAsync = true, isDebug = true } }));
        // Loading is asynchronous. Going on before the scene controller exists would use a venue
        // and a player that may not have been built.
        Engine.StepUntil(() => GameSystem.Instance?.GetManager<ManagerViewControllers>()?.sceneController is not null);
        // The fixture is made the local player by hand, before the pose and the camera are set.
        Player.instance = Body.Get<Player>();
        Body.Transform.SetPose(Points[0].Transform.Position, Points[0].Transform.Rotation);
        Rig.ResetRotation();
        // Two steps let the components see the new pose before the test begins.
        Engine.Step(2);
    }

    public TestEngine Engine { get; }

    public SceneObject Venue { get; private set; } = null!;

    public SceneObject Body { get; private set; } = null!;

    public Movement Mover => Body.Get<Movement>()!;

    public VRCamera Rig => VRCamera.Instance!;

    public IReadOnlyList<SceneObject> Points => Venue.Descendant("Locations")!.Children;

    public static LayerMask Solid => RoomLayers.Mask("Ground", "Barrier");

    /// <summary>The local player: a capsule that the mover walks, with the anchors that the camera follows.</summary>
    public static SceneObject PlayerFixture()
    {
        var eyes = new SceneObject("Eyes");
        eyes.Transform.LocalPosition = new Vector3(0, 1.6f, 0);
        var anchor = new SceneObject("Follow anchor");
        anchor.Transform.LocalPosition = new Vector3(0, 1.45f, 0);
        var player = new SceneObject("Player", eyes, anchor)
            .With(new CapsuleMover { Obstacles = Solid })
            .With(new PlayerOrientationComponent { FrstPrsnCamContainer = eyes.Transform, ThrdPrsnCamFollowAnchor = anchor.Transform })
            .With(new Movement())
            .With(new Player())
            .With(new Avatar3DAnimationSystem())
            .With(new Avatar3DAnimationController { isJump = true });
        (player.Tag, player.Layer) = ("Player", RoomLayers.Player);
        return player;
    }

    /// <summary>Holds keys down for a while.</summary>
    public void Hold(float seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => Hands.Key(key, isDown: true));
        Engine.Advance(seconds);
        Array.ForEach(keys, key => Hands.Key(key, isDown: false));
        Engine.Step(2);
    }

    /// <summary>
    /// The engine goes first, because the venue it runs was loaded from this folder.
    /// </summary>
    public void Dispose()
    {
        Engine.Dispose();
        folder.Dispose();
    }
}
