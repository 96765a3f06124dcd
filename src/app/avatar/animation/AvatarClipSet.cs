namespace Zuno.App;

/// <summary>The clips of one build, and the animator graph that plays them, which every body of that build shares.</summary>
public sealed class AvatarClipSet(IReadOnlyList<AnimationClip> clips)
{
    public IReadOnlyList<AnimationClip> Clips => clips;

    public AnimationGraph Graph => field ??= AvatarAnimatorGraph.Build(this);

    public AnimationClip? Clip(string name) => clips.FirstOrDefault(clip => clip.Name == name);

    /// <summary>A clip that stands in a slot until an override fills it: the named clip under the slot's name.</summary>
    public AnimationClip Placeholder(string slot, string standIn) => new(slot, Clip(standIn)?.Tracks ?? []);
}
