/*
 * Defines the fixed categories by which entries are grouped and Covers picks title styles. As a
 * record it compares by id and name, so an equal copy finds the same row in a dictionary.
 */
namespace Zuno.Content.Catalogue;

/// <summary>One of the seven shelves of the catalogue. The app's filter bars repeat the ids and names.</summary>
public sealed record Category(string Id, string Name)
{
    public static readonly Category Concerts = new("64b2c1d0a7e3f5b8c9d10001", "Concerts");
    public static readonly Category Club = new("64b2c1d0a7e3f5b8c9d10002", "Club");
    public static readonly Category Classical = new("64b2c1d0a7e3f5b8c9d10003", "Classical");
    public static readonly Category Comedy = new("64b2c1d0a7e3f5b8c9d10004", "Comedy");
    public static readonly Category Travel = new("64b2c1d0a7e3f5b8c9d10005", "Travel");
    public static readonly Category Sport = new("64b2c1d0a7e3f5b8c9d10006", "Sport");
    public static readonly Category Science = new("64b2c1d0a7e3f5b8c9d10007", "Science");

    /// <summary>
    /// Must stay below the fields: static initialisers run in textual order, and higher up it would
    /// collect nulls.
    /// </summary>
    public static IReadOnlyList<Category> All { get; } = [Concerts, Club, Classical, Comedy, Travel, Sport, Science];
}
