/*
 * Steps the object's z rotation through angles worked out once on creation, from a routine that
 * runs only while the component is enabled.
 */
using System.Collections;

namespace Zuno.App;

/// <summary>Turns its object round in fixed steps, as a spinner with spokes does.</summary>
public sealed class PreloaderAnimation : Component
{
    public float _time = 0.1f;
    public int _count = 10;

    private float[] _angles = [];
    private int currentState;

    protected override void OnCreated() => _angles = [.. Enumerable.Range(0, _count).Select(index => index * 360f / _count)];

    protected override void OnEnabled() => StartRoutine(Turn());

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator Turn()
    {
        // Wraps after the last angle: with 10 steps of 36 degrees, 324 is followed by 0. Each
        // enabling starts again at 0.
        for (currentState = 0; ; currentState = (currentState + 1) % _count)
        {
            Transform.LocalEuler = new Vector3(0, 0, _angles[currentState]);
            yield return Wait.Seconds(_time);
        }
    }
}
