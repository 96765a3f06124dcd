/*
 * Converts the channels of one glTF animation into tracks with curves in the engine's own space.
 * Read first settles which node each channel moves, then Tracks finds the channel's sampler in the
 * raw JSON, takes its key times and values from the document's accessors, and builds one track, or
 * one per morph target for weights. CurveOf makes the final check that values and times match. A
 * failed check throws out of Read, so a clip is never returned in part.
 */
using System.Text.Json;
using Gltf = SharpGLTF.Schema2;

namespace Zuno.Engine.Assets;

/// <summary>
/// Turns a glTF animation into a clip whose tracks name their nodes. Keys are read straight from their accessors, so that
/// sparse ones serve like any other.
/// </summary>
internal static class GltfClipReader
{
    /// <summary>A curve's value, and the copy of a weight that morph weights are read through on the way.</summary>
    private const int BytesPerValue = 16 + 4;

    /// <exception cref="InvalidDataException">A sampler is missing or its keys do not fit; the clip is then left out.</exception>
    public static AnimationClip Read(
        Gltf.Animation animation, GltfDocument document, Func<Gltf.Node, string> nameOf, ModelBudget budget)
    {
        var targets = animation.Channels.Select(channel => (channel, Node: TargetOf(channel))).ToArray();
        // TargetOf gives null both for a channel without a node and for one whose node is missing.
        // Only the second rejects the clip; the first is merely skipped below.
        var missing = targets.Any(target => target.Node is null && NamesANode(target.channel, document));
        ModelBudget.Require(!missing, "a channel names a node that is not in the file");
        // The spread runs the lazy track queries here, so their failures surface from this call
        // and not later in a caller.
        return new(
            animation.Name ?? $"Animation_{animation.LogicalIndex}",
            [.. targets.Where(target => target.Node is not null)
                .SelectMany(target => Tracks(target.channel, document, nameOf(target.Node!), budget))]);
    }

    /// <summary>The node that a channel moves; null when it names none, or one that the file lacks.</summary>
    public static Gltf.Node? TargetOf(Gltf.AnimationChannel channel)
    {
        try
        {
            return channel.TargetNode;
        }
        catch (Exception failure) when (failure is ArgumentException or IndexOutOfRangeException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>
    /// Looks in the raw JSON, because a null from TargetOf does not tell whether the channel named
    /// a node.
    /// </summary>
    private static bool NamesANode(Gltf.AnimationChannel channel, GltfDocument document) => document.At(
        "animations", channel.LogicalParent.LogicalIndex, "channels", channel.LogicalIndex, "target", "node") is not null;

    private static IEnumerable<Track> Tracks(Gltf.AnimationChannel channel, GltfDocument document, string target, ModelBudget budget)
    {
        var sampler = SamplerOf(channel, document);
        var (input, output) = (Accessor(document, sampler, "input"), Accessor(document, sampler, "output"));
        // Charged from the accessors' counts before the arrays are copied. Ten linear position
        // keys cost 10 * 4 + 10 * 20 = 240 bytes.
        budget.Spend(((long)input.Count * sizeof(float)) + ((long)output.Count * BytesPerValue));
        var times = input.AsScalarArray().ToArray();
        ModelBudget.Require(times.Length > 0 && times.All(float.IsFinite), "a clip has no keys");
        // Equal neighbours pass: 0, 0.5, 0.5, 1 is accepted, while 0, 0.5, 0.4 is not.
        ModelBudget.Require(times.Zip(times.Skip(1)).All(pair => pair.First <= pair.Second), "its key times go backwards");
        var interpolation = InterpolationOf(sampler);
        // A cubic key stores an in-tangent, the value and an out-tangent, in that order.
        var valuesPerKey = interpolation == Interpolation.Cubic ? 3 : 1;
        switch (channel.TargetNodePath)
        {
            case Gltf.PropertyPath.translation:
                // Curves hold four components whatever the property, so three-part values are
                // padded with a zero.
                var positions = output.AsVector3Array().Select(value => new Vector4(GltfSpace.Convert(value), 0));
                return [new(target, TrackProperty.Position, CurveOf(times, positions, interpolation))];
            case Gltf.PropertyPath.rotation:
                var turns = output.AsQuaternionArray().Select(value => GltfSpace.Convert(value).AsVector4());
                return [new(target, TrackProperty.Rotation, CurveOf(times, turns, interpolation))];
            case Gltf.PropertyPath.scale:
                // Scales are taken as they stand, without the GltfSpace conversion that positions
                // and rotations get.
                var scales = output.AsVector3Array().Select(value => new Vector4(value, 0));
                return [new(target, TrackProperty.Scale, CurveOf(times, scales, interpolation))];
            case Gltf.PropertyPath.weights:
                var weights = output.AsScalarArray().ToArray();
                // The number of morph targets follows from the lengths. With 2 cubic keys, 12
                // weights give 12 / (2 * 3) = 2 targets, and target 1 takes weights 1, 3, 5, 7, 9
                // and 11. With 13 weights the division still gives 2, but the product is 12, so
                // the clip is refused.
                var morphs = weights.Length / (times.Length * valuesPerKey);
                ModelBudget.Require(morphs > 0 && weights.Length == morphs * times.Length * valuesPerKey, "a clip's keys do not fit");

                // The weights of all targets follow one another for each key, and for each of its three values when cubic.
                return Enumerable.Range(0, morphs).Select(morph => new Track(
                    target,
                    TrackProperty.MorphWeight,
                    CurveOf(times, Enumerable.Range(0, times.Length * valuesPerKey)
                        .Select(value => new Vector4(weights[value * morphs + morph], 0, 0, 0)), interpolation),
                    morph));
            // Any other target path adds no track, though its keys have been checked and charged
            // by now.
            default:
                return [];
        }
    }

    private static Curve CurveOf(float[] times, IEnumerable<Vector4> values, Interpolation interpolation)
    {
        Vector4[] all = [.. values];
        // Four cubic keys need 12 values, four of another kind need 4.
        ModelBudget.Require(all.Length == times.Length * (interpolation == Interpolation.Cubic ? 3 : 1), "a clip's keys do not fit");
        return new Curve(times, all, interpolation);
    }

    private static JsonElement SamplerOf(Gltf.AnimationChannel channel, GltfDocument document)
    {
        var animation = channel.LogicalParent.LogicalIndex;
        var index = document.At("animations", animation, "channels", channel.LogicalIndex, "sampler") is { ValueKind: JsonValueKind.Number } number
            ? number.GetInt32()
            : -1;
        return document.At("animations", animation, "samplers", index) ?? throw new InvalidDataException("a clip names no sampler");
    }

    private static Gltf.Accessor Accessor(GltfDocument document, JsonElement sampler, string role)
    {
        var index = sampler.TryGetProperty(role, out var found) && found.TryGetInt32(out var number) ? number : -1;
        var accessors = document.Root.LogicalAccessors;
        // An absent or fractional index has become -1, so this one range test refuses it together
        // with an index past the end.
        return index >= 0 && index < accessors.Count ? accessors[index] : throw new InvalidDataException($"a clip has no {role}");
    }

    /// <summary>
    /// An absent or unknown mode counts as linear, which is also glTF's default.
    /// </summary>
    private static Interpolation InterpolationOf(JsonElement sampler) =>
        sampler.TryGetProperty("interpolation", out var mode) ? mode.ToString() switch
        {
            "STEP" => Interpolation.Step,
            "CUBICSPLINE" => Interpolation.Cubic,
            _ => Interpolation.Linear,
        } : Interpolation.Linear;
}
