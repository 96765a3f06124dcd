using Zuno.Content.Catalogue;

namespace Zuno.Server.Catalogue;

/// <summary>What the app's filter words, categories and search select, and in which order.</summary>
internal static class CatalogueFilter
{
    public static IEnumerable<T> Apply<T>(IEnumerable<T> entries, ListQuery query, Taste taste)
        where T : CatalogueEntry
    {
        var matches = entries.Where(entry => IsInCategory(entry, query) && query.Finds(TextsOf(entry)));

        // Orders rest on the catalogue's own figures, so that a list holds still while somebody pages through it.
        return query["filter"].ToLowerInvariant() switch
        {
            "featured" or "zuno-picks" => matches.Where(entry => entry.IsFeatured),
            "recommended" or "recomended" => matches.Where(entry => entry.IsRecommended),
            "trending" => matches.Where(entry => entry.IsTrending).OrderByDescending(entry => entry.Likes),
            "hot" => matches.OrderByDescending(entry => entry.Views / entry.AgeInDays),
            "popular" => matches.OrderByDescending(entry => entry.Views),

            // The schedule already begins with what is on air.
            "recent" => matches.OrderBy(entry => entry is LiveInfo ? 0 : entry.AgeInDays),
            "liked" => InOrderOf(taste.Liked, matches),
            "watched" => InOrderOf(taste.Watched, matches),
            _ => matches,
        };
    }

    private static IEnumerable<T> InOrderOf<T>(List<string> ids, IEnumerable<T> entries)
        where T : CatalogueEntry => ids.Join(entries, id => id, entry => entry.Id, (_, entry) => entry);

    /// <summary>The app sends the category under any of three keys, and calls a programme's status its category too.</summary>
    private static bool IsInCategory(CatalogueEntry entry, ListQuery query)
    {
        string[] words = entry is LiveInfo live ? [entry.Category.Id, live.Status] : [entry.Category.Id];
        return query.Allows("categories", words) && query.Allows("category", words) && query.Allows("status", words);
    }

    private static string[] TextsOf(CatalogueEntry entry) => entry switch
    {
        VideoInfo video => [video.Title, video.Author, .. video.Genres],
        ArtistInfo artist => [artist.Title, .. artist.Genres],
        _ => [entry.Title],
    };
}
