namespace Zuno.App;

/// <summary>Which programmes a list asks for. Member names are the words that the server reads.</summary>
public enum LiveStreamsFilter
{
    recent,
    trending,
    liked,
    popular,
    recommended,
    watched,
}
