namespace Zuno.Engine.Animation;

/// <summary>One animator's stay in one state.</summary>
internal sealed class StateRun(Animator animator, Rig rig)
{
    private readonly List<AnimationClip?> clips = [];
    private readonly List<Vector4> neighbourPose = [];

    public GraphState? State { get; private set; }

    /// <summary>How many times through; it keeps counting past the end.</summary>
    public float Progress { get; private set; }

    /// <summary>How long one pass takes at the present speed.</summary>
    public float Seconds
    {
        get
        {
            var (index, share) = BlendPoint();

            // Rates are blended, not lengths, or a long idle would slow the first steps of a walk to a crawl.
            var rate = float.Lerp(1 / DurationOf(index), share > 0 ? 1 / DurationOf(index + 1) : 0, share);
            return 1 / (rate * State!.Speed * (State.SpeedParameter is { } speed ? animator.GetNumber(speed) : 1));
        }
    }

    /// <summary>The clips are chosen here and kept, so that overrides shared with other animators can change meanwhile.</summary>
    public void Begin(GraphState state, float progress)
    {
        State = state;
        Progress = progress;
        clips.Clear();
        foreach (var (_, own) in state.Clips)
        {
            var clip = own is null ? null : animator.Overrides?[own.Name] ?? own;
            clips.Add(clip);
            if (clip is not null)
            {
                rig.Bind(clip);
            }
        }
    }

    public void Advance(float seconds)
    {
        var step = seconds / Seconds;
        Progress += float.IsFinite(step) ? step : 0;
    }

    public void Sample(List<Vector4> pose)
    {
        var (index, share) = BlendPoint();
        rig.Sample(clips[index], Phase * DurationOf(index), pose);
        if (share > 0)
        {
            rig.Sample(clips[index + 1], Phase * DurationOf(index + 1), neighbourPose);
            rig.Mix(pose, neighbourPose, share);
        }
    }

    public void RunScript() => clips[BlendPoint().Index]?.Script?.Invoke(animator.Owner, Phase);

    private float Phase => State!.Loops ? Progress - MathF.Floor(Progress) : Math.Clamp(Progress, 0, 1);

    private float DurationOf(int index) => Math.Max(clips[index]?.Duration ?? 1, 1e-3f);

    /// <summary>The clip at or below the blend parameter, and how far that lies towards the next.</summary>
    private (int Index, float Share) BlendPoint()
    {
        var points = State!.Clips;
        var value = State.BlendParameter is { } parameter ? animator.GetNumber(parameter) : 0;
        for (var i = 0; i < points.Length - 1; i++)
        {
            if (value < points[i + 1].At)
            {
                return (i, value > points[i].At ? (value - points[i].At) / (points[i + 1].At - points[i].At) : 0);
            }
        }

        return (points.Length - 1, 0);
    }
}
