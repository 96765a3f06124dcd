/*
 * Covers the fire place in two parts: the ring of trigger zones around it and the throw that
 * lights it. Zones record the player's place in Preferences, and AreNeighbours decides whether
 * leaving one clears that record, because stepping to the next zone can report the entry before
 * the exit. The throw is tested through the HUD button by advancing the engine around the expected
 * moments and reading which objects are active.
 */
namespace Zuno.App.Tests.Room.Games;

/// <summary>The fire place: its ring of zones, and a throw that lights the fire 2.05 s later for 10 s.</summary>
public sealed class FireTests : GameRig
{
    private readonly ThrowBananasController fire;
    private readonly SceneObject water = new("Water highlight");
    private readonly SceneObject flames = new("Big fire");
    private readonly SceneObject splash = new("Water collider");

    public FireTests()
    {
        // The three objects are children of the fire place and also wired to its fields. Flames
        // and splash are switched off afterwards, while the water highlight stays on, which is the
        // unlit state.
        fire = Stage.Add(new SceneObject("Fire place", water, flames, splash)
            .With(new ThrowBananasController { WaterHI = water, FireBig = flames, Collider_Water = splash })).Require<ThrowBananasController>();
        flames.SetActive(false);
        splash.SetActive(false);
        Engine.Step(2);
    }

    /// <summary>The zone entered last, the zone left, and whether the place is kept.</summary>
    [Theory]
    [InlineData(0, 19, true)]
    [InlineData(19, 0, true)]
    [InlineData(5, 4, true)]
    [InlineData(4, 5, true)]
    [InlineData(4, 4, false)]
    [InlineData(6, 4, false)]
    public void LeavingAZoneKeepsThePlaceOnlyForANeighbourOfTheOneEnteredLast(int last, int left, bool kept) =>
        Assert.Equal(kept, ThrowBananasTrigger.AreNeighbours(last, left));

    [Fact]
    public void StepsRoundTheRingKeepThePlaceAndAStepOutClearsIt()
    {
        var zones = Enumerable.Range(0, ThrowBananasTrigger.RingSize).Select(index =>
        {
            // On a radius of 8, twenty zones have centres about 2.5 apart, and the boxes are 2.6
            // wide, so neighbours overlap slightly.
            var angle = index * MathF.Tau / ThrowBananasTrigger.RingSize;
            return Zone(new ThrowBananasTrigger { indexFireCollider = index }, new Vector3(MathF.Cos(angle) * 8, 0, MathF.Sin(angle) * 8), 2.6f);
        }).ToList();
        Engine.Step(2);
        StepTo(zones[19].Transform.Position);
        // Going from 19 to 0 crosses the point where the numbering wraps, so a plain difference of
        // one would not recognise them as neighbours.
        StepTo(zones[0].Transform.Position);
        Assert.Equal((1, 0), (Preferences.GetInt("ThrowBananasPlace"), Preferences.GetInt("IndexFireCollider")));
        StepTo(new Vector3(0, 0, 30));
        Assert.Equal((0, -1), (Preferences.GetInt("ThrowBananasPlace"), Preferences.GetInt("IndexFireCollider")));
    }

    [Fact]
    public void AThrowLightsTheFireAt205SecondsForTenSecondsAndASecondThrowRestartsIt()
    {
        View.ThrowBananasBtn!.Click();
        Assert.True(splash.Active);
        Assert.Equal(Avatar3DAnimationComponent.State.ThrowBananas, Local.animationSystem!.TargetState);
        Assert.True(Local.movement!.CanMove);
        // The checks at 2.0 and 2.1 seconds enclose the lighting at 2.05.
        Engine.Advance(2.0f);
        Assert.False(flames.Active);
        Engine.Advance(0.1f);
        Assert.Equal((true, false), (flames.Active, water.Active));
        Assert.Equal(Avatar3DAnimationComponent.State.Idle, Local.animationSystem!.TargetState);

        Engine.Advance(5);
        // The second throw comes at 7.1 seconds and lights at 9.15. At 16.6 the fire still burns,
        // although the first would have ended at 12.05; at 19.4 it is out, past the new end at
        // 19.15.
        View.ThrowBananasBtn!.Click();
        Engine.Advance(9.5f);
        Assert.True(flames.Active);
        Engine.Advance(2.8f);
        Assert.Equal((false, true, false), (flames.Active, water.Active, splash.Active));
        Assert.False(fire.EnableFire);
    }
}
