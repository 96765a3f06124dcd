using Zuno.Content.Venues;

namespace Zuno.Content.Tests.Venues;

/// <summary>The four venues, built and baked once for all the tests that look at them.</summary>
public sealed class BuiltVenues
{
    private readonly Lazy<IReadOnlyDictionary<string, BuiltVenue>> venues = new(() => VenuePack.Designs
        .AsParallel()
        .Select(design => new BuiltVenue(design))
        .ToDictionary(venue => venue.Design.Info.Key));

    internal IEnumerable<BuiltVenue> All => venues.Value.Values;

    internal BuiltVenue this[VenueInfo info] => venues.Value[info.Key];
}
