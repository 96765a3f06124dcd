namespace Zuno.App;

/// <summary>A reply that carries records. <see cref="data"/> is absent when the call failed, and may be empty.</summary>
public abstract class ListResponse<T> : SimpleResponse
{
    public T[]? data;
}

/// <summary>One page of a list, with the server's count of all that match.</summary>
public abstract class PagedResponse<T> : ListResponse<T>
{
    public int total;
}
