namespace Zuno.Content.Avatars;

/// <summary>A dance or relax pose that every build can play. Paths lie in the pack.</summary>
/// <param name="Clip">The clip's name; for a relax pose that of its hold, which ends in "_Pose".</param>
/// <param name="Title">The name that people see.</param>
public sealed record MoveInfo(string Clip, string Title)
{
    /// <summary>A square picture with the figure in its middle.</summary>
    public string CoverPath => $"covers/{Clip.ToLowerInvariant()}.jpg";

    /// <summary>A short silent video, 16:9. Its file name is unique among the moves.</summary>
    public string PreviewPath => $"previews/{Clip.ToLowerInvariant()}.mp4";
}

/// <summary>The dances and relax poses on offer.</summary>
public static class Repertoire
{
    public static IReadOnlyList<MoveInfo> Dances { get; } =
    [
        new("Dance_Disco", "Mirrorball Fever"),
        new("Dance_StepClap", "Step and Clap"),
        new("Dance_Robot", "Rusty Robot"),
        new("Dance_Twist", "Peppermint Swivel"),
        new("Dance_Roof", "Raise the Roof"),
        new("Dance_Hula", "Island Breeze"),
        new("Dance_Kicks", "Chorus Line"),
        new("Dance_Guitar", "Air Guitar Solo"),
    ];

    public static IReadOnlyList<MoveInfo> RelaxPoses { get; } =
    [
        new("Relax_Tree_Pose", "Quiet Tree"),
        new("Relax_Warrior_Pose", "Calm Warrior"),
        new("Relax_Crescent_Pose", "Crescent Moon"),
        new("Relax_Meditation_Pose", "Still Water"),
    ];
}
