/*
 * Builds the addresses that list dances and relax poses. The constructor is private, so a request
 * comes from one of the static factories, two of which share TablePage for paging, search and
 * price. ForLobby takes page before count and the other factories count before page; both are
 * integers, so a swap compiles.
 */
namespace Zuno.App;

/// <summary>Asks for dances (the list "animations") or relax poses (the list "relax").</summary>
public sealed class GetAnimsRequest : RequestBase
{
    private GetAnimsRequest(string baseUrl, RequestPath path)
        : base(Url(baseUrl, path))
    {
    }

    public static GetAnimsRequest ForTable(
        string baseUrl, string list, int count, int page, TypePerson type, string? searchText, AnimsFilter accessFilter) =>
        new(baseUrl, $"{list}?{TablePage(count, page, searchText, accessFilter)}&type={type}");

    /// <summary>
    /// The flag is spelled out because a C# bool would be formatted as "True" or "False".
    /// </summary>
    public static GetAnimsRequest ByPurchase(
        string baseUrl, int count, int page, TypePerson type, string? searchText, AnimsFilter accessFilter, bool buy) =>
        new(baseUrl, $"animations?{TablePage(count, page, searchText, accessFilter)}&buy={(buy ? "true" : "false")}&type={type}");

    public static GetAnimsRequest ForLobby(
        string baseUrl, string list, int page, int count, string? typePerson, string? access, string? search) =>
        new(baseUrl, $"{list}?page={page}&count={count}&type={typePerson}{Optional("access", access)}&search={search}");

    private static RequestPath TablePage(int count, int page, string? search, AnimsFilter filter)
    {
        // Paid adds "&access=Paid" and Free "&access=Free"; All and None leave the price out of
        // the query.
        var access = When(filter is AnimsFilter.Paid or AnimsFilter.Free, $"&access={filter}");
        return $"count={count}&page={page}{Optional("search", search)}{access}";
    }
}
