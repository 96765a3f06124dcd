using System.Runtime.InteropServices;

namespace Zuno.Engine.Animation;

/// <summary>
/// The properties of one object tree that clips have asked for so far.
/// A pose is a value for each of them, in the order they were bound.
/// </summary>
internal sealed class Rig(SceneObject root, Dictionary<Rig.Address, Vector4> restValues)
{
    private const int Unbound = -1;

    private readonly Dictionary<AnimationClip, int[]> channelsOfClip = [];
    private readonly Dictionary<Address, int> channelAt = [];
    private readonly List<Channel> channels = [];

    /// <summary>Finds the clip's targets, unless that was done before. Tracks without one are ignored.</summary>
    public int[] Bind(AnimationClip clip)
    {
        if (!channelsOfClip.TryGetValue(clip, out var bound))
        {
            channelsOfClip[clip] = bound = BindTracks(clip);
        }

        return bound;
    }

    /// <summary>Makes the pose that of a bound clip at a time in seconds. What the clip does not drive is at rest.</summary>
    public void Sample(AnimationClip? clip, float time, List<Vector4> pose)
    {
        pose.Clear();
        Complete(pose);
        if (clip is not null)
        {
            Overlay(clip, time, pose);
        }
    }

    /// <summary>Sets in the pose what a bound clip drives at a time in seconds, and leaves the rest as it is.</summary>
    public void Overlay(AnimationClip clip, float time, List<Vector4> pose)
    {
        Complete(pose);
        var bound = channelsOfClip[clip];
        for (var i = 0; i < bound.Length; i++)
        {
            if (bound[i] != Unbound)
            {
                var track = clip.Tracks[i];
                pose[bound[i]] = track.Property == TrackProperty.Rotation
                    ? track.Curve.RotationAt(time).AsVector4()
                    : track.Curve.ValueAt(time);
            }
        }
    }

    /// <summary>Moves the pose a share of the way towards another.</summary>
    public void Mix(List<Vector4> pose, List<Vector4> other, float share)
    {
        Complete(other);
        for (var i = 0; i < pose.Count; i++)
        {
            pose[i] = channels[i].Property == TrackProperty.Rotation
                ? Quaternion.Lerp(pose[i].AsQuaternion(), other[i].AsQuaternion(), share).AsVector4()
                : Vector4.Lerp(pose[i], other[i], share);
        }
    }

    public void Apply(List<Vector4> pose)
    {
        var all = CollectionsMarshal.AsSpan(channels);
        for (var i = 0; i < pose.Count; i++)
        {
            all[i].Write(pose[i]);
        }
    }

    private void Complete(List<Vector4> pose)
    {
        for (var i = pose.Count; i < channels.Count; i++)
        {
            pose.Add(channels[i].Rest);
        }
    }

    private int[] BindTracks(AnimationClip clip)
    {
        var targets = TargetsByName();
        return [.. clip.Tracks.Select(track => targets.TryGetValue(track.Target, out var at) ? ChannelOf(track, at) : Unbound)];
    }

    /// <summary>
    /// Of two objects with one name the one nearer the root wins, so a mounted head cannot take over the body's bones.
    /// </summary>
    private Dictionary<string, SceneObject> TargetsByName()
    {
        var targets = new Dictionary<string, SceneObject> { [""] = root };
        var waiting = new Queue<SceneObject>(root.Children);
        while (waiting.TryDequeue(out var next))
        {
            targets.TryAdd(next.Name, next);
            foreach (var child in next.Children)
            {
                waiting.Enqueue(child);
            }
        }

        targets.TryAdd(root.Name, root);
        return targets;
    }

    private int ChannelOf(Track track, SceneObject target)
    {
        var address = new Address(track.Target, track.Property, track.MorphIndex);
        if (channelAt.TryGetValue(address, out var known))
        {
            return known;
        }

        var renderer = target.Get<MeshRenderer>();
        if (track.Property == TrackProperty.MorphWeight && !(track.MorphIndex < renderer?.MorphWeights.Length))
        {
            return Unbound;
        }

        var channel = new Channel(target.Transform, renderer, track.Property, track.MorphIndex, default);
        restValues.TryAdd(address, channel.Read());
        channels.Add(channel with { Rest = restValues[address] });
        return channelAt[address] = channels.Count - 1;
    }

    public readonly record struct Address(string Target, TrackProperty Property, int MorphIndex);

    private readonly record struct Channel(
        Transform Target, MeshRenderer? Renderer, TrackProperty Property, int MorphIndex, Vector4 Rest)
    {
        public Vector4 Read() => Property switch
        {
            TrackProperty.Position => new Vector4(Target.LocalPosition, 0),
            TrackProperty.Rotation => Target.LocalRotation.AsVector4(),
            TrackProperty.Scale => new Vector4(Target.LocalScale, 0),
            _ => new Vector4(Renderer!.MorphWeights[MorphIndex]),
        };

        public void Write(Vector4 value)
        {
            switch (Property)
            {
                case TrackProperty.Position:
                    Target.LocalPosition = value.AsVector3();
                    break;
                case TrackProperty.Rotation:
                    Target.LocalRotation = value.AsQuaternion();
                    break;
                case TrackProperty.Scale:
                    Target.LocalScale = value.AsVector3();
                    break;
                case TrackProperty.MorphWeight when MorphIndex < Renderer!.MorphWeights.Length:
                    Renderer.MorphWeights[MorphIndex] = value.X;
                    break;
            }
        }
    }
}
