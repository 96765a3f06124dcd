/*
 * Builds the clothes queries, one static factory for each combination of filters. Filtered and
 * ByView share TablePage and differ only in how they send glasses; ByPurchase and ForLobby write
 * their own query. ForLobby takes page before count and the other factories count before page,
 * which the compiler cannot check.
 */
namespace Zuno.App;

/// <summary>Asks for outfits and glasses, in the forms that the two consoles use.</summary>
public sealed class GetClothesRequest : RequestBase
{
    public GetClothesRequest(string baseUrl)
        : base(Url(baseUrl, $"clothes"))
    {
    }

    private GetClothesRequest(string baseUrl, RequestPath query)
        : base(Url(baseUrl, $"clothes?{query}"))
    {
    }

    /// <summary>Every view filter goes as a style, glasses too.</summary>
    public static GetClothesRequest Filtered(
        string baseUrl, int count, int page, TypePerson type, string color,
        ClothesFilter clothesFilter, ClothesViewFilter viewFilter, string? searchText) =>
        new(baseUrl, $"{TablePage(count, page, type, color, clothesFilter, searchText)}{Style(viewFilter)}&featured=false");

    /// <summary>Glasses go as a data type, the other view filters as a style.</summary>
    public static GetClothesRequest ByView(
        string baseUrl, int count, int page, TypePerson type, string color,
        ClothesFilter clothesFilter, ClothesViewFilter viewFilter, string? searchText)
    {
        // Glasses gives "&dataType=glasses", Shoes gives "&style=Shoes", and None adds nothing.
        var view = viewFilter == ClothesViewFilter.Glasses ? Optional("dataType", "glasses") : Style(viewFilter);
        return new(baseUrl, $"{TablePage(count, page, type, color, clothesFilter, searchText)}{view}&featured=false");
    }

    /// <summary>
    /// The access word is sent for Free as well as Paid, since ClothesAccess has no member for
    /// both. There is no search text here.
    /// </summary>
    public static GetClothesRequest ByPurchase(
        string baseUrl, int count, int page, bool buy, ClothesAccess access, TypePerson type, string color) =>
        new(baseUrl, $"count={count}&page={page}&buy={buy}&access={access}&type={type}&color={color}");

    public static GetClothesRequest ForLobby(
        string baseUrl, int page, int count, string? color, string? typePerson,
        ETypeClothes typeClothes, string? access, string? style, string? search) => new(
            baseUrl,
            $"page={page}&count={count}&color={color}&type={typePerson}&dataType={typeClothes}" +
            $"{Optional("access", access)}{Optional("style", style)}&search={search}");

    private static RequestPath TablePage(int count, int page, TypePerson type, string color, ClothesFilter filter, string? search)
    {
        // Only Paid and Free narrow the list by price; All and None add nothing.
        var access = When(filter is ClothesFilter.Paid or ClothesFilter.Free, $"&access={filter}");
        return $"count={count}&page={page}{Optional("search", search)}{access}&type={type}&color={color}";
    }

    /// <summary>
    /// The member's name itself is sent, so renaming a ClothesViewFilter member changes the
    /// request.
    /// </summary>
    private static RequestPath Style(ClothesViewFilter view) => When(view != ClothesViewFilter.None, $"&style={view}");
}
