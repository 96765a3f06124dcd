/*
 * Lets a venue bundle place its segment and poster controllers, its poster frames and its channel
 * row, each callback adding one component to the node.
 */
namespace Zuno.App;

// The venue's walls: the segments of poster frames, and the row of channel frames.
public static partial class RoomBundleComponents
{
    /// <summary>
    /// A poster controller without an index gets -1, distinct from index 0. The channel row skips
    /// nodes without a ViewPoster, so its frames must have theirs before the row is read.
    /// </summary>
    public static BundleComponents AllowPosters(this BundleComponents components) => components
        .Allow(nameof(ControllerSegments), (node, _) => node.Add(new ControllerSegments()))
        .Allow(nameof(ControllerPosters), (node, fields) => node.Add(new ControllerPosters { _index = (int)fields.Number("_index", -1) }))
        .Allow(nameof(ViewPoster), (node, fields) => node.Add(new ViewPoster { useHorizontalThumbnail = fields.Flag("useHorizontalThumbnail") }))
        .Allow(nameof(ControllerChannelPosters), (node, fields) =>
            node.Add(new ControllerChannelPosters { _postersList = [.. fields.Nodes("_postersList").Select(frame => frame.Get<ViewPoster>()).OfType<ViewPoster>()] }));
}
