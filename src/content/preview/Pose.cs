/*
 * Works out where nodes stand and how strongly morph targets act at one time of a clip.
 * WorldMatrixOf climbs the parents and remembers each result, while LocalMatrixOf and
 * MorphWeightOf start from a resting value and let the node's tracks replace it. Sample does the
 * interpolation for all of them.
 */
using Zuno.Content.Modelling;

namespace Zuno.Content.Preview;

/// <summary>A moment of a clip, or the rest pose. The nodes are never changed, so threads can share a model.</summary>
public sealed class Pose(Clip? clip = null, float time = 0)
{
    /// <summary>
    /// Nodes are matched by name. A name without tracks gives an empty group, so the node keeps its
    /// rest values.
    /// </summary>
    private readonly ILookup<string, Track> tracks = (clip?.Tracks ?? []).ToLookup(track => track.Node);
    /// <summary>
    /// Filled on demand without a lock, so one pose must not be asked by several threads at once,
    /// even though they can share the model.
    /// </summary>
    private readonly Dictionary<Node, Matrix4x4> worldMatrices = [];

    /// <summary>Weights by morph target name, which hold over the clip's.</summary>
    public Dictionary<string, float> Morphs { get; } = [];

    public Matrix4x4 WorldMatrixOf(Node node)
    {
        if (!worldMatrices.TryGetValue(node, out var world))
        {
            // Vectors are rows here, so the node's own matrix comes first and its parent's after
            // it.
            world = node.Parent is null ? LocalMatrixOf(node) : LocalMatrixOf(node) * WorldMatrixOf(node.Parent);
            worldMatrices[node] = world;
        }

        return world;
    }

    internal float MorphWeightOf(Node node, int index, string name)
    {
        if (Morphs.TryGetValue(name, out var weight))
        {
            return weight;
        }

        foreach (var track in tracks[node.Name])
        {
            // Picks this target's weight out of every key. A failed lookup above left the weight
            // at 0, which stands if the track has no morph weights.
            weight = Sample(track, track.MorphWeights?.Select(weights => weights[index]).ToArray(), float.Lerp, weight);
        }

        return weight;
    }

    private Matrix4x4 LocalMatrixOf(Node node)
    {
        var (position, rotation, scale) = (node.Position, node.Rotation, node.Scale);
        foreach (var track in tracks[node.Name])
        {
            position = Sample(track, track.Positions, Vector3.Lerp, position);
            rotation = Sample(track, track.Rotations, Quaternion.Slerp, rotation);
            scale = Sample(track, track.Scales, Vector3.Lerp, scale);
        }

        return Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
    }

    private T Sample<T>(Track track, IReadOnlyList<T>? values, Func<T, T, float, T> mix, T fallback)
    {
        if (values is null)
        {
            return fallback;
        }

        // Key times must ascend, with one value for each and at least one in all. For keys at 0, 1
        // and 3 and a time of 2, next is 2, and the values at 1 and 3 are mixed by half. Outside
        // the keys the first or last value holds.
        var next = track.Times.TakeWhile(key => key <= time).Count();
        if (next == 0 || next == values.Count)
        {
            return next == 0 ? values[0] : values[^1];
        }

        var (from, to) = (track.Times[next - 1], track.Times[next]);
        return mix(values[next - 1], values[next], (time - from) / (to - from));
    }
}
