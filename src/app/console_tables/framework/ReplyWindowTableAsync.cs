namespace Zuno.App;

/// <summary>
/// A standard table whose window is built from its own replies rather than read from the data store's shared list, so that
/// two tables that load at once into one list never fill their tiles from each other's reply.
/// </summary>
public abstract class ReplyWindowTableAsync<TRecord> : StandardTableAsync<TRecord>
    where TRecord : class
{
    private List<TRecord> window = [];
    private int total;

    /// <summary>Asks the server for records; the data store is filled on the way, as every list request does.</summary>
    protected abstract Task<PagedResponse<TRecord>?> FetchAsync(int count, int page, string search, PostresScrollType scrollType);

    protected sealed override async Task<bool> RequestAsync(int count, int page, string search, PostresScrollType scrollType)
    {
        var reply = await FetchAsync(count, page, search, scrollType);
        if (reply?.data is not { Length: > 0 } items)
        {
            if (scrollType == PostresScrollType.None)
            {
                window = [];
            }

            return false;
        }

        // A step's window is the tiles' records moved by one, so that a late step of an older load changes nothing shown.
        total = reply.total;
        window = scrollType switch
        {
            PostresScrollType.Left => [items[0], .. Contents.Take(Math.Max(Contents.Count - 1, 0))],
            PostresScrollType.Right => [.. Contents.Skip(1), items[^1]],
            _ => [.. items],
        };
        return true;
    }

    protected sealed override List<TRecord> WindowList() => window;

    protected sealed override int WindowTotal() => total;
}
