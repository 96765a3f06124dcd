/*
 * Loads one venue bundle, attaches the game components to its environment model and checks that
 * each game has the objects its code relies on. Nothing is played and no engine runs: the test
 * only searches the component tree, inactive objects included, and inspects the references between
 * the parts.
 */
using Zuno.App.Tests.VenueBundles;

namespace Zuno.App.Tests.Room.Games;

/// <summary>The island's bundle gives every game the objects it needs, wired as the venue's data names them.</summary>
public sealed class IslandGamesTests
{
    [Fact]
    public void EveryGameOfTheIslandFindsItsObjects()
    {
        using var venue = new LoadedVenue("Pib_Swap");
        var root = RoomBundleComponents.Attach(venue.Instantiate("Environment.glb"));
        // Fails when the component is missing and also when there are two, so each controller
        // fetched this way is unique in the venue.
        T One<T>() where T : Component => Assert.Single(root.GetAllBelow<T>(includeInactive: true));

        var tokens = One<ZUNO_Token_Controller>();
        Assert.InRange(tokens.components.Length, 25, 100);
        Assert.Contains(tokens.components, token => token.type == ZUNOType.Lying);
        Assert.NotEmpty(tokens.RainSys);
        Assert.NotNull(tokens.RainBlock);
        // Tokens must come out of the bundle hidden, as it is up to the game to show them.
        Assert.All(tokens.components, token => Assert.False(token.Owner.Active));

        var gems = One<GEMS_Controller>();
        foreach (var kind in (string[])["Ruby", "Emerald", "Sapphire"])
        {
            // Only the first three of a kind are compared; they must be numbered from 1 and stand
            // in that order, and more may follow.
            Assert.Equal([1, 2, 3], gems.components.Where(gem => gem.gemType == kind).Select(gem => gem.indexComponent).Take(3));
        }

        var bananas = One<BananasController>();
        // A zone's index has to equal its position in the list, without gaps or repeats.
        Assert.Equal(Enumerable.Range(0, bananas.components.Count), bananas.components.Select(zone => zone.indexComponent));
        // At most nine bananas keeps a banana's index to one digit, 0 to 8, in the key under which
        // its take is stored.
        Assert.All(bananas.components, zone => Assert.InRange(zone.bananasContainer.Count, 1, 9));
        Assert.Contains(bananas.components, zone => zone._placeBanana == BananaComponent.placeBanana.Plate);

        var fire = One<ThrowBananasController>();
        Assert.NotNull(fire.FireBig);
        Assert.NotNull(fire.WaterHI);
        // The triggers may stand in any order in the tree, so they are sorted first. A missing or
        // doubled index of the ring from 0 to 19 fails.
        Assert.Equal(Enumerable.Range(0, 20), root.GetAllBelow<ThrowBananasTrigger>(includeInactive: true).Select(zone => zone.indexFireCollider).Order());

        // Looks the opening clip up by name in the animator's graph, so a renamed clip in the
        // bundle is noticed here.
        Assert.NotNull(One<SundukControllerButtons>().animator_sunduk?.Graph?.Find(SundukControllerButtons.OpenClip));
        One<BoxController>();
        Assert.NotEmpty(root.GetAllBelow<CoinController>(includeInactive: true));
        // Presses on a heap arrive through a gaze trigger below the coin, so a coin without one
        // could not be taken.
        Assert.All(root.GetAllBelow<CoinController>(includeInactive: true), coin => Assert.NotNull(coin.Owner.GetBelow<GazeTrigger>()));
        var pads = root.GetAllBelow<PointTeleport>(includeInactive: true).ToList();
        Assert.Equal(2, pads.Count);
        // With two pads, each must point at the other; a pad that leads to itself fails.
        Assert.All(pads, pad => Assert.Same(pads.Single(other => other != pad), pad.point?.Owner.Get<PointTeleport>()));
        Assert.NotEmpty(One<SnowController>().SnowObj);
        Assert.All(One<DoorController>().animators, leaf => Assert.NotNull(leaf.Graph));
        var lift = One<LiftController>();
        Assert.Equal(2, lift.PointsFloors.Length);
        Assert.All(root.GetAllBelow<LiftButton>(includeInactive: true), button => Assert.Same(lift, button.lift));
    }
}
