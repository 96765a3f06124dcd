namespace Zuno.App;

/// <summary>The server's count of all items that match a list's query. Several lists can share one.</summary>
internal sealed class ServerTotal
{
    public int Value { get; set; }
}

/// <summary>A list of the store paired with its total. Every write stores the total; emptying the list leaves it.</summary>
internal readonly record struct PagedList<T>(List<T> Items, ServerTotal Total)
{
    public void Replace(IEnumerable<T>? page, int total)
    {
        Items.ReplaceWith(page);
        Total.Value = total;
    }

    public void Append(IEnumerable<T> page, int total)
    {
        Items.AddRange(page);
        Total.Value = total;
    }

    public void Slide(T[] page, int total, PostresScrollType scrollType)
    {
        Items.Slide(page, scrollType);
        Total.Value = total;
    }
}
