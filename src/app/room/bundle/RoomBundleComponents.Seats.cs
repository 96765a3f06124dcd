namespace Zuno.App;

// The seats of a venue, attached after the gaze triggers of their buttons.
public static partial class RoomBundleComponents
{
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
}
