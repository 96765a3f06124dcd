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
        Assert.Equal(Enumerable.Range(0, 20), zones.Select(zone => (int)Component(zone, "ThrowBananasTrigger")["indexFireCollider"]!));
        foreach (var (index, zone) in zones.Index())
        {
            var next = zones[(index + 1) % zones.Count];
            var width = (float)Component(zone, "Collider")["size"]![0]!;
            Assert.InRange(Vector3.Distance(zone.Position, next.Position), 0.3f, width);
            Assert.InRange(zone.Position.Length(), 1.6f, 4);
        }
    }

    [Fact]
    public void EachBananaZoneHasFewerThanTenBananasAndIsNumberedByItsPlace()
    {
        var controller = Component(Island.Environment.Find("Bananas"), "BananasController");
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
        Assert.Equal(Enumerable.Range(0, tokens.Count), tokens.Select(token => (int)Component(token, "ZUNO_Token_Component")["indexComponent"]!));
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
            var under = item.Position with { Y = 0 };
            Assert.True(floor.IsFree(under), $"{item.Name} is over {under}, where nobody can stand.");
            Assert.InRange(item.Position.Y, 0, 1.2f);
        });
    }

    [Fact]
    public void TheLiftJoinsTheSandAndTheDeckAndThePadsLieOnFloor()
    {
        var floor = new FloorCheck(Island.Main.Site);
        var (bottom, top) = (Island.Environment.Find("Lift_Floor_0").WorldMatrix.Translation, Island.Environment.Find("Lift_Floor_1").WorldMatrix.Translation);

        Assert.Equal(Island.Environment.Find("Lift").Position, bottom);
        Assert.InRange(top.Y - bottom.Y, 2.5f, 4);
        Assert.True(floor.IsFree(bottom + new Vector3(1.4f, 0, 0)), "Nobody can step onto the lift from the sand.");
        Assert.True(floor.IsFree(top - new Vector3(1.4f, 0, 0)), "Nobody can step off the lift onto the deck.");
        foreach (var pad in (string[])["Teleport_Pad_0", "Teleport_Pad_1"])
        {
            Assert.True(floor.IsFree(Island.Environment.Find(pad).Position), $"{pad} does not lie on free floor.");
        }
    }

    private static bool Has(Node node, string type) =>
        (node.Extras?["components"]?.AsArray() ?? []).Any(entry => (string)entry!["type"]! == type);

    private static JsonObject Component(Node node, string type) =>
        (node.Extras?["components"]?.AsArray() ?? []).Select(entry => entry!.AsObject()).Single(entry => (string)entry["type"]! == type);
}
