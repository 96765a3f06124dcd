using Gltf = SharpGLTF.Schema2;

namespace Zuno.Engine.Assets;

/// <summary>Turns a glTF animation into a clip whose tracks name their nodes.</summary>
internal static class GltfClipReader
{
    public static AnimationClip Read(Gltf.Animation animation, Func<Gltf.Node, string> nameOf, ModelBudget budget) => new(
        animation.Name ?? $"Animation_{animation.LogicalIndex}",
        animation.Channels.Where(channel => channel.TargetNode is not null)
            .SelectMany(channel => Tracks(channel, nameOf(channel.TargetNode), budget)));

    private static IEnumerable<Track> Tracks(Gltf.AnimationChannel channel, string target, ModelBudget budget)
    {
        switch (channel.TargetNodePath)
        {
            case Gltf.PropertyPath.translation:
                var positions = Keys<Vector3>.Of(channel.GetTranslationSampler());
                return [new(target, TrackProperty.Position, positions.ToCurve(value => new(GltfSpace.Convert(value), 0), budget))];
            case Gltf.PropertyPath.rotation:
                var rotations = Keys<Quaternion>.Of(channel.GetRotationSampler());
                var turns = rotations.ToCurve(value => GltfSpace.Convert(value).AsVector4(), budget);
                return [new(target, TrackProperty.Rotation, turns)];
            case Gltf.PropertyPath.scale:
                var scales = Keys<Vector3>.Of(channel.GetScaleSampler());
                return [new(target, TrackProperty.Scale, scales.ToCurve(value => new(value, 0), budget))];
            case Gltf.PropertyPath.weights:
                var weights = Keys<float[]>.Of(channel.GetMorphSampler());
                return weights.Values[0].Select((_, morph) =>
                    new Track(target, TrackProperty.MorphWeight, weights.ToCurve(value => new(value[morph]), budget), morph));
            default:
                return [];
        }
    }

    private sealed record Keys<T>(float[] Times, T[] Values, Interpolation Interpolation)
    {
        public static Keys<T> Of(Gltf.IAnimationSampler<T> sampler)
        {
            if (sampler.InterpolationMode == Gltf.AnimationInterpolationMode.CUBICSPLINE)
            {
                var cubic = sampler.GetCubicKeys().ToArray();
                var values = cubic.SelectMany(key => new[] { key.Item2.Item1, key.Item2.Item2, key.Item2.Item3 });
                return new([.. cubic.Select(key => key.Item1)], [.. values], Interpolation.Cubic);
            }

            var keys = sampler.GetLinearKeys().ToArray();
            var steps = sampler.InterpolationMode == Gltf.AnimationInterpolationMode.STEP;
            return new(
                [.. keys.Select(key => key.Item1)],
                [.. keys.Select(key => key.Item2)],
                steps ? Interpolation.Step : Interpolation.Linear);
        }

        public Curve ToCurve(Func<T, Vector4> convert, ModelBudget budget)
        {
            budget.Spend(Values.Length * 20L);
            return new Curve(Times, [.. Values.Select(convert)], Interpolation);
        }
    }
}
