/*
 * Alternates between two states kept in the component, on a clock summed from frame deltas. Wailt
 * lasts until BlinkDelay has passed since the last blink ended, then a group is drawn; Blink sets
 * that group's brightness each frame until BlinkDuration runs out, then darkens the whole list.
 */
namespace Zuno.App;

/// <summary>Runs the blinking of the <see cref="RandomBlinkComponent"/> beside it: dark, then a random group lights up along the curve.</summary>
public sealed class RandomBlinkSystem : Component
{
    private RandomBlinkComponent? _blink;
    private float _time;

    /// <summary>The dice; a test may give its own.</summary>
    public Random Dice = Random.Shared;

    protected override void OnCreated()
    {
        _blink = Owner.Get<RandomBlinkComponent>();
        if (_blink is { Lights.Count: 0 })
        {
            // Only an empty list is filled, and before OnStart darkens it; a list with entries
            // stays as set.
            _blink.Lights = Owner.GetAllBelow<MeshRenderer>(includeInactive: true);
        }
    }

    protected override void OnStart()
    {
        if (_blink is not null)
        {
            SetAll(_blink.Lights, 0);
        }
    }

    protected override void OnUpdate()
    {
        if (_blink is not { } blink)
        {
            return;
        }

        _time += Clock.Delta;
        if (blink.State == BlinkState.Wailt)
        {
            if (_time > blink.LastBlinkEndTime + blink.BlinkDelay)
            {
                blink.State = BlinkState.Blink;
                blink.LastBlinkStartTime = _time;
                blink.TargetLights = Choose(blink.Lights, blink.BlinkLightsCount);
            }

            return;
        }

        // The first brightness comes a frame after the draw, so if that frame outlasts
        // BlinkDuration the group never lights.
        if (_time < blink.LastBlinkStartTime + blink.BlinkDuration)
        {
            if (blink.BlinkDuration > 0 && blink.TargetLights.Count > 0 && blink.BlinkBrightnessCurve is { } curve)
            {
                // The elapsed share of the blink: begun at 4.0 with a duration of 0.1, time 4.05
                // reads the curve at 0.5.
                SetAll(blink.TargetLights, curve.ValueAt((_time - blink.LastBlinkStartTime) / blink.BlinkDuration).X);
            }

            return;
        }

        blink.State = BlinkState.Wailt;
        blink.LastBlinkEndTime = _time;
        SetAll(blink.Lights, 0);
    }

    /// <summary>So many different lights, or all of them when there are fewer.</summary>
    private List<MeshRenderer> Choose(List<MeshRenderer> lights, int count)
    {
        var left = new List<MeshRenderer>(lights);
        var chosen = new List<MeshRenderer>();
        while (chosen.Count < count && left.Count > 0)
        {
            var index = Dice.Next(left.Count);
            chosen.Add(left[index]);
            // Keeps a light from being drawn twice; left is a copy, so the caller's list stays
            // whole.
            left.RemoveAt(index);
        }

        return chosen;
    }

    private static void SetAll(List<MeshRenderer> lights, float brightness) =>
        lights.ForEach(light => light.OwnMaterial.Brightness = brightness);
}
