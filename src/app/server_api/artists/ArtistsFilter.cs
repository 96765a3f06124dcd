namespace Zuno.App;

/// <summary>Which artists a list asks for. Member names are the words that the server reads.</summary>
public enum ArtistsFilter
{
    all,
    featured,
    popular,
    recent,
    trending,
    liked,
}
