using SkiaSharp;
using Zuno.Content.Preview;
using Zuno.Content.Tests.Avatars;
using Zuno.Content.Venues;

namespace Zuno.Content.Tests.Venues;

/// <summary>Photographs what visitors see up close in each venue, for people to judge, and checks that the pictures differ.</summary>
public sealed class VenueViews(BuiltVenues venues) : IClassFixture<BuiltVenues>
{
    [Fact]
    public void Probe() => Sheet.Save("venue-probe", 2,
    [
        () => venues[VenueList.Space].Photograph(new(new(0, 3.2f, -10.5f), new(-6, 0.6f, -4.5f), 60), 640, 360),
        () => venues[VenueList.Space].Photograph(new(new(0, 3.2f, -10.5f), new(6, 0.6f, -4.5f), 60), 640, 360),
        () => venues[VenueList.Space].Photograph(new(new(2, 3.6f, -2.5f), new(0, 1, -7), 60), 640, 360),
        () => venues[VenueList.Space].Photograph(new(new(-3, 2.5f, -9f), new(-10, 0.8f, -6), 60), 640, 360),
        () => venues[VenueList.Lounge].Photograph(new(new(-3, 3, -2), new(-9.35f, 4.15f, -2), 50), 640, 360),
        () => venues[VenueList.Cinema].Photograph(new(new(3, 4.6f, -8.6f), new(4.3f, 2.6f, -5.9f), 60), 640, 360),
    ]);

    [Fact]
    public void CloseUps()
    {
        var lounge = venues[VenueList.Lounge];
        Func<SKBitmap> Shot(VenueInfo venue, PreviewCamera camera, bool alternative = false) => () =>
            venues[venue].Photograph(camera, 640, 360, alternative ? venues[venue].Alternative : null);
        Sheet.Save("venue-close-ups", 2,
        [
            Shot(VenueList.Lounge, new(new(4.2f, 2.6f, -3.4f), new(6.2f, 4.4f, 2.6f), 50)),
            Shot(VenueList.Lounge, new(new(-9.5f, 2.2f, -6.2f), new(-13, 3.8f, -2), 44)),
            Shot(VenueList.Theater, new(new(2.2f, 1.9f, 5.2f), new(-1.5f, 1.1f, 8.4f), 50)),
            Shot(VenueList.Cinema, new(new(0, 4.8f, -9.4f), new(4, 2.6f, -4.5f), 56)),
            Shot(VenueList.Space, new(new(0, 4.6f, -10.6f), new(0, 1, -5.6f), 60)),
            Shot(VenueList.Lounge, new(new(3.6f, 3.2f, -6.6f), new(10.6f, 0.6f, 5.4f), 60)),
            Shot(VenueList.Lounge, new(new(-1.6f, 2.6f, -8.6f), new(2, 2.8f, 8), 60)),
            Shot(VenueList.Lounge, new(new(-1.6f, 2.6f, -8.6f), new(2, 2.8f, 8), 60), alternative: true),
        ]);
        Assert.NotNull(lounge.Alternative);
    }
}
