using static Zuno.Journeys.RoomGameSteps;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>The island's drops and lift, which players share through the relay and the server.</summary>
public sealed class RoomDropTests
{
    private static int[] ShownTokens() =>
        [.. ZUNO_Token_Controller.Instance!.components.Where(IsShown).Select(token => token.indexComponent)];

    private static ParticleEmitter[] Rain() => ZUNO_Token_Controller.Instance!.RainSys;

    [Fact]
    public async Task ADropOf25With3And7TakenShows23AndTakesGoToEverybodyAndTheServer()
    {
        await using var services = await TestServices.StartAtDrops();
        var island = Island;
        var carol = await services.CreateAccount("carol_c");
        await using (var early = await RelayPeer.Join(services, carol, island.Id))
        {
            foreach (var index in new[] { 3, 7 })
            {
                await services.PostJson(carol, $"room/collectZUNO/{island.Id}", new { index });
            }
        }

        // Both are in before the drop is seen, so that Alice's rain is watched from its first moment.
        services.Answer("hasActiveAirdrop", 200, "false");
        var aliceAccount = await services.CreateAccount("alice_a");
        await using var alice = await services.StartInVenue(aliceAccount, island);
        await using var bruno = await services.StartInVenue("bruno_b", island);
        await alice.Until(() => Others().Count == 1);
        services.Mend();

        // The tokens are laid out in a few seconds, and the rain goes on for the drop's 30 s: 23 left and 7 more.
        await alice.Until(() => Rain().Any(rain => rain.IsEmitting), 30);
        var rainBegan = await alice.Read(() => Clock.Time);
        await alice.Until(() => ShownTokens().Length == 23, 30);
        var shown = await alice.Read(ShownTokens);
        Assert.Equal(Enumerable.Range(0, 25).Where(index => index is not (3 or 7)), shown);
        await alice.Until(() => !ZUNO_Token_Controller.Instance!.RainBlock!.ActiveInScene, 5);
        Assert.True(await alice.Read(() => Clock.Time) - rainBegan < 6, "The tokens took too long to come out.");
        await alice.Advance((float)(rainBegan + 29.5 - await alice.Read(() => Clock.Time)));
        Assert.All(await alice.Read(() => Rain().Select(rain => (rain.IsEmitting, rain.Owner.ActiveInScene, rain.LiveCount)).ToArray()), rain =>
            Assert.True(rain is (true, true, > 20), $"At 29.5 s a rain emitter stands at {rain}."));
        (await alice.Screenshot("games-airdrop", settleSeconds: 0)).Dispose();
        await alice.Advance(0.6f);
        Assert.All(await alice.Read(() => Rain().Select(rain => rain.IsEmitting).ToArray()), Assert.False);
        await bruno.Until(() => ShownTokens().Length == 23, 30);

        // A lying token: Alice bends over it for 3.3 s, and then it is gone, for Bruno too.
        var lying = await alice.Read(() => ZUNO_Token_Controller.Instance!.components.First(token => token.type == ZUNOType.Lying && IsShown(token)).indexComponent);
        ZUNO_Token_Component Lying() => ZUNO_Token_Controller.Instance!.components.Single(token => token.indexComponent == lying);
        await alice.StandAt(() => Lying().Transform.Position + new Vector3(0, 0.02f, 0), () => Lying().Transform.Position + Vector3.UnitX);
        await alice.See("Take");
        await alice.Click("Take");
        await alice.Advance(3.2f);
        Assert.True(await alice.Read(() => IsShown(Lying())));
        Assert.Equal(Avatar3DAnimationComponent.State.BendOverCoin, await alice.Read(() => Player.AnimationSystem!.TargetState));
        await alice.Advance(0.2f);
        Assert.False(await alice.Read(() => IsShown(Lying())));
        await bruno.Until(() => !IsShown(Lying()), 10);
        await alice.Until(() => GameSystem.Data.UserTokens >= 1, 10);

        // A Ruby: the notice, and the balance that the server keeps and the app shows.
        await alice.Until(() => Stage.FindAll<GEMS_Component>().Any(gem => gem.gemType == "Ruby" && IsShown(gem)), 30);
        var coins = (await services.Get(aliceAccount, "user")).GetProperty("coins").GetInt32();
        var ruby = await alice.Read(() => Stage.FindAll<GEMS_Component>().First(gem => gem.gemType == "Ruby" && IsShown(gem)).indexComponent);
        GEMS_Component Ruby() => Stage.FindAll<GEMS_Component>(includeInactive: true).Single(gem => gem.gemType == "Ruby" && gem.indexComponent == ruby);
        await alice.StandAt(() => Ruby().Transform.Position with { Y = Ruby().Transform.Position.Y - 0.6f });
        await alice.See("You collected the Ruby stone and earned 5 coins.");
        (await alice.Screenshot("games-gem-notice")).Dispose();
        await bruno.Until(() => !IsShown(Ruby()), 10);
        Assert.Equal(coins + 5, (await services.Get(aliceAccount, "user")).GetProperty("coins").GetInt32());
        await alice.Until(() => GameSystem.Data.GetCurentUser()!.Coins == coins + 5, 10);
    }

    [Fact]
    public async Task TwoPlayersTakingOneGemAtOnceGetItOnceBetweenThem()
    {
        await using var services = await TestServices.StartAtDrops();
        var island = Island;
        TestAccount[] accounts = [await services.CreateAccount("alice_a"), await services.CreateAccount("bruno_b")];
        await using var alice = await services.StartInVenue(accounts[0], island);
        await using var bruno = await services.StartInVenue(accounts[1], island);
        Journey[] apps = [alice, bruno];
        foreach (var app in apps)
        {
            await app.Until(() => Others().Count == 1);
            await app.Until(() => Stage.FindAll<GEMS_Component>().Count(IsShown) == 9, 30);
        }

        // Both are placed on the gem in one frame of each app, before either hears of the other's take.
        var ruby = await alice.Read(() => Stage.FindAll<GEMS_Component>().First(gem => gem.gemType == "Ruby" && IsShown(gem)).indexComponent);
        GEMS_Component Ruby() => Stage.FindAll<GEMS_Component>(includeInactive: true).Single(gem => gem.gemType == "Ruby" && gem.indexComponent == ruby);
        await Task.WhenAll(apps.Select(app => app.Do(() => Player.instance!.PlaceAt(Ruby().Transform.Position with { Y = Ruby().Transform.Position.Y - 0.6f }, Quaternion.Identity))));
        await Task.WhenAll(apps.Select(app => app.Advance(0.5f)));
        await Task.WhenAll(apps.Select(app => app.Until(() => !IsShown(Ruby()), 10)));

        async Task<int> Coins(TestAccount account) => (await services.Get(account, "user")).GetProperty("coins").GetInt32();
        await Task.WhenAll(apps.Select(app => app.Advance(2)));
        var credited = new[] { await Coins(accounts[0]), await Coins(accounts[1]) };
        Assert.Equal([0, 5], credited.Order());
        var notices = await Task.WhenAll(apps.Select(app => app.Shows("You collected the Ruby stone and earned 5 coins.")));
        Assert.Equal(credited.Select(coins => coins == 5), notices);
        var shownCoins = await Task.WhenAll(apps.Select(app => app.ShownCoins()));
        Assert.Equal(credited.Select(coins => (decimal)coins), shownCoins);
    }

    [Fact]
    public async Task TheLiftCarriesTwoPlayersSmoothlyWithoutAJump()
    {
        await using var services = await TestServices.Start();
        services.HoldDrops();
        await using var alice = await services.StartInVenue("alice_a", Island);
        await using var bruno = await services.StartInVenue("bruno_b", Island);
        await alice.Until(() => Others().Count == 1);
        await bruno.Until(() => Others().Count == 1);
        var deck = await alice.Read(() => Stage.Find<LiftController>()!.Transform.Position);
        await alice.StandAt(() => deck + new Vector3(-0.35f, 0.05f, -0.35f), () => deck + new Vector3(0.7f, 0, 0.7f));
        await bruno.StandAt(() => deck + new Vector3(0.35f, 0.05f, -0.3f), () => deck + new Vector3(3, 0, 3));
        await alice.Until(() => Others()[0].Transform.Position.Y < deck.Y + 0.5f && Player.instance!.Owner.Parent == Stage.Find<LiftController>()!.Owner, 10);
        var before = await alice.Read(() => Player.instance!.Transform.Position);
        // A rider keeps the place where she stepped on.
        Assert.True(Vector3.Distance(before, deck + new Vector3(-0.35f, 0, -0.35f)) < 0.2f, $"Alice stepped on and stands at {before}.");

        // Alice presses the platform's own button where her window shows it.
        (await alice.Screenshot("games-lift-bottom", settleSeconds: 0.2f)).Dispose();
        await alice.ClickInTheVenue(() => Stage.FindAll<LiftButton>().First(button => button.floor is null).Transform.Position);
        var heights = new List<(float Own, float Other, float His, int OwnFrame, int HisFrame)>();
        // Each app keeps its own clock, so both step on together. With two apps, frames also go on between the test's calls,
        // so each height is read with its frame and a step is judged by the frames it took.
        for (var frame = 0; frame < 120; frame++)
        {
            await Task.WhenAll(alice.Advance(1f / 60), bruno.Advance(1f / 60));
            var (own, other, ownFrame) = await alice.Read(() => (Player.instance!.Transform.Position.Y, Others()[0].Transform.Position.Y, Clock.Frame));
            var (his, hisFrame) = await bruno.Read(() => (Player.instance!.Transform.Position.Y, Clock.Frame));
            heights.Add((own, other, his, ownFrame, hisFrame));
        }

        await bruno.Until(() => Player.instance!.Transform.Position.Y > deck.Y + 2.5f, 10);
        var last = heights[^1];
        Assert.True(last.Own > before.Y + 2.5f, $"Alice stands at {last.Own}.");
        Assert.True(last.Other > before.Y + 2.5f, $"Bruno stands at {last.Other} on Alice's screen.");
        // The lift climbs about 0.08 m a frame: a rider who jumps by the lift's offset moves far more in one.
        Assert.All(heights.Zip(heights.Skip(1)), step => Assert.InRange(step.Second.Own - step.First.Own, -0.05f, 0.2f * (step.Second.OwnFrame - step.First.OwnFrame)));
        Assert.All(heights.Zip(heights.Skip(1)), step => Assert.InRange(step.Second.His - step.First.His, -0.05f, 0.2f * (step.Second.HisFrame - step.First.HisFrame)));
        (await alice.Screenshot("games-lift-top")).Dispose();

        // She walks off onto the lookout deck, where she stays, at its height.
        var top = await alice.Read(() => Stage.Find<LiftController>()!.Transform.Position);
        await alice.StandAt(() => top + new Vector3(-0.3f, 0.05f, 0), () => top - new Vector3(3, 0, 0));
        await alice.Hold(Key.W, 0.9f);
        await alice.Advance(0.3f);
        var off = await alice.Read(() => (Player.instance!.Transform.Position, Player.instance.Owner.Parent is null));
        Assert.True(off.Item2, "Alice is still carried by the lift.");
        Assert.True(off.Position.X < top.X - 1 && Math.Abs(off.Position.Y - top.Y) < 0.3f, $"Alice stepped off to {off.Position}.");
    }
}
