namespace Zuno.App;

// Member names are the words that the server reads, odd spellings included.

/// <summary>Which videos a list asks for.</summary>
public enum PosterFilter
{
    Content,
    featured,
    Hot,
    recomended,
    recent,
    search,
    trending,
    watched,
    popular,
    liked,
    none,
}

/// <summary>The type word of the content requests.</summary>
public enum TypePosterEnum
{
    Video,
    Content,
}

/// <summary>The projection that the lobby's explore page filters by.</summary>
public enum EVideoType
{
    none,
    _2D,
    _360,
}
