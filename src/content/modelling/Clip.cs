namespace Zuno.Content.Modelling;

/// <summary>A named animation.</summary>
public sealed record Clip(string Name, IReadOnlyList<Track> Tracks)
{
    public float Duration => Tracks.Max(track => track.Times[^1]);
}

/// <summary>Linear keys for the node of the given name. Each list that is set has one value for each time.</summary>
public sealed record Track(string Node, IReadOnlyList<float> Times)
{
    public IReadOnlyList<Vector3>? Positions { get; init; }

    public IReadOnlyList<Quaternion>? Rotations { get; init; }

    public IReadOnlyList<Vector3>? Scales { get; init; }

    /// <summary>For each time, the weight of each of the node's morph targets.</summary>
    public IReadOnlyList<float[]>? MorphWeights { get; init; }
}
