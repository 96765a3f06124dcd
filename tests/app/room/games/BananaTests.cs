/*
 * Checks when a taken banana disappears, when the player may move again and when the banana
 * returns. The constructor stages one controller, and Place then adds zones to its list. Tests
 * walk the body in with StepTo, press the HUD's take button and advance the engine in slices that
 * fall on either side of the expected moment. Place flags, the current zone and the times of takes
 * are kept in Preferences, where the tests read or plant them.
 */
using System.Globalization;

namespace Zuno.App.Tests.Room.Games;

/// <summary>The banana zones: a press takes the first banana left part-way through the animation, and a taken one grows back a day later.</summary>
public sealed class BananaTests : GameRig
{
    private readonly BananasController controller;

    public BananaTests()
    {
        controller = Stage.Add(new SceneObject("Bananas").With(new BananasController())).Require<BananasController>();
    }

    /// <summary>
    /// The banana objects are children of the zone and also its bananasContainer, in the same
    /// order. Times of earlier takes must be in Preferences before this call, because the two steps
    /// at its end bring the zone up.
    /// </summary>
    private BananaComponent Place(int index, BananaComponent.placeBanana kind, int bananas, Vector3 at)
    {
        var fruit = Enumerable.Range(0, bananas).Select(number => new SceneObject($"Banana {number}")).ToArray();
        var zone = Zone(new BananaComponent { indexComponent = index, _placeBanana = kind, bananasContainer = [.. fruit] }, at, 2, fruit);
        controller.components.Add(zone);
        Engine.Step(2);
        return zone;
    }

    private static bool[] Shown(BananaComponent zone) => [.. zone.bananasContainer.Select(banana => banana.Active)];

    [Fact]
    public void APlateBananaGoesAt211SecondsAndThePlayerIsFreeAt422()
    {
        var plate = Place(0, BananaComponent.placeBanana.Plate, 3, new Vector3(5, 0, 0));
        StepTo(new Vector3(5, 0, 0));
        Assert.Equal((1, 0, "Plate"), (Preferences.GetInt("BananasLocation"), Preferences.GetInt("BananComponentCurrent"), Preferences.GetString("BananPlaceCurrent")));

        View.TakeBananasBtn!.Click();
        // The slices add up to 2.05, 2.15, 4.15 and 4.25 seconds, so the checks fall just before
        // and after the take at 2.11 and the release at 4.22.
        Engine.Advance(2.05f);
        Assert.Equal(Avatar3DAnimationComponent.State.TakeBananaPlate, Local.animationSystem!.TargetState);
        Assert.False(Local.movement!.CanMove);
        Assert.Equal([true, true, true], Shown(plate));
        Engine.Advance(0.1f);
        Assert.Equal([false, true, true], Shown(plate));
        Engine.Advance(2.0f);
        Assert.False(Local.movement!.CanMove);
        Engine.Advance(0.1f);
        Assert.True(Local.movement!.CanMove);
        Assert.Equal(Avatar3DAnimationComponent.State.Idle, Local.animationSystem!.TargetState);
        // The key ends in the zone's index followed by the banana's, here zone 0 and banana 0.
        Assert.True(Preferences.GetString("bananaTime_00").Length > 0);
    }

    [Fact]
    public void TwoPressesOnATreeTakeTwoBananasAndTheFirstTimerReleasesTheBody()
    {
        var tree = Place(0, BananaComponent.placeBanana.Three, 3, new Vector3(5, 0, 0));
        StepTo(new Vector3(5, 0, 0));
        View.TakeBananasBtn!.Click();
        // The presses are at 0 and 0.5 seconds. By 1.1 only the first banana is gone, by 1.6 the
        // second is too, and at 2.1 the body is free, just 1.6 seconds after the second press.
        Engine.Advance(0.5f);
        View.TakeBananasBtn!.Click();
        Engine.Advance(0.6f);
        Assert.Equal([false, true, true], Shown(tree));
        Engine.Advance(0.5f);
        Assert.Equal([false, false, true], Shown(tree));
        Engine.Advance(0.5f);
        Assert.True(Local.movement!.CanMove);
    }

    [Fact]
    public void ThePressOfATokenElsewhereTakesNoBananaFromTheZoneStoredLast()
    {
        var plate = Place(0, BananaComponent.placeBanana.Plate, 2, new Vector3(5, 0, 0));
        StepTo(new Vector3(5, 0, 0));
        StepTo(new Vector3(-20, 0, 0));
        // Leaving resets BananasLocation but keeps the kind of the last zone, so a stored kind
        // alone does not mean that the player stands at a zone.
        Assert.Equal((0, "Plate"), (Preferences.GetInt("BananasLocation"), Preferences.GetString("BananPlaceCurrent")));

        View.TakeBananasBtn!.Click();
        Engine.Advance(5);
        Assert.Equal([true, true], Shown(plate));
        Assert.True(Local.movement!.CanMove);
        Assert.Equal(Avatar3DAnimationComponent.State.Idle, Local.animationSystem!.TargetState);
    }

    [Fact]
    public void TheLastBananaClosesTheZoneAndClearsItsFlag()
    {
        var tree = Place(0, BananaComponent.placeBanana.Three, 1, new Vector3(5, 0, 0));
        StepTo(new Vector3(5, 0, 0));
        View.TakeBananasBtn!.Click();
        Engine.Advance(2.2f);
        // Taking the only banana switches off the whole zone, and the flag is cleared although the
        // player has not moved.
        Assert.False(tree.Owner.Active);
        Assert.Equal(0, Preferences.GetInt("BananasLocation"));
    }

    /// <summary>Seconds since the take, and whether the banana shows at the next load.</summary>
    [Theory]
    [InlineData(86399.5, false)]
    [InlineData(86401.0, true)]
    [InlineData(10.0, false)]
    public void ABananaGrowsBackOnlyAfterADay(double secondsAgo, bool shown)
    {
        // A day is 86400 seconds, so a take 86399.5 seconds ago still hides the banana and one
        // 86401 seconds ago does not.
        Preferences.Set("bananaTime_30", (BananaClock.Now - secondsAgo).ToString("G15", CultureInfo.CurrentCulture));
        Preferences.Set("bananaTime_112", (BananaClock.Now - 10).ToString("G15", CultureInfo.CurrentCulture));
        // A stored time that cannot be read counts as no take, so the second banana shows in every
        // row.
        Preferences.Set("bananaTime_31", "not a time");
        var zone = Place(3, BananaComponent.placeBanana.Plate, 2, new Vector3(30, 0, 0));
        // Zone 11 and banana 2 make the key ending in 112, so only the third banana here is
        // hidden, by its take ten seconds ago.
        var shared = Place(11, BananaComponent.placeBanana.Plate, 3, new Vector3(40, 0, 0));
        Assert.Equal([shown, true], Shown(zone));
        Assert.Equal([true, true, false], Shown(shared));
    }
}
