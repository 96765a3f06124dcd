/*
 * Builds the content, channel and artist detail windows for each orientation and keeps at most one
 * of them showing. The two building methods store the windows in the hub's fields and return their
 * scene objects to the caller; showing a window then works from the hub alone, so an orientation
 * not yet built is simply null there and skipped.
 */
namespace Zuno.App;

/// <summary>The detail windows of each orientation, registered with the hub, and which of them shows for a window.</summary>
internal static class DetailWindows
{
    public static SceneObject[] Landscape(WorldUI hub, MediaConsoleLandscapeLeft root)
    {
        // One window object serves both the hub and the landscape root, so a change through either
        // reaches the same view.
        hub.DetailPoster = root.PosterDetail = ContentDetailLayouts.Landscape();
        hub.DetailChannelLandscape = ChannelDetailLayouts.Landscape();
        hub.DetailArtistLandscape = ArtistDetailLayouts.Landscape();
        return [hub.DetailPoster.Owner, hub.DetailChannelLandscape.Owner, hub.DetailArtistLandscape.Owner];
    }

    public static SceneObject[] Portrait(WorldUI hub)
    {
        hub.PortraitDetailPoster = ContentDetailLayouts.Portrait();
        hub.DetailChannelPortrait = ChannelDetailLayouts.Portrait();
        hub.DetailArtistPortrait = ArtistDetailLayouts.Portrait();
        return [hub.PortraitDetailPoster.Owner, hub.DetailChannelPortrait.Owner, hub.DetailArtistPortrait.Owner];
    }

    /// <summary>The current orientation's window of that kind shows, and every other detail window is hidden.</summary>
    public static void Show(WorldUI? hub, Window window)
    {
        if (hub is null)
        {
            return;
        }

        // Any other kind of window gives null, so the loop below then hides every detail window
        // and nothing is shown.
        var shown = window switch
        {
            Window.DetailsContent => hub.GetDetailPoster()?.Owner,
            Window.DetailsChannel => hub.GetDetailChannel()?.Owner,
            Window.DetailArtists => hub.GetDetailArtist()?.Owner,
            _ => null,
        };
        // Hiding runs before showing, so two detail windows are not active together, even after a
        // change of orientation.
        foreach (var each in All(hub))
        {
            if (each is not null && each != shown && each.Active)
            {
                each.SetActive(false);
            }
        }

        shown?.SetActive(true);
    }

    /// <summary>
    /// A detail window left out of this list would stay visible when another opens.
    /// </summary>
    private static SceneObject?[] All(WorldUI hub) =>
    [
        hub.DetailPoster?.Owner, hub.PortraitDetailPoster?.Owner, hub.DetailChannelLandscape?.Owner, hub.DetailChannelPortrait?.Owner,
        hub.DetailArtistLandscape?.Owner, hub.DetailArtistPortrait?.Owner,
    ];
}
