/*
 * Turns each venue design into a job that writes a bundle and JPEG pictures into the folder it is
 * given. Jobs only describes the work; Write builds the venue once when a job runs, and takes the
 * bundle and the pictures from that same build. File names come from the design's VenueInfo.
 */
using Zuno.Content.Modelling;
using Zuno.Content.Preview;

namespace Zuno.Content.Venues;

/// <summary>The bundle of each venue, with pictures of it and of its places.</summary>
public sealed class VenuePack : IContentPack
{
    public string Name => "venues";

    /// <summary>Venues name the sounds that play near their props.</summary>
    public IEnumerable<string> Uses => ["sounds"];

    public IEnumerable<ContentJob> Jobs => Designs.Select(design =>
        new ContentJob(design.Info.Key, design.Alternative is null ? 7 : 12, folder => Write(design, folder)));

    internal static VenueDesign[] Designs => [new TheaterDesign(), new CinemaDesign(), new LoungeDesign(), new SpaceDesign(), new IslandDesign()];

    private static void Write(VenueDesign design, string folder)
    {
        var venue = new BuiltVenue(design);
        void Photograph(string path, PreviewCamera camera, int width, int height)
        {
            using var picture = venue.Photograph(camera, width, height);
            File.WriteAllBytes(Path.Combine(folder, path), Texture.Jpeg(path, picture).Encoded);
        }

        var info = design.Info;
        BundleWriter.Write(venue, Path.Combine(folder, info.BundlePath));
        Photograph(info.CoverPath, design.Cover, 1280, 720);
        // The poster keeps the cover's camera position but uses the first screen's position too,
        // so a venue needs at least one screen.
        var screen = venue.Main.Site.Markers.Screens[0].Spot.Position;
        Photograph(info.PosterPath, new PreviewCamera(design.Cover.Position, screen, FieldOfView: 78), 600, 900);
        // Zip stops at the shorter list, so a place without a matching view gets no picture and
        // raises no error.
        foreach (var (place, camera) in info.Places.Zip(design.PlaceViews))
        {
            Photograph(info.CoverPathOf(place), camera, 640, 360);
        }
    }
}
