/*
 * Switches abilities on a player that has only the controller, and reads back its flags. SetState
 * only asks for a change: it takes frames to finish, and a request made meanwhile is dropped, so
 * the tests step the engine between requests unless the dropping is what they check. Asking for an
 * ability that is on turns it off.
 */
using Ability = Zuno.App.AnimationUIState;

namespace Zuno.App.Tests.Avatars;

/// <summary>The power menu's abilities: combinations that exclude each other, and flights.</summary>
public sealed class AbilityTests : IDisposable
{
    private readonly AvatarRig rig = new();
    private readonly Avatar3DAnimationController abilities;

    public AbilityTests()
    {
        var player = Stage.Add(new SceneObject("Player"));
        player.Add<Player>();
        abilities = player.Add<Avatar3DAnimationController>();
    }

    /// <summary>
    /// The earlier ability wins over a later one that excludes it: Jump then Fly leaves Jump.
    /// Pressing twice turns Press off again, which lets Speaker in. None changes nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { Ability.Jump, Ability.Fly }, "Jump")]
    [InlineData(new[] { Ability.Press, Ability.Speaker }, "Press")]
    [InlineData(new[] { Ability.Press, Ability.Press, Ability.Speaker }, "Speaker")]
    [InlineData(new[] { Ability.Collect, Ability.Gravity }, "Collect")]
    [InlineData(new[] { Ability.Push, Ability.Jump, Ability.Strength, Ability.Guardians }, "Push Jump Strength Guardians")]
    [InlineData(new[] { Ability.Slide, Ability.None }, "Slide")]
    public void ExclusiveAbilitiesAreRefused(Ability[] asked, string on)
    {
        foreach (var ability in asked)
        {
            abilities.SetState(ability);
            // Without these frames the next request would be dropped for its timing and not for
            // the exclusion under test.
            rig.Engine.Step(2);
            Assert.False(abilities.StateChanging);
        }

        // Both sides are sorted, because On lists the flags in its own order and not in the order
        // asked.
        Assert.Equal(on.Split(' ').Order(), On().Order());
        Assert.Equal(on.Contains("Strength") ? 5 : 0, abilities.GetStrength);
    }

    [Fact]
    public void OnlyTheFirstOfTwoChangesInAFrameIsTaken()
    {
        abilities.SetState(Ability.Jump);
        abilities.SetState(Ability.Push);
        rig.Engine.Step(2);

        Assert.Equal(["Jump"], On());
    }

    [Fact]
    public void AFlightRisesInAStraightLineAndStopsShortOfItsTargetThenLands()
    {
        PlayerSettings.Instance.levitationDistance = 3;
        abilities.SetState(Ability.Fly);
        rig.Engine.Step();
        Assert.False(abilities.CanMove);
        // Asked in mid-flight, so it must be dropped; isPush is checked after the rise.
        abilities.SetState(Ability.Push);

        rig.Engine.StepUntil(() => !abilities.StateChanging, seconds: 20);
        var height = abilities.Transform.Position.Y;
        // The levitation distance of 3 is not the height itself: the flight ends just under 4.
        Assert.InRange(height, 3.8f, 4.0f);
        Assert.True(abilities.isFly && abilities.CanMove && !abilities.isPush);

        abilities.SetState(Ability.Fly);
        rig.Engine.StepUntil(() => !abilities.StateChanging, seconds: 20);
        Assert.False(abilities.isFly);
        // Measured from the height reached: a rise to 3.9 must land between -0.1 and 0.1.
        Assert.InRange(abilities.Transform.Position.Y, height - 4, height - 3.8f);
    }

    public void Dispose() => rig.Dispose();

    private IEnumerable<string> On() =>
        new (string Name, bool On)[]
        {
            ("Fly", abilities.isFly), ("Jump", abilities.isJump), ("Push", abilities.isPush), ("Collect", abilities.isCollect),
            ("Gravity", abilities.isGravity), ("Guardians", abilities.isGuardians), ("Slide", abilities.isSlide),
            ("Speaker", abilities.isSpeaker), ("Press", abilities.isPress), ("Strength", abilities.isStrength),
        }.Where(flag => flag.On).Select(flag => flag.Name);
}
