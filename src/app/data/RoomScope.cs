namespace Zuno.App;

/// <summary>Makes the lists and totals that last only until the next scene load, and resets them all together.</summary>
public sealed class RoomScope
{
    private readonly List<Action> _resets = [];

    internal List<T> List<T>()
    {
        var list = new List<T>();
        _resets.Add(list.Clear);
        return list;
    }

    internal ServerTotal Total()
    {
        var total = new ServerTotal();
        _resets.Add(() => total.Value = 0);
        return total;
    }

    internal void Reset() => _resets.ForEach(reset => reset());
}
