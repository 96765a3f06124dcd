/*
 * Registers the components of a room's props with the bundle reader, each entry adding a component
 * to its node and filling it from the bundle's fields. Most entries only copy values or look up
 * linked nodes; sound, blinking lights and the brightness switch also add a companion component or
 * wire up clicks. Materials are found by name through MaterialNamed, which searches the whole
 * model, and skies through SkyboxNamed, which takes them from the scene manager. These lookups
 * happen once, while the callback runs, so what they look for must be there by then.
 */
namespace Zuno.App;

// The room's props: the slide, the day and night switch and its mirrored sky, the proximity volumes, the slideshow and the
// ambient props.
public static partial class RoomBundleComponents
{
    /// <summary>
    /// A linked node that is missing, or that lacks the wanted component, leaves the field null
    /// rather than failing the entry. Slideshow names that match no material, or one without a
    /// texture, are dropped, so the slider may hold fewer pictures than the bundle lists.
    /// </summary>
    public static BundleComponents AllowProps(this BundleComponents components) => components
        .Allow(nameof(SlideController), (node, fields) => node.Add(new SlideController { parentPoint = fields.Node("parentPoint") }))
        .Allow(nameof(SwitchDayLightComponent), (node, fields) => node.Add(new SwitchDayLightComponent
        {
            SwichTrigger = fields.Node("SwichTrigger")?.Get<GazeTrigger>(),
            BtnRenderer = fields.Node("BtnRenderer")?.Get<MeshRenderer>(),
            BtnDayMat = MaterialNamed(node, fields.Text("BtnDayMat")),
            BtnNightMat = MaterialNamed(node, fields.Text("BtnNightMat")),
        }))
        .Allow(nameof(OpenZunoSiteComponent), (node, fields) => node.Add(new OpenZunoSiteComponent
        {
            OpenTrigger = fields.Node("OpenTrigger")?.Get<GazeTrigger>(),
        }))
        .Allow(nameof(RoomScreen), (node, fields) => node.Add(new RoomScreen
        {
            airScreen = fields.Flag("airScreen"),
            meshRenderer = fields.Node("meshRenderer")?.Get<MeshRenderer>(),
        }))
        .Allow(nameof(DownloadVisability), (node, fields) => node.Add(new DownloadVisability { segmentObjects = [.. fields.Nodes("segments")] }))
        .Allow(nameof(Visability), (node, fields) => node.Add(new Visability { objects = [.. fields.Nodes("objects")] }))
        .Allow(nameof(HideVisability), (node, fields) => node.Add(new HideVisability { objects = [.. fields.Nodes("objects")] }))
        .Allow(nameof(ProximitySound), (node, fields) =>
        {
            // Makes sure the node has an emitter before the proximity sound joins it, and keeps
            // one that the bundle has already put there.
            node.GetOrAdd<SoundEmitter>();
            var key = fields.Text("clip");
            // The catalogue is asked first whether it holds the key, so an unknown clip becomes
            // null and Load is not called for it.
            node.Add(new ProximitySound
            {
                clip = AssetCatalogue.Contains(key) ? AssetCatalogue.Load<Sound>(key) : null,
                repeatTimeInSeconds = fields.Number("repeatTimeInSeconds", 120),
            });
        })
        .Allow(nameof(RandomBlinkComponent), (node, fields) =>
        {
            var keys = fields.Pairs("BlinkBrightnessCurve");
            // Each pair is a time and a brightness, and the brightness fills all four parts of the
            // curve's value. The pairs (0, 1) and (0.5, 0.2) give times 0 and 0.5 with values 1
            // and 0.2. Without pairs the curve is null, not an empty curve.
            node.Add(new RandomBlinkComponent
            {
                BlinkDuration = fields.Number("BlinkDuration", 0.1f),
                BlinkDelay = fields.Number("BlinkDelay", 1),
                BlinkLightsCount = (int)fields.Number("BlinkLightsCount", 10),
                BlinkBrightnessCurve = keys.Count == 0 ? null : new Curve([.. keys.Select(key => key.X)], [.. keys.Select(key => new Vector4(key.Y))]),
            });
            node.Add(new RandomBlinkSystem());
        })
        .Allow(nameof(ControllerSkyboxMaterial), (node, fields) => node.Add(new ControllerSkyboxMaterial
        {
            source = fields.Node("source")?.Get<MeshRenderer>(),
            dest = SkyboxNamed(fields.Text("dest")),
        }))
        .Allow(nameof(ImageSlider), (node, fields) => node.Add(new ImageSlider
        {
            textures = [.. fields.Texts("textures").Select(name => MaterialNamed(node, name)?.Texture).OfType<Texture>()],
            seconds = fields.Number("seconds", 10),
        }))
        .Allow(nameof(ControllerBirghtness), (node, fields) =>
        {
            // The materials are gathered here once, from hidden meshes too. The dimmer is created
            // before the triggers are wired because the listeners are its own methods.
            var dimmer = node.Add(new ControllerBirghtness { materials = DimmedMaterials(fields.Nodes("materials")) });
            // Either button may be absent or have no GazeTrigger; its click is then simply not
            // wired, and the other still works.
            fields.Node("low")?.Get<GazeTrigger>()?.AddOnClickListener(dimmer.SetBrightnessLow);
            fields.Node("high")?.Get<GazeTrigger>()?.AddOnClickListener(dimmer.SetBrightnessHight);
        })
        .Allow(nameof(ControllerAnimals), (node, fields) =>
        {
            // The fields lion and Lion are two different ones, told apart only by case, and each
            // is filled from the key spelled the same way. Keep both spellings when editing.
            var animals = node.Add(new ControllerAnimals());
            (animals.lion, animals.Lion) = (fields.Node("lion"), fields.Node("Lion"));
            (animals.camel_Walk, animals.buffalo_Walk, animals.giraffe_Walk) = (fields.Node("camel_Walk"), fields.Node("buffalo_Walk"), fields.Node("giraffe_Walk"));
        })
        .Allow(nameof(ProjectorsMoveSystem), (node, _) => node.Add(new ProjectorsMoveSystem()))
        .Allow(nameof(TGAsteroidsSpawner), (node, fields) => node.Add(new TGAsteroidsSpawner
        {
            AsteroidTemplates = fields.Nodes("AsteroidTemplates"),
            Parent = fields.Node("Parent"),
            SpeedMin = fields.Vector("SpeedMin"),
            SpeedMax = fields.Vector("SpeedMax"),
            RotSpeedMin = fields.Vector("RotSpeedMin"),
            RotSpeedMax = fields.Vector("RotSpeedMax"),
            SpawnPeriodMin = fields.Number("SpawnPeriodMin", 1),
            SpawnPeriodMax = fields.Number("SpawnPeriodMax", 2),
            SpawnOnStart = (int)fields.Number("SpawnOnStart", 10),
            SpawnMin = (int)fields.Number("SpawnMin", 1),
            SpawnMax = (int)fields.Number("SpawnMax", 5),
        }));

    /// <summary>
    /// One of the venue's two skies by the name of its asset. The room loader has read them by the time the model is put
    /// into the scene.
    /// </summary>
    private static Skybox? SkyboxNamed(string name)
    {
        // Without a running game system there are no loaded skies to choose from, so the answer is
        // null before the scene manager is touched.
        if (GameSystem.Instance is null)
        {
            return null;
        }

        var scenes = GameSystem.Scenes_v2;
        // Asset names are compared without regard to case. A name that matches neither sky gives
        // null, as does a sky that the scene manager does not hold.
        if (name.Equals(ManagerScenes_v2.SkyboxAsset, StringComparison.OrdinalIgnoreCase))
        {
            return scenes.RoomSkybox;
        }

        return name.Equals(ManagerScenes_v2.AltSkyboxAsset, StringComparison.OrdinalIgnoreCase) ? scenes.AltRoomSkybox : null;
    }

    /// <summary>Every material drawn under the given nodes, once each, as the renderers share them.</summary>
    private static List<Material> DimmedMaterials(List<SceneObject> nodes) =>
        [.. nodes.SelectMany(node => node.GetAllBelow<MeshRenderer>(includeInactive: true)).SelectMany(renderer => renderer.Materials).Distinct()];

    /// <summary>A material of the model by its name, wherever in the model it is used.</summary>
    private static Material? MaterialNamed(SceneObject node, string name)
    {
        // An empty name stops here, so it cannot match a material that itself has no name.
        if (name.Length == 0)
        {
            return null;
        }

        // The search starts from the topmost ancestor, as the material may be used only by a mesh
        // outside this node's branch.
        var root = node;
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        // Unlike the sky names, this match is case-sensitive. The first material of that name
        // wins, so names should be unique within a model; hidden meshes count, and no match gives
        // null.
        return root.GetAllBelow<MeshRenderer>(includeInactive: true).SelectMany(renderer => renderer.Materials).FirstOrDefault(material => material.Name == name);
    }
}
