/*
 * Checks the built island against the rules its games depend on, reading nodes by name and their
 * component data from the JSON in Extras. Has and Component do that reading for the tests, while
 * FloorCheck tells whether a place on the site is free to stand on. The drop items are checked
 * twice, once for numbering and free ground, and once against the layout in VenueList. The built
 * venues come from the shared fixture, so tests must not change them.
 */
using System.Text.Json.Nodes;
using Zuno.Content.Modelling;
using Zuno.Content.Venues;

namespace Zuno.Content.Tests.Venues;

/// <summary>The island's games as its model lays them out: where things stand, and how many there are.</summary>
public sealed class IslandMarkTests(BuiltVenues venues) : IClassFixture<BuiltVenues>
{
    private BuiltVenue Island => venues[VenueList.Island];

    [Fact]
    public void TheFireZonesRingThePitInOrderAndEachTouchesTheNext()
    {
        var place = Island.Environment.Find("Fire_Place");
        var zones = place.Children.Where(node => node.Name.StartsWith("Fire_Zone_", StringComparison.Ordinal)).ToList();

        Assert.Equal(20, zones.Count);
        // Compares in child order, so the numbers must run from 0 to 19 in the order the zones are
        // listed, not just be present.
        Assert.Equal(Enumerable.Range(0, 20), zones.Select(zone => (int)Component(zone, "ThrowBananasTrigger")["indexFireCollider"]!));
        foreach (var (index, zone) in zones.Index())
        {
            // The remainder closes the ring: after zone 19 comes (19 + 1) % 20 = 0.
            var next = zones[(index + 1) % zones.Count];
            var width = (float)Component(zone, "Collider")["size"]![0]!;
            // Neighbours touch when their centres are no further apart than the collider is wide.
            // With a width of 1, a gap of 0.9 passes and 1.1 fails. The lower bound catches zones
            // piled on one spot.
            Assert.InRange(Vector3.Distance(zone.Position, next.Position), 0.3f, width);
            // Positions are relative to the fire place, so the length is the distance from its
            // centre.
            Assert.InRange(zone.Position.Length(), 1.6f, 4);
        }
    }

    [Fact]
    public void EachBananaZoneHasFewerThanTenBananasAndIsNumberedByItsPlace()
    {
        var controller = Component(Island.Environment.Find("Bananas"), "BananasController");
        // The controller's list gives the order that indexComponent must follow, whatever the
        // order of the nodes in the tree.
        var zones = controller["components"]!.AsArray().Select(name => Island.Environment.Find((string)name!)).ToList();

        Assert.Equal(["Plate", "Plate", "Three", "Three", "Three"], zones.Select(zone => (string)Component(zone, "BananaComponent")["_placeBanana"]!));
        Assert.All(zones.Index(), entry =>
        {
            var banana = Component(entry.Item, "BananaComponent");
            Assert.Equal(entry.Index, (int)banana["indexComponent"]!);
            Assert.InRange(banana["bananasContainer"]!.AsArray().Count, 1, 9);
        });
    }

    [Fact]
    public void TheDropsHaveMoreItemsThanADropAndTheyLieOrHoverOverFreeSand()
    {
        var floor = new FloorCheck(Island.Main.Site);
        var tokens = Island.Environment.Find("Tokens").Children.Where(node => Has(node, "ZUNO_Token_Component")).ToList();
        var gems = Island.Environment.Find("Gems").Children.ToList();

        Assert.InRange(tokens.Count, 30, 100);
        // Tokens count from 0 in child order without gaps. Gems count from 1 within their kind,
        // and their child order does not matter.
        Assert.Equal(Enumerable.Range(0, tokens.Count), tokens.Select(token => (int)Component(token, "ZUNO_Token_Component")["indexComponent"]!));
        // A lying token must be among the first 25, so adding or reordering tokens can break this
        // even when the total stays right.
        Assert.Contains(tokens.Take(25), token => (string)Component(token, "ZUNO_Token_Component")["ZUNOType"]! == "Lying");
        foreach (var kind in (string[])["Ruby", "Emerald", "Sapphire"])
        {
            var numbers = gems.Select(gem => Component(gem, "GEMS_Component"))
                .Where(gem => (string)gem["gemType"]! == kind)
                .Select(gem => (int)gem["indexComponent"]!);
            Assert.Equal([1, 2, 3, 4, 5], numbers.Order());
        }

        Assert.All(tokens.Concat(gems), item =>
        {
            Assert.False((bool)item.Extras!["active"]!);
            // Drops the item to height 0, because the floor is tested where a visitor would stand
            // and not where the item hovers.
            var under = item.Position with { Y = 0 };
            Assert.True(floor.IsFree(under), $"{item.Name} is over {under}, where nobody can stand.");
            Assert.InRange(item.Position.Y, 0, 1.2f);
        });
    }

    /// <summary>The server paces takes by the venue list's layout, so it must be where the island puts its items.</summary>
    [Fact]
    public void TheDropItemsLieWhereTheVenueListSaysAndNoOtherVenueHasADrop()
    {
        var layout = VenueList.Island.Drops!;
        var tokens = Island.Environment.Find("Tokens").Children.Where(node => Has(node, "ZUNO_Token_Component")).ToList();
        var gems = Island.Environment.Find("Gems").Children.ToList();

        // With equal counts and distinct indexes, finding every token in the layout also means
        // that the layout lists no token the model lacks.
        Assert.Equal(tokens.Count, layout.Tokens.Count);
        foreach (var token in tokens)
        {
            var spot = layout.TokenAt((int)Component(token, "ZUNO_Token_Component")["indexComponent"]!);
            // A missing spot is null and fails here too. The comparison is in world space and
            // allows a centimetre for rounding.
            Assert.True(spot is { } at && Vector3.Distance(at, token.WorldMatrix.Translation) < 0.01f, $"{token.Name} is not where the list says.");
        }

        Assert.Equal(gems.Count, layout.Gems.Values.Sum(spots => spots.Count));
        foreach (var gem in gems)
        {
            var fields = Component(gem, "GEMS_Component");
            var spot = layout.GemAt((string)fields["gemType"]!, (int)fields["indexComponent"]!);
            Assert.True(spot is { } at && Vector3.Distance(at, gem.WorldMatrix.Translation) < 0.01f, $"{gem.Name} is not where the list says.");
        }

        // Neither half of a drop may appear elsewhere: no layout in the venue's info and no
        // controller in its model.
        Assert.All(venues.All.Where(venue => venue.Design.Info != VenueList.Island), venue =>
        {
            Assert.Null(venue.Design.Info.Drops);
            Assert.DoesNotContain(venue.Environment.Tree(), node => Has(node, "ZUNO_Token_Controller") || Has(node, "GEMS_Controller"));
        });
    }

    [Fact]
    public void TheLiftJoinsTheSandAndTheDeckAndThePadsLieOnFloor()
    {
        var floor = new FloorCheck(Island.Main.Site);
        var (bottom, top) = (Island.Environment.Find("Lift_Floor_0").WorldMatrix.Translation, Island.Environment.Find("Lift_Floor_1").WorldMatrix.Translation);

        Assert.Equal(Island.Environment.Find("Lift").Position, bottom);
        Assert.InRange(top.Y - bottom.Y, 2.5f, 4);
        // Visitors get on and off at opposite sides: 1.4 towards positive x at the bottom and 1.4
        // towards negative x at the top.
        Assert.True(floor.IsFree(bottom + new Vector3(1.4f, 0, 0)), "Nobody can step onto the lift from the sand.");
        Assert.True(floor.IsFree(top - new Vector3(1.4f, 0, 0)), "Nobody can step off the lift onto the deck.");
        foreach (var pad in (string[])["Teleport_Pad_0", "Teleport_Pad_1"])
        {
            Assert.True(floor.IsFree(Island.Environment.Find(pad).Position), $"{pad} does not lie on free floor.");
        }
    }

    /// <summary>
    /// A node without Extras or without a component list counts as having none.
    /// </summary>
    private static bool Has(Node node, string type) =>
        (node.Extras?["components"]?.AsArray() ?? []).Any(entry => (string)entry!["type"]! == type);

    /// <summary>
    /// Single throws when the node has no component of this type or more than one, so a test that
    /// calls this also checks that there is exactly one.
    /// </summary>
    private static JsonObject Component(Node node, string type) =>
        (node.Extras?["components"]?.AsArray() ?? []).Select(entry => entry!.AsObject()).Single(entry => (string)entry["type"]! == type);
}
