namespace Zuno.Engine.Animation;

/// <summary>A component that poses its object's tree each frame, between the update and the late update.</summary>
public abstract class Animated : Component
{
    /// <summary>
    /// A skinned model that no camera sees is posed only once in this many frames. Its time runs on all the same.
    /// </summary>
    private const int UnseenInterval = 6;

    private static List<Animated> RunningComponents => EngineState.Now.Part<List<Animated>>();

    // A copy shares this with its original, since its own objects may have been copied in mid-motion.
    private Dictionary<Rig.Address, Vector4> restValues = [];

    [NotCopied]
    private Rig? rig;

    [NotCopied]
    private List<MeshRenderer>? skins;

    [NotCopied]
    private int framesUntilForcedPose;

    internal static List<Animated> Running => RunningComponents;

    private protected Rig Rig => rig ??= new Rig(Owner, restValues);

    internal abstract void Advance(float seconds);

    internal abstract void ApplyPose();

    internal void Animate()
    {
        Advance(Clock.Delta);
        if (--framesUntilForcedPose <= 0 || !IsUnseen())
        {
            framesUntilForcedPose = UnseenInterval;
            ApplyPose();
        }
    }

    protected override void OnEnabled()
    {
        RunningComponents.Add(this);
        (skins, framesUntilForcedPose) = (null, 0);
    }

    protected override void OnDisabled() => RunningComponents.Remove(this);

    private bool IsUnseen()
    {
        var lastFrame = Clock.Frame - 1;
        skins ??= Owner.GetAllBelow<MeshRenderer>().FindAll(renderer => renderer.IsSkinned);
        foreach (var skin in skins)
        {
            if (skin.LastSeenFrame == lastFrame || skin.IsDestroyed)
            {
                return false;
            }
        }

        return skins.Count > 0 && RenderSystem.LastDrawnFrame == lastFrame;
    }
}
