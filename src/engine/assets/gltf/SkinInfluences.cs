/*
 * Turns a model's per-vertex joint and weight lists into the four joints and shares that a skinned
 * vertex uses. Nothing is stored: the indexer works out a vertex anew at each access, and
 * enumeration goes through the indexer. It gathers the candidates of the sets, has Strongest pick
 * four places, then narrows the joints to bytes and rescales the weights.
 */
using System.Collections;

namespace Zuno.Engine.Assets;

/// <summary>
/// The joints that move each vertex and their shares, from one set of four or two. Of eight, the four strongest are kept, in
/// the order that the file gives them, and their shares are scaled to add up to 1 again.
/// </summary>
internal sealed class SkinInfluences(
    IReadOnlyList<(IReadOnlyList<Vector4> Joints, IReadOnlyList<Vector4>? Weights)> sets, int count, Action namesTooManyJoints)
    : IReadOnlyList<(JointSet Joints, Vector4 Weights)>
{
    private const int Kept = 4;

    public int Count => count;

    public (JointSet Joints, Vector4 Weights) this[int vertex]
    {
        get
        {
            // Room for two sets of four; a third would run past the end.
            Span<float> joints = stackalloc float[Kept * 2];
            Span<float> weights = stackalloc float[Kept * 2];
            var all = sets.Count * Kept;
            for (var set = 0; set < sets.Count; set++)
            {
                var (ofJoints, ofWeights) = (sets[set].Joints[vertex], sets[set].Weights?[vertex] ?? default);
                for (var slot = 0; slot < Kept; slot++)
                {
                    joints[(set * Kept) + slot] = ofJoints[slot];
                    // Negative, NaN and infinite weights count as 0, so they can't spoil the sum
                    // below. Missing weights are 0 as well.
                    weights[(set * Kept) + slot] = float.IsFinite(ofWeights[slot]) ? Math.Max(ofWeights[slot], 0) : 0;
                }
            }

            Span<int> kept = stackalloc int[Kept];
            Strongest(weights[..all], kept);
            Span<byte> keptJoints = stackalloc byte[Kept];
            var keptWeights = Vector4.Zero;
            for (var slot = 0; slot < Kept; slot++)
            {
                var (joint, weight) = (joints[kept[slot]], weights[kept[slot]]);
                keptWeights[slot] = weight;
                // A joint out of range matters only if it has weight. Without weight its slot
                // falls back to joint 0, which then moves nothing.
                if (joint is >= 0 and < Skin.MaxJoints)
                {
                    keptJoints[slot] = (byte)joint;
                }
                else if (weight > 0)
                {
                    namesTooManyJoints();
                }
            }

            var sum = Vector4.Sum(keptWeights);
            // With no weight at all, the first kept joint takes the whole share, which avoids
            // dividing by zero.
            return (new JointSet(keptJoints[0], keptJoints[1], keptJoints[2], keptJoints[3]), sum > 0 ? keptWeights / sum : Vector4.UnitX);
        }
    }

    public IEnumerator<(JointSet Joints, Vector4 Weights)> GetEnumerator() =>
        Enumerable.Range(0, count).Select(vertex => this[vertex]).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The places of the four largest weights, in their order; of equal ones, the earlier.</summary>
    private static void Strongest(ReadOnlySpan<float> weights, Span<int> kept)
    {
        Span<bool> chosen = stackalloc bool[weights.Length];
        for (var round = 0; round < Math.Min(Kept, weights.Length); round++)
        {
            var best = -1;
            for (var place = 0; place < weights.Length; place++)
            {
                if (!chosen[place] && (best < 0 || weights[place] > weights[best]))
                {
                    best = place;
                }
            }

            chosen[best] = true;
        }

        var next = 0;
        for (var place = 0; place < weights.Length; place++)
        {
            if (chosen[place])
            {
                kept[next++] = place;
            }
        }
    }
}
