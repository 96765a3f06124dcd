namespace Zuno.Content.Avatars;

/// <summary>A movement before it is fitted to a build: its stance at each moment from 0 to 1.</summary>
internal sealed record Move(string Name, float Seconds, Func<float, Stance> At)
{
    private const float EaseSeconds = 0.4f;

    public int KeysPerSecond { get; init; } = 24;

    public bool ShowsMicrophone { get; init; }

    /// <summary>A stance that is held, breathing. It loops.</summary>
    public static Move Hold(string name, float seconds, Stance stance) =>
        new(name, seconds, stance.Breathing) { KeysPerSecond = 6 };

    /// <summary>Eases from stance to stance, each at its moment from 0 to 1.</summary>
    public static Func<float, Stance> Keys(params (float At, Stance Stance)[] keys) => moment =>
    {
        var next = Math.Max(1, Array.FindIndex(keys, key => key.At >= Math.Min(moment, keys[^1].At)));
        return keys[next - 1].Stance.Towards(keys[next].Stance, Ease.Step(keys[next - 1].At, keys[next].At, moment));
    };

    /// <summary>Eases through stances and back to the first, one for each beat.</summary>
    public static Stance OnBeats(float beat, params Stance[] stances)
    {
        var index = (int)beat;
        return stances[index % stances.Length].Towards(stances[(index + 1) % stances.Length], Ease.Smooth(beat - index));
    }

    /// <summary>A movement that starts and ends standing. <paramref name="at"/> is given seconds.</summary>
    public static Move FromStanding(string name, float seconds, Func<float, Stance> at) => new(name, seconds, moment =>
        Stance.Standing.Towards(at(moment * seconds), Ease.Smooth(Math.Min(moment, 1 - moment) * seconds / EaseSeconds)));
}
