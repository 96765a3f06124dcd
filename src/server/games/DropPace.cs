using System.Collections.Concurrent;
using Zuno.Content.Venues;

namespace Zuno.Server.Games;

/// <summary>
/// The fastest that somebody who walks through a venue can take from its drops, from where its items lie and how the
/// app's avatar moves and takes (games.md explains it). Each player has, in each room, a bucket of takes: as many at
/// once as one magnet reaches from one spot, and then one more each interval.
/// </summary>
internal sealed class DropPace(TimeProvider time)
{
    /// <summary>How far the app's token magnet reaches (Magnet.Range), with the item's own collider around it.</summary>
    public const float Reach = 6 + 0.55f;

    /// <summary>How fast the magnet pulls one item (Magnet.Speed), and how near it takes the item (ArrivalDistance).</summary>
    public const float PullSpeed = 10;

    public const float ArrivalDistance = 1.5f;

    /// <summary>
    /// The avatar's run: the base speed of the app's PlayerSettings (2.2 m/s) with its 110 % acceleration. Flying and
    /// hovering go at the same speed over the ground.
    /// </summary>
    public const float RunSpeed = 2.2f * 2.1f;

    private const float GridStep = 0.25f;

    private readonly ConcurrentDictionary<string, Buckets> rooms = new();

    /// <summary>Counts a take, or tells how long the player would have had to walk for it.</summary>
    public bool TryTake(VenueInfo venue, DropLayout layout, string userId, out TimeSpan wait) =>
        rooms.GetOrAdd(venue.Id, _ => new Buckets(time, BurstOf(layout), IntervalOf(layout))).TryTake(userId, out wait);

    /// <summary>Gives back the turn of a take that found the item gone.</summary>
    public void GiveBack(VenueInfo venue, string userId)
    {
        if (rooms.TryGetValue(venue.Id, out var buckets))
        {
            buckets.GiveBack(userId);
        }
    }

    /// <summary>The most items within the magnet's reach of one spot: a take-all there gets them all at once.</summary>
    public static int BurstOf(DropLayout layout)
    {
        var spots = Spots(layout).ToList();
        var (left, right) = (spots.Min(spot => spot.X) - Reach, spots.Max(spot => spot.X) + Reach);
        var (back, front) = (spots.Min(spot => spot.Y) - Reach, spots.Max(spot => spot.Y) + Reach);
        var most = 1;
        for (var x = left; x <= right; x += GridStep)
        {
            for (var z = back; z <= front; z += GridStep)
            {
                var here = new Vector2(x, z);

                // The grid's own coarseness is allowed for, so that no spot between its points reaches more.
                most = Math.Max(most, spots.Count(spot => Vector2.Distance(spot, here) <= Reach + GridStep));
            }
        }

        return most;
    }

    /// <summary>
    /// Past the burst, the shorter of two ways to the next item: the magnet's pull of one from the edge of its reach,
    /// and a run to the next item nearby, taken as the middle one of the distances from each item to its nearest.
    /// </summary>
    public static TimeSpan IntervalOf(DropLayout layout)
    {
        var pull = (Reach - ArrivalDistance) / PullSpeed;
        var spots = Spots(layout).Distinct().ToList();
        var nearest = spots
            .Select(spot => spots.Where(other => other != spot).Min(other => Vector2.Distance(spot, other)))
            .Order()
            .ToList();
        var run = nearest[nearest.Count / 2] / RunSpeed;
        return TimeSpan.FromSeconds(Math.Min(pull, run));
    }

    /// <summary>The spots of the items that the drops use, on the ground.</summary>
    private static IEnumerable<Vector2> Spots(DropLayout layout)
    {
        var tokens = DropGame.Tokens.Kinds.SelectMany(kind => Enumerable.Range(kind.FirstIndex, kind.Amount).Select(layout.TokenAt));
        var gems = DropGame.Gems.Kinds.SelectMany(kind => Enumerable.Range(kind.FirstIndex, kind.Amount).Select(index => layout.GemAt(kind.Name, index)));
        return tokens.Concat(gems).OfType<Vector3>().Select(spot => new Vector2(spot.X, spot.Z));
    }
}
