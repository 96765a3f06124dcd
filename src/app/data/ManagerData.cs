using System.Collections;

namespace Zuno.App;

/// <summary>
/// Keeps what the server has sent. Getters hand out the store's own lists, which are changed in place and never replaced.
/// Lists and totals made by <paramref name="room"/> are reset by every scene load; all others last for the run.
/// </summary>
public sealed partial class ManagerData(RoomScope room) : IManager
{
    private readonly RoomScope _room = room;

    public ManagerData()
        : this(new RoomScope())
    {
    }

    public int ApiVersion => 2;

    public void Init()
    {
    }

    public IEnumerator Dispose()
    {
        yield return null;
    }

    public void ClearRoomData() => _room.Reset();

    /// <summary>
    /// Applies a page to a window. Right drops as many items from the front as it appends; Left drops one item from the
    /// end and puts each new item first.
    /// </summary>
    public void ChangeItemMediaConsole<T>(T[] data, List<T> list, PostresScrollType scrollType) => list.Slide(data, scrollType);

    public bool Contains(string? source, string part, StringComparison comparison) => source?.Contains(part, comparison) ?? false;

    /// <summary>Tiles call some getters every frame, so no line is built while the log is off.</summary>
    private static List<T> LogEach<T>(List<T> list, Func<T, string> line)
    {
        if (Log.Enabled)
        {
            list.ForEach(item => Log.Info(line(item)));
        }

        return list;
    }

    private static T Logged<T>(T result, string line)
    {
        Log.Info(line);
        return result;
    }
}
