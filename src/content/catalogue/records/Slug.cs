namespace Zuno.Content.Catalogue;

/// <summary>Makes titles fit for file names and addresses.</summary>
internal static class Slug
{
    public static string Of(string title)
    {
        var plain = string.Concat(title.Select(letter => char.IsAsciiLetterOrDigit(letter) ? char.ToLowerInvariant(letter) : ' '));
        return string.Join('-', plain.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }
}
