namespace Zuno.App;

/// <summary>The components that a venue bundle may ask for, by name. Anything else in a bundle is skipped.</summary>
public static class RoomBundleComponents
{
    private static readonly BundleComponents Allowed = new BundleComponents(RoomLayers.Named)
        .Allow(nameof(ControllerLocation), (node, fields) => node.Add(new ControllerLocation { _overviewPoint = fields.Node("_overviewPoint")?.Transform }))
        .Allow(nameof(DeadZone), (node, fields) => node.Add(new DeadZone { respawn = fields.Node("respawn")?.Transform }))
        .Allow(nameof(GazeTrigger), (node, _) => MarkClickTarget(node, node.Add(new GazeTrigger())))
        .Allow(nameof(VenueScreen), (node, fields) =>
            node.Add(new VenueScreen { width = fields.Number("width", 16), height = fields.Number("height", 9) }))
        .AllowSeats();

    /// <summary>The seats, after the gaze triggers of their buttons.</summary>
    public static BundleComponents AllowSeats(this BundleComponents components) => components
        .Allow(nameof(SeatOrientationComponent), (node, fields) => node.Add(new SeatOrientationComponent
        {
            SitDown = fields.Node("SitDown")?.Transform,
            SitDown_Child = fields.Node("SitDown_Child")?.Transform,
            LieDown = fields.Node("LieDown")?.Transform,
            LieDown_Child = fields.Node("LieDown_Child")?.Transform,
            StandUp = fields.Node("StandUp")?.Transform,
        }))
        .Allow(nameof(Seat), (node, fields) => node.Add(new Seat
        {
            StateLanding = Enum.TryParse<Landing>(fields.Text("StateLanding"), out var pose) ? pose : Landing.Sit,
            AdditionalAnimations = fields.Flag("AdditionalAnimations"),
            Trigger_SitDown = fields.Node("Trigger_SitDown")?.Get<GazeTrigger>(),
            Trigger_StandUp = fields.Node("Trigger_StandUp")?.Get<GazeTrigger>(),
        }))
        .Allow(nameof(Seats), (node, fields) => node.Add(new Seats { fastSeat = fields.Node("fastSeat")?.Get<Seat>() }));

    /// <summary>Applies a venue model's extras to a new instance that is not in the scene yet.</summary>
    public static SceneObject Attach(SceneObject instance) => Allowed.Attach(instance);

    /// <summary>Colliders are attached before everything else, so the target's own one is already there.</summary>
    private static void MarkClickTarget(SceneObject node, GazeTrigger trigger) =>
        node.Add(new VRClickTriggerSystem { collider = node.Get<Collider>(), triggerComponent = trigger });
}
