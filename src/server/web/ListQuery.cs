namespace Zuno.Server.Web;

/// <summary>The query of a list request, in which an empty value is no filter. A route takes it as a parameter.</summary>
internal sealed class ListQuery(IQueryCollection values)
{
    public string this[string key] => values[key].FirstOrDefault()?.Trim() ?? "";

    public string Search => this["search"];

    public static ValueTask<ListQuery> BindAsync(HttpContext context) => new(new ListQuery(context.Request.Query));

    /// <summary>Whether the key is empty or names one of the item's values.</summary>
    public bool Allows(string key, params IEnumerable<string> itemValues) =>
        this[key] is var wanted && (wanted == "" || itemValues.Contains(wanted, StringComparer.OrdinalIgnoreCase));

    /// <summary>Whether each word of the search occurs in one of the item's texts.</summary>
    public bool Finds(params string[] texts) => Search
        .Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .All(word => texts.Any(text => text.Contains(word, StringComparison.OrdinalIgnoreCase)));

    /// <summary>The asked page. Pages count from 1 in units of <c>count</c>, page 0 is page 1, and no count is all.</summary>
    public Page Page<T>(IEnumerable<T> matches, Func<T, object> toRecord)
    {
        var all = matches.ToList();
        var count = Number("count");
        var skipped = Math.Min(all.Count, (long)count * Math.Max(0, Number("page") - 1));
        var page = count == 0 ? all : all.Skip((int)skipped).Take(count);
        return new Page(all.Count, [.. page.Select(toRecord)]);
    }

    private int Number(string key) => int.TryParse(this[key], out var number) ? Math.Max(0, number) : 0;
}
