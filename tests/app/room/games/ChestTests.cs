/*
 * Tests two things a player can do only while standing in the right place: working the chest and
 * taking coins from a heap. The constructor stages a trigger zone for the chest and the controller
 * that listens to the HUD's buttons. Tests move the body with StepTo, click, step the engine and
 * then read the offered button, the clip name or the player's pose. Zones announce the player
 * through Preferences, which the tests check on entry and on leaving.
 */
namespace Zuno.App.Tests.Room.Games;

/// <summary>The chest's two buttons: each plays its clip and offers the other, only while the player stands at the chest.</summary>
public sealed class ChestTests : GameRig
{
    private readonly SundukControllerButtons chest;
    private readonly BoxController box;

    public ChestTests()
    {
        box = Zone(new BoxController(), new Vector3(6, 0, 0));
        chest = Stage.Add(new SceneObject("Chest").With(new SundukControllerButtons())).Require<SundukControllerButtons>();
        Engine.Step(2);
    }

    /// <summary>
    /// The button objects' own visibility is what the player is offered; exactly one of the two is
    /// expected to be on.
    /// </summary>
    private (bool Open, bool Close) Offered => (View.SundukOpenObj!.Active, View.SunducCloseObj!.Active);

    [Fact]
    public void OpeningAndClosingSwapTheButtonsAndADoublePressPlaysOnce()
    {
        Assert.Equal((true, false), Offered);
        // The player is not at the chest yet, so this press must leave the offer as it was.
        View.SundukOpenBtn!.Click();
        Engine.Step(3);
        Assert.Equal((true, false), Offered);

        StepTo(box.Transform.Position);
        Assert.Equal(1, Preferences.GetInt("SundukOpen"));
        // Both clicks land before the engine steps, so the second arrives while the first is only
        // just under way.
        View.SundukOpenBtn!.Click();
        View.SundukOpenBtn!.Click();
        Engine.Step(3);
        Assert.Equal((false, true), Offered);
        Assert.Equal("Sunduc_Open", chest.currentanimation);

        View.SunducCloseBtn!.Click();
        Engine.Step(3);
        Assert.Equal((true, false), Offered);
        Assert.Equal("Sunduc_Close", chest.currentanimation);

        StepTo(new Vector3(-20, 0, 0));
        Assert.Equal(0, Preferences.GetInt("SundukOpen"));
    }

    [Fact]
    public void ACoinSpotMarksThePlayerStandingAtItsCoinAndAPressOnItsHeapTakesOnlyFromThere()
    {
        var heap = new SceneObject("Heap").With(new GazeTrigger());
        var coin = Zone(new CoinController { indexCoin = 4 }, new Vector3(0, 0, 12), 2, heap);
        var other = Zone(new CoinController { indexCoin = 5 }, new Vector3(0, 0, 24));
        Engine.Step(2);
        // Index 0 can belong to a coin, so -1 marks that the player stands at none.
        Assert.Equal((0, -1), (Preferences.GetInt("CoinPlace"), Preferences.GetInt("CoinCurrent")));

        // From across the room, or standing at another heap, a press does nothing.
        foreach (var spot in new[] { new Vector3(0, 0, -20), other.Transform.Position })
        {
            StepTo(spot);
            heap.Require<GazeTrigger>().Click();
            Engine.Step(3);
            Assert.Equal(Avatar3DAnimationComponent.State.Idle, Player.AnimationSystem!.TargetState);
            Assert.True(Local.movement!.CanMove);
        }

        StepTo(coin.Transform.Position);
        Assert.Equal((1, 4), (Preferences.GetInt("CoinPlace"), Preferences.GetInt("CoinCurrent")));
        heap.Require<GazeTrigger>().Click();
        Engine.Step(3);
        Assert.Equal(Avatar3DAnimationComponent.State.TakeCoins, Player.AnimationSystem!.TargetState);
        Assert.False(Local.movement!.CanMove);
        // The three steps above already used some of the time, so this advance runs past the end
        // of the pose and the movement lock.
        Engine.Advance(SundukControllerButtons.TakeCoinsSeconds);
        Assert.Equal(Avatar3DAnimationComponent.State.Idle, Player.AnimationSystem!.TargetState);
        Assert.True(Local.movement!.CanMove);

        StepTo(new Vector3(0, 0, -20));
        Assert.Equal((0, -1), (Preferences.GetInt("CoinPlace"), Preferences.GetInt("CoinCurrent")));
    }
}
