using Zuno.Content.Catalogue;
using Zuno.Content.Media;
using Zuno.Content.Sounds;
using Zuno.Content.Venues;
using static Zuno.Content.Catalogue.Mood;
using static Zuno.Content.Catalogue.Motif;
using static Zuno.Content.Media.Shots;

namespace Zuno.Content.Stands;

/// <summary>
/// The short clips that venues' info stands play: one that welcomes visitors, and one about each place that a stand sends
/// them to. The app plays them from here, by key; they are not part of the venues' bundles.
/// </summary>
public sealed class StandsPack : IContentPack
{
    private const int Seconds = 8;

    /// <summary>For each venue: two motifs and their moods, and its tune.</summary>
    private static readonly Dictionary<string, ((Motif, Mood) First, (Motif, Mood) Second, Tune Tune)> Looks = new()
    {
        [VenueList.Theater.Key] = ((Curtain, Crimson), (Stage, Gold), Tune.Nocturne),
        [VenueList.Cinema.Key] = ((Rays, Cobalt), (Aurora, Ice), Tune.Anthem),
        [VenueList.Lounge.Key] = ((Skyline, Dusk), (Sea, Peach), Tune.Club),
        [VenueList.Space.Key] = ((Planet, Cobalt), (Eclipse, Gold), Tune.Weightless),
        [VenueList.Island.Key] = ((Sea, Peach), (Forest, Lagoon), Tune.Jaunty),
    };

    public string Name => "stands";

    public IEnumerable<string> Uses => ["catalogue", "media", "sounds", "venues"];

    public IEnumerable<string> DoesNotUse => ["modelling", "preview"];

    public IEnumerable<ContentJob> Jobs =>
    [
        .. Clips.Select(clip => clip.Film.Job),
        AssetIndex.Job(Clips.Select(clip => (clip.Key, clip.Film.Clip.Path))),
    ];

    /// <summary>Every stand clip, with the key by which the app asks for it.</summary>
    internal static IEnumerable<(string Key, Film Film)> Clips =>
        from venue in VenueList.All
        from place in venue.Places.Prepend(null)
        select (venue.StandClipKey(place), FilmOf(venue, place));

    private static Film FilmOf(VenueInfo venue, VenuePlace? place)
    {
        var (first, second, tune) = Looks[venue.Key];
        var index = place is null ? 0 : venue.Places.ToList().IndexOf(place) + 1;
        var ((motif, mood), (other, otherMood)) = index % 2 == 0 ? (first, second) : (second, first);
        var title = place is null
            ? Titled(motif, mood, TitleStyle.Glowing, venue.Title, "Welcome. Pick a place below")
            : Titled(motif, mood, index % 3 == 0 ? TitleStyle.Airy : TitleStyle.Editorial, place.Name, venue.Title);
        var name = venue.StandClipKey(place)["InfoStands/".Length..].Replace('/', '_').ToLowerInvariant();
        return new Film(new ClipInfo(name, Seconds), tune, "AB", title, Scene(other, otherMood)) { Size = new(640, 360) };
    }
}
