namespace Zuno.App;

/// <summary>Opens a head's jaw with the speaker's voice level, so that players see who is talking.</summary>
public sealed class HeadTalk : Component
{
    /// <summary>The clip that takes the jaw from shut to wide open.</summary>
    public const string JawClip = "ARKit_jawOpen";

    public float maxOpen = 0.6f;
    public float boostVoice = 1.7f;
    public float minVolume = 0.0015f;

    private ClipPlayer? anim;
    private ClipPlayback? animState;

    public ClipPlayer? Anim => anim ??= Owner.Get<ClipPlayer>();

    /// <summary>How far the jaw is open, as a share of the clip.</summary>
    public float Opening => animState?.Progress ?? 0;

    public void Talk(float value)
    {
        if (animState is null)
        {
            return;
        }

        animState.Progress = value > minVolume ? Math.Min(maxOpen, boostVoice * value) : 0;
        animState.Enabled = true;
    }

    public void StopTalk()
    {
        if (animState is not null)
        {
            animState.Progress = 0;
            animState.Enabled = true;
        }
    }

    protected override void OnEnabled()
    {
        // The clip never advances by itself: only the voice sets its place.
        animState = Anim?.Clips.Any(clip => clip.Name == JawClip) == true ? Anim.Play(JawClip) : null;
        animState?.Speed = 0;
    }
}
