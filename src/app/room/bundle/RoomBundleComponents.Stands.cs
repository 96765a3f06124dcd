namespace Zuno.App;

// The info stand: its display, its clip buttons and its teleport button, after the gaze triggers that they use.
public static partial class RoomBundleComponents
{
    public static BundleComponents AllowStands(this BundleComponents components) => components
        .Allow(nameof(ButtonTeleport_InfoStand), (node, _) => node.Add(new ButtonTeleport_InfoStand()))
        .Allow(nameof(ControllerButton_InfoStand), (node, fields) => node.Add(new ControllerButton_InfoStand
        {
            clip = Key(fields.Text("clip")),
            locationPoint = fields.Node("locationPoint")?.Get<GazeTrigger>(),
        }))
        .Allow(nameof(ControllerInfoStand), (node, fields) =>
        {
            // The display's own picture is what it shows while paused.
            var display = fields.Node("display");
            display?.GetOrAdd<InfoStandDisplay>();
            var still = fields.Node("StopVideoTexture") ?? display;
            node.Add(new ControllerInfoStand
            {
                DefualtClip = Key(fields.Text("DefualtClip")),
                StopVideoTexture = still?.Get<MeshRenderer>()?.Material.Texture,
                myLocationPoint = fields.Node("myLocationPoint")?.Get<GazeTrigger>(),
            });
            node.GetBelow<ButtonTeleport_InfoStand>(includeInactive: true)?.Owner.SetActive(false);
        });

    private static string? Key(string text) => text.Length == 0 ? null : text;
}
