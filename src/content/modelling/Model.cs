namespace Zuno.Content.Modelling;

/// <summary>What one glTF file holds: a tree of nodes and the clips that move them.</summary>
public sealed record Model(Node Root)
{
    public IReadOnlyList<Clip> Clips { get; init; } = [];
}
