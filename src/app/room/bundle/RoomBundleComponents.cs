namespace Zuno.App;

/// <summary>The components that a venue bundle may ask for, by name. Anything else in a bundle is skipped.</summary>
public static partial class RoomBundleComponents
{
    private static readonly BundleComponents Allowed = new BundleComponents(RoomLayers.Named)
        .Allow(nameof(ControllerLocation), (node, fields) => node.Add(new ControllerLocation { _overviewPoint = fields.Node("_overviewPoint")?.Transform }))
        .Allow(nameof(DeadZone), (node, fields) => node.Add(new DeadZone { respawn = fields.Node("respawn")?.Transform }))
        .Allow(nameof(GazeTrigger), (node, _) => MarkClickTarget(node, node.Add(new GazeTrigger())))
        .Allow(nameof(VenueScreen), (node, fields) =>
            node.Add(new VenueScreen { width = fields.Number("width", 16), height = fields.Number("height", 9) }))
        .AllowSeats()
        .AllowStands()
        .AllowProps()
        .AllowMotion()
        .AllowPosters()
        .AllowGames();

    /// <summary>Applies a venue model's extras to a new instance that is not in the scene yet.</summary>
    public static SceneObject Attach(SceneObject instance) => Allowed.Attach(instance);

    /// <summary>Colliders are attached before everything else, so the target's own one is already there.</summary>
    private static void MarkClickTarget(SceneObject node, GazeTrigger trigger) =>
        node.Add(new VRClickTriggerSystem { collider = node.Get<Collider>(), triggerComponent = trigger });
}
