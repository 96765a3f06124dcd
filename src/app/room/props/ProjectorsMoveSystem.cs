using System.Collections;

namespace Zuno.App;

/// <summary>Makes a projector's animation change its move now and then, at random.</summary>
public sealed class ProjectorsMoveSystem : Component
{
    public const float Interval = 0.5f;

    /// <summary>The dice; a test may give its own.</summary>
    public Random Dice = Random.Shared;

    protected override void OnStart() => StartRoutine(Change());

    private IEnumerator Change()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            Owner.Get<Animator>()?.SetFlag("NeedChange", Dice.NextDouble() > 0.5);
        }
    }
}
