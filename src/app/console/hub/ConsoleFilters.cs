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
}

/// <summary>Helpers of the console's filters.</summary>
public static class MediaConsoleExtensions
{
    /// <summary>The server id of an explore category, or nothing for all of them.</summary>
    public static string GetDescription(this CategoryDiscovery category) => category switch
    {
        _ => "",
    };
}
