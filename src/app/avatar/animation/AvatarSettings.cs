namespace Zuno.App;

/// <summary>
/// The animation sets of the 3D avatar: for each person type its clips, fitted to that build, and its animator; and the
/// dances and relax poses that the consoles offer. The file names the clip models and the clips.
/// </summary>
public sealed class AvatarSettings
{
    public string WomanAnimatorOverrideController = "";
    public string ManAnimatorOverrideController = "";
    public string GirlAnimatorOverrideController = "";
    public string BoyAnimatorOverrideController = "";
    public string[] danceClips = [];
    public YogaElementNames[] yogaClips = [];

    private static readonly SettingsFile<AvatarSettings> File = new("Vadad/AvatarSettings", "Error! No instance of AvatarSettings!!!");

    private readonly Dictionary<string, AvatarClipSet?> sets = [];

    public static AvatarSettings Instance => File.Value;

    /// <summary>The dances, as the adult man's build plays them.</summary>
    public static AnimationClip[] DanceClips => Instance.DanceClipsOf(isFemale: false, isChild: false);

    /// <summary>The relax poses, as the adult man's build plays them.</summary>
    public static YogaElementClip[] YogaClips => Instance.YogaClipsOf(isFemale: false, isChild: false);

    /// <summary>A new override set on the animator of that person type, or nothing when its clips are missing.</summary>
    public static AnimatorOverrideController? GetAnimatorOverrideAvatar3D(bool isFemale, bool isChild) =>
        Instance.SetOf(isFemale, isChild) is { } set ? new AnimatorOverrideController(set) : null;

    public AnimationClip[] DanceClipsOf(bool isFemale, bool isChild) =>
        SetOf(isFemale, isChild) is { } set ? [.. danceClips.Select(set.Clip).OfType<AnimationClip>()] : [];

    public YogaElementClip[] YogaClipsOf(bool isFemale, bool isChild) => SetOf(isFemale, isChild) is { } set
        ? [.. yogaClips.Select(names => YogaElementClip.Of(set, names)).OfType<YogaElementClip>()]
        : [];

    /// <summary>The clips and the animator of one person type.</summary>
    public AvatarClipSet? SetOf(bool isFemale, bool isChild)
    {
        var key = (isFemale, isChild) switch
        {
            (true, true) => GirlAnimatorOverrideController,
            (false, true) => BoyAnimatorOverrideController,
            (true, false) => WomanAnimatorOverrideController,
            (false, false) => ManAnimatorOverrideController,
        };
        if (!sets.TryGetValue(key, out var set))
        {
            set = sets[key] = AvatarAssets.TryLoad<ModelAsset>(key) is { } model ? new AvatarClipSet(model.Clips) : null;
        }

        return set;
    }
}

/// <summary>The clip names of one relax pose, as the settings file holds them.</summary>
public sealed class YogaElementNames
{
    public string Start_Pose = "";
    public string Pose = "";
    public string End_Pose = "";
}

/// <summary>The three clips of one relax pose: into it, holding it, and out of it.</summary>
public sealed record YogaElementClip(AnimationClip Start_Pose, AnimationClip Pose, AnimationClip End_Pose)
{
    public static YogaElementClip? Of(AvatarClipSet set, YogaElementNames names) =>
        set.Clip(names.Start_Pose) is { } start && set.Clip(names.Pose) is { } pose && set.Clip(names.End_Pose) is { } end
            ? new YogaElementClip(start, pose, end)
            : null;
}

/// <summary>The animator of one body with its own clip slots, which dances and relax poses fill.</summary>
public sealed class AnimatorOverrideController(AvatarClipSet set)
{
    public AvatarClipSet Set => set;

    public AnimationGraph Graph => set.Graph;

    public ClipOverrides Overrides { get; } = new();

    public AnimationClip? this[string slot]
    {
        get => Overrides[slot];
        set => Overrides[slot] = value;
    }
}
