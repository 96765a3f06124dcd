namespace Zuno.App;

// Filters of the console pages whose lists the server filters by other fields.

/// <summary>The main filter of the venues page.</summary>
public enum VenuesMainFilter
{
    newroom,
    featured,
    hot,
    gems,
    airdrop,
}

/// <summary>The kind filter of the venues page.</summary>
public enum VenuesDownFilter
{
    all,
    active,
    relax,
    sport,
    movies,
}

/// <summary>The category filter of the explore page; each category but <see cref="All"/> is known by a server id.</summary>
public enum CategoryDiscovery
{
    All,
    Concerts,
    Club,
    Classical,
    Comedy,
    Travel,
    Sport,
    Science,
}

/// <summary>Helpers of the console's filters.</summary>
public static class MediaConsoleExtensions
{
    /// <summary>The server id of an explore category, or nothing for all of them.</summary>
    public static string GetDescription(this CategoryDiscovery category) => ConsoleCategories.IdOf(category.ToString());

    /// <summary>The explore category of a server id; all of them for any other value.</summary>
    public static CategoryDiscovery CategoryOf(string? id) =>
        Enum.TryParse<CategoryDiscovery>(ConsoleCategories.ComponentOf(id), out var category) ? category : CategoryDiscovery.All;
}
