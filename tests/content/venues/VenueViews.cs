/*
 * Sets up cameras at fixed places in the venues and hands the shots to Sheet.Save as one sheet.
 * The coordinates are tied to the present layouts, so moving furniture or walls can leave a camera
 * looking at the wrong thing.
 */
using SkiaSharp;
using Zuno.Content.Preview;
using Zuno.Content.Tests.Avatars;
using Zuno.Content.Venues;

namespace Zuno.Content.Tests.Venues;

/// <summary>Photographs what visitors see up close in each venue, for people to judge, and checks that the pictures differ.</summary>
public sealed class VenueViews(BuiltVenues venues) : IClassFixture<BuiltVenues>
{
    [Fact]
    public void CloseUps()
    {
        var lounge = venues[VenueList.Lounge];
        // Returns a function and not a picture, so nothing is photographed until the shot is
        // called.
        Func<SKBitmap> Shot(VenueInfo venue, PreviewCamera camera, bool alternative = false) => () =>
            venues[venue].Photograph(camera, 640, 360, alternative ? venues[venue].Alternative : null);
        // The shot of the info stand takes its camera from the marker, 1.6 above the reader's
        // position and 0.6 behind it, so it follows the stand when that moves.
        var stand = lounge.Main.Site.Markers.InfoStand;
        Sheet.Save("venue-close-ups", 2,
        [
            Shot(VenueList.Lounge, new(new(4.2f, 2.6f, -3.4f), new(6.2f, 4.4f, 2.6f), 50)),
            Shot(VenueList.Lounge, new(new(-3, 3, -2), new(-9.35f, 4.15f, -2), 50)),
            Shot(VenueList.Theater, new(new(2.2f, 1.9f, 5.2f), new(-1.5f, 1.1f, 8.4f), 50)),
            Shot(VenueList.Cinema, new(new(3, 4.6f, -8.6f), new(4.3f, 2.6f, -5.9f), 60)),
            Shot(VenueList.Space, new(new(2, 3.6f, -2.5f), new(0, 1, -7), 60)),
            Shot(VenueList.Space, new(new(0, 2.2f, -6), new(6, 0.5f, 4), 60)),
            Shot(VenueList.Lounge, new(new(5, 3.2f, -2.6f), new(11, 0.6f, 7.4f), 56)),
            Shot(VenueList.Lounge, new(new(-5.6f, 1.7f, 4.4f), new(-7, 1.1f, 7), 50)),
            Shot(VenueList.Lounge, new(stand.Reader.Position + new Vector3(0, 1.6f, 0) - stand.Reader.Forward * 0.6f, stand.Display.Spot.Position, 50)),
            Shot(VenueList.Theater, new(new(-5.4f, 2.6f, 7.4f), new(-7.4f, 1.4f, 10.6f), 56)),
            Shot(VenueList.Lounge, new(new(-1.6f, 2.6f, -8.6f), new(-2, 2.2f, 8), 64)),
            Shot(VenueList.Lounge, new(new(-1.6f, 2.6f, -8.6f), new(-2, 2.2f, 8), 64), alternative: true),
        ]);
        // Without an alternative, the last shot would be given null, just like the one before it
        // from the same camera.
        Assert.NotNull(lounge.Alternative);
    }
}
