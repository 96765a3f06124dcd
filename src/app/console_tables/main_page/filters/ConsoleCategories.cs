namespace Zuno.App;

/// <summary>
/// The seven shelves of the catalogue that the console's category menus offer, by the server's ids. The server's
/// catalogue holds the same ids and names; the artists page offers the same shelves for its artists.
/// </summary>
public static class ConsoleCategories
{
    /// <summary>The menu entry for no category, and the mark of any value that is none of the seven.</summary>
    public const string All = "All";

    public static readonly IReadOnlyList<(string Component, string Id)> Main =
    [
        ("Concerts", "64b2c1d0a7e3f5b8c9d10001"),
        ("Club", "64b2c1d0a7e3f5b8c9d10002"),
        ("Classical", "64b2c1d0a7e3f5b8c9d10003"),
        ("Comedy", "64b2c1d0a7e3f5b8c9d10004"),
        ("Travel", "64b2c1d0a7e3f5b8c9d10005"),
        ("Sport", "64b2c1d0a7e3f5b8c9d10006"),
        ("Science", "64b2c1d0a7e3f5b8c9d10007"),
    ];

    public static IReadOnlyList<(string Component, string Id)> Artists => Main;

    /// <summary>The name of the menu entry of a category id; "All" for any other value.</summary>
    public static string ComponentOf(string? id) =>
        Main.FirstOrDefault(category => category.Id == id).Component ?? All;

    /// <summary>The id of a menu entry; nothing for "All" or a name that is none of the seven.</summary>
    public static string IdOf(string component) =>
        Main.FirstOrDefault(category => category.Component == component).Id ?? "";
}
