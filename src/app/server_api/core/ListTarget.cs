namespace Zuno.App;

/// <summary>
/// Where a list loader's reply goes: the setter of a page with its total, and what to do when no page came. The default
/// keeps nothing and empties nothing.
/// </summary>
internal readonly record struct ListTarget<T>(Action<T[], int>? Store, Action? Clear = null)
{
    /// <summary>For a list that has no total.</summary>
    public ListTarget(Action<T[]> store, Action? clear = null)
        : this((data, _) => store(data), clear)
    {
    }

    /// <summary>Stores the reply's records when there are enough of them, else empties the list. True when it stored.</summary>
    public bool Take(ListResponse<T>? reply, int leastCount = 0)
    {
        if (reply?.data is not { } data || data.Length < leastCount)
        {
            Clear?.Invoke();
            return false;
        }

        Store?.Invoke(data, (reply as PagedResponse<T>)?.total ?? 0);
        return true;
    }
}
