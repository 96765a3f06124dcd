namespace Zuno.App;

/// <summary>Which channels a list asks for. Member names are the words that the server reads.</summary>
public enum ChannelFilter
{
    trending,
    liked,
    popular,
    featured,
    search,
    recent,
}
