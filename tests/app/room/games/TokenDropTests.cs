/*
 * Lays out thirty hidden tokens and runs the airdrop controller against scripted replies for the
 * active drop, the indexes taken, the count left and each take. The controller polls, so a test
 * changes a reply while the scene runs and steps until the effect shows. A finished layout is
 * recognised by the rain block showing and then hiding. In the usual setup 23 left plus 2 taken
 * make 25 places, indexes 0 to 24, of which 3 and 7 stay hidden. Takes by touch, pull, button and
 * other players all start from such a layout.
 */
namespace Zuno.App.Tests.Room.Games;

/// <summary>The token airdrop against a server that the test scripts: the layout, the end of a drop, a new one, and the takes.</summary>
public sealed class TokenDropTests : GameRig
{
    /// <summary>
    /// A token's position in this array equals its indexComponent, so tokens[12] is the one the
    /// server calls 12.
    /// </summary>
    private readonly ZUNO_Token_Component[] tokens;
    private readonly ZUNO_Token_Controller drop;
    private readonly SceneObject rain = new("Rain block");
    /// <summary>
    /// The emitter does not start by being enabled, so emission in a test means that the controller
    /// started it.
    /// </summary>
    private readonly ParticleEmitter emitter = new() { PlaysWhenEnabled = false };

    public TokenDropTests()
    {
        Multiplayer();
        Reply("hasActiveAirdrop/island", "true");
        Reply("getZUNOIndexesCollected/island", """{ "ZUNOTokensCollected": 2, "indexesCollected": [3, 7] }""");
        Reply("getZUNOremained/island", """{ "tokensLeftinTheAirdrop": 23, "online": true, "message": "" }""");
        Reply("collectZUNO/island", """{ "tokensLeftinTheAirdrop": 22, "message": "Token collected." }""");
        // Tokens 0 and 1 lie on the ground and the others fly. They stand 3 apart along x, which
        // lets a test reach one without its neighbours.
        tokens = [.. Enumerable.Range(0, 30).Select(index => Zone(
            new ZUNO_Token_Component { indexComponent = index, type = index < 2 ? ZUNOType.Lying : ZUNOType.Flying },
            new Vector3(index * 3, 0.5f, 40), 0.6f))];
        foreach (var token in tokens)
        {
            // A token seen later has been shown by the controller, since none is active
            // beforehand.
            token.Owner.SetActive(false);
        }

        rain.SetActive(false);
        // The controller joins the scene last, when its replies, tokens and rain are ready for its
        // first poll.
        drop = Stage.Add(new SceneObject("Airdrop", rain).With(emitter)
            .With(new ZUNO_Token_Controller { components = tokens, RainSys = [emitter], RainBlock = rain })).Require<ZUNO_Token_Controller>();
    }

    private int[] Shown => [.. tokens.Where(token => token.Owner.Active).Select(token => token.indexComponent)];

    /// <summary>
    /// Gives the indexes from 0 up to count, without the taken ones: AllBut(11, 3, 7) is 0 to 10
    /// less 3 and 7, nine tokens.
    /// </summary>
    private static int[] AllBut(int count, params int[] taken) => [.. Enumerable.Range(0, count).Except(taken)];

    private void WaitForLayout()
    {
        // The block must first be seen showing. It starts hidden, so waiting for it to hide alone
        // would end at once, before the layout.
        Engine.StepUntil(() => rain.Active, 15);
        Engine.StepUntil(() => !rain.Active, 15);
    }

    [Fact]
    public void ADropOf25With3And7TakenShows23TokensUnderThirtySecondsOfRain()
    {
        Engine.StepUntil(() => rain.Active, 15);
        Assert.Equal(30, emitter.Duration);
        Assert.True(emitter.IsEmitting);
        Assert.Equal([0], Shown);
        // Index 0 comes out at once and is followed by a pause of a second, so after 0.9 s it is
        // still alone.
        Engine.Advance(0.9f);
        Assert.Equal([0], Shown);
        // Then one a frame, with a second's pause after each tenth.
        Engine.Advance(0.4f);
        Assert.Equal(AllBut(11, 3, 7), Shown);

        Engine.StepUntil(() => !rain.Active, 15);
        Assert.Equal(AllBut(25, 3, 7), Shown);

        // The block hides once the tokens are out; the rain itself falls for the drop's whole 30 s.
        Engine.Advance(30 - 1.3f - 3);
        // The 1.3 s are already spent, and the 3 s leave room for the wait until the block hid, so
        // this moment falls before the 30 s end. The next 3.2 s pass it.
        Assert.True(emitter.IsEmitting);
        Engine.Advance(3.2f);
        Assert.False(emitter.IsEmitting);
    }

    /// <summary>The venue holds 30 tokens: a drop of exactly that many fits, and one more is not laid out at all.</summary>
    [Theory]
    [InlineData(30, 28)]
    [InlineData(31, 0)]
    public void ADropIsLaidOutOnlyWhenTheVenueHasATokenForEachLeft(int left, int shown)
    {
        // The limit applies to the tokens left, not to left plus taken. With 30 left all thirty
        // places are used, less indexes 3 and 7, which gives 28; 31 exceeds the venue's tokens and
        // shows none.
        Reply("getZUNOremained/island", $$"""{ "tokensLeftinTheAirdrop": {{left}}, "online": true, "message": "" }""");
        Engine.StepUntil(() => drop.ChangeStateAirdrop, 15);
        // Six seconds outlast the pauses of a full layout, so the count is final.
        Engine.Advance(6);
        Assert.Equal(shown, Shown.Length);
        Assert.False(rain.Active);
    }

    [Fact]
    public void ANewDropAfterAnEndedOneShowsItsTokensAgainAndAPulledTokenCanBeTouchedAgain()
    {
        WaitForLayout();
        // Set by hand to stand for a token caught in a pull when the drop ends. The next layout
        // must clear it.
        tokens[4].IsMoving = true;
        Reply("hasActiveAirdrop/island", "false");
        Engine.StepUntil(() => Shown.Length == 0, 15);
        Assert.True(drop.StopActiveAirDrop);

        // No frame runs between these three changes, so a poll cannot meet a mix of old and new
        // replies. 24 left and 1 taken again make 25 places, and 3 and 7 return.
        Reply("getZUNOIndexesCollected/island", """{ "ZUNOTokensCollected": 1, "indexesCollected": [9] }""");
        Reply("getZUNOremained/island", """{ "tokensLeftinTheAirdrop": 24, "online": true, "message": "" }""");
        Reply("hasActiveAirdrop/island", "true");
        WaitForLayout();
        Assert.Equal(AllBut(25, 9), Shown);
        Assert.False(tokens[4].IsMoving);
    }

    [Fact]
    public void AMissingReplyLeavesTheDropToTheNextPoll()
    {
        Engine.ExpectError("GetZUNOIndexesCollected");
        Reply("getZUNOIndexesCollected/island", "", status: 500);
        Engine.StepUntil(() => Asked("getZUNOIndexesCollected") == 1, 15);
        Engine.Advance(2);
        Assert.Empty(Shown);
        // The flag must stay false after a failed reply, since the rest of the test relies on a
        // later poll laying out the drop.
        Assert.False(drop.ChangeStateAirdrop);

        Reply("getZUNOIndexesCollected/island", """{ "ZUNOTokensCollected": 0, "indexesCollected": [] }""");
        Reply("getZUNOremained/island", """{ "tokensLeftinTheAirdrop": 25, "online": true, "message": "" }""");
        WaitForLayout();
        Assert.Equal(AllBut(25), Shown);
    }

    [Fact]
    public void APullPassesOverATokenThatATouchHidAndTheServerHearsOfEachTakeOnce()
    {
        WaitForLayout();
        var near = new[] { tokens[10], tokens[11] };
        near[0].Transform.Position = Body.Transform.Position + new Vector3(3, 1, 0);
        near[1].Transform.Position = Body.Transform.Position + new Vector3(0, 1, 4);
        Engine.Step(3);
        var magnet = Local.TriggerTakeCoins!;
        Assert.Equal(near, magnet.tokens);

        // The first token is taken by touch after the magnet has listed both, so the pull that
        // follows meets a token that is already hidden.
        Engine.Complete(Routine.AsTask(magnet.TakeCoin(near[0])));
        View.SunducTakeCoinsBtn!.Click();
        Assert.True(View.IsFastTakeCoins);
        Engine.StepUntil(() => !View.IsFastTakeCoins, 10);
        Engine.StepUntil(() => Posted("collectZUNO/island").Count() >= 2, 5);
        // The extra second gives a duplicate post time to arrive, which the exact list below would
        // then reject.
        Engine.Advance(1);
        Assert.Equal(["""{"index":10}""", """{"index":11}"""], Posted("collectZUNO/island"));
        Assert.Equal((false, false), (near[0].Owner.Active, near[1].Owner.Active));
        Assert.True(Local.movement!.CanMove);
        Engine.StepUntil(() => Asked("mobile/user") >= 2, 5);
    }

    [Fact]
    public void TheTakeButtonAtALyingTokenBendsOverItAndTakesItWhenTheBodyIsReleased()
    {
        WaitForLayout();
        View.TakeBananasBtn!.Click();
        Engine.Step(2);
        // With no token in reach the button must not start the bend.
        Assert.Equal(Avatar3DAnimationComponent.State.Idle, Local.animationSystem!.TargetState);

        // The token floats at height 0.5, so the body is sent to the ground beneath it.
        StepTo(tokens[1].Transform.Position - new Vector3(0, 0.5f, 0));
        Assert.Equal(tokens[1], Local.TriggerTakeCoins!.CurrentToken);
        Assert.True(HudLinks.TokenInReach(Local));
        View.TakeBananasBtn!.Click();
        // The take comes between 3.2 and 3.4 s after the click. Until then the body stays bent and
        // the token stays visible.
        Engine.Advance(3.2f);
        Assert.Equal(Avatar3DAnimationComponent.State.BendOverCoin, Local.animationSystem!.TargetState);
        Assert.True(tokens[1].Owner.Active);
        Engine.Advance(0.2f);
        Assert.False(tokens[1].Owner.Active);
        Assert.True(Local.movement!.CanMove);
        Assert.Null(Local.TriggerTakeCoins!.CurrentToken);
        Engine.StepUntil(() => Posted("collectZUNO/island").Contains("""{"index":1}"""), 5);
    }

    [Fact]
    public void AnotherPlayersTakeHidesTheTokenOnlyOnceTheServerListsItAndAForgedOneNothing()
    {
        WaitForLayout();
        var asked = Asked("getZUNOIndexesCollected");
        drop.TakeCoinOtherUser(12);
        drop.TakeCoinOtherUser(14);
        // Index 99 matches no token here, and 12 and 14 are not yet listed as taken, so none of
        // the three reports may hide anything.
        drop.TakeCoinOtherUser(99);
        Engine.StepUntil(() => Asked("getZUNOIndexesCollected") > asked, 5);
        Assert.Equal(AllBut(25, 3, 7), Shown);

        Reply("getZUNOIndexesCollected/island", """{ "ZUNOTokensCollected": 3, "indexesCollected": [3, 7, 12] }""");
        Engine.StepUntil(() => !tokens[12].Owner.Active, 5);
        // Once the patience has run out, 14 must still show: the server confirmed only 12.
        Engine.Advance(ReportedTakes.PatienceSeconds + 1);
        Assert.Equal(AllBut(25, 3, 7, 12), Shown);
    }
}
