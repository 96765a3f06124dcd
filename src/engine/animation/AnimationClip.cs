namespace Zuno.Engine.Animation;

/// <summary>What a track drives on its object.</summary>
public enum TrackProperty
{
    Position,
    Rotation,
    Scale,

    /// <summary>The weight of one morph target of the object's renderer, in the curve's X.</summary>
    MorphWeight,
}

/// <summary>
/// A curve that drives one local property of the object with this name; an empty name is the animated object itself.
/// </summary>
public sealed record Track(string Target, TrackProperty Property, Curve Curve, int MorphIndex = 0);

/// <summary>A motion. Its tracks find their objects by name, so one clip serves every model with the same skeleton.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, IEnumerable<Track> tracks)
    {
        Name = name;
        Tracks = [.. tracks];
        Duration = Tracks.Select(track => track.Curve.EndTime).Append(0).Max();
    }

    /// <summary>
    /// A clip written in code, for what tracks cannot reach, such as a control's colour. <paramref name="apply"/> gets the animated
    /// object and the progress from 0 to 1. Such a clip does not blend: the state being entered takes over at once.
    /// </summary>
    public AnimationClip(string name, float duration, Action<SceneObject, float> apply)
    {
        Name = name;
        Tracks = [];
        Duration = duration;
        Script = apply;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    public IReadOnlyList<Track> Tracks { get; }

    internal Action<SceneObject, float>? Script { get; }
}
