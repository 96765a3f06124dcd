/*
 * Each entry plays the clip at once, however recently it last played, and each play sets the next
 * one repeatTimeInSeconds ahead on a clock summed from frame deltas.
 */
namespace Zuno.App;

/// <summary>Plays its sound when the player comes in, and again every so often while the player stays.</summary>
public sealed class ProximitySound : PlayerVolume
{
    public Sound? clip;
    public float repeatTimeInSeconds = 120;
    public float nextPlayTime;
    public bool playerPresent;

    private float _time;

    private SoundEmitter? AudioSource => Owner.Get<SoundEmitter>();

    protected override void PlayerEntered()
    {
        Play();
        playerPresent = true;
    }

    protected override void PlayerLeft() => playerPresent = false;

    protected override void OnUpdate()
    {
        _time += Clock.Delta;
        if (playerPresent && _time >= nextPlayTime)
        {
            Play();
        }
    }

    private void Play()
    {
        if (AudioSource is { } source)
        {
            source.Clip = clip;
            source.Play();
        }

        // Set even when no emitter was found, so the next try then waits for the interval or a new
        // entry.
        nextPlayTime = _time + repeatTimeInSeconds;
    }
}
