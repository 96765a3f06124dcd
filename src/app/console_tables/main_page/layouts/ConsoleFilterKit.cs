using static Zuno.App.Theme.Kit;

namespace Zuno.App;

/// <summary>The parts that the console pages' filter bars are made of: category menus, the 2D and 360 switches, the search.</summary>
internal static class ConsoleFilterKit
{
    /// <summary>The category drop-down: "All", the seven categories and a close entry.</summary>
    public static (Button Button, UiRect Menu, FilterComponent All, List<FilterComponent?> Categories, FilterComponent Close) CategoryMenu(string name)
    {
        var button = DropDownButton("Category").Named(name);
        var all = VenueFilterLayouts.Option(ConsoleCategories.All, "All");
        List<FilterComponent?> categories = [.. ConsoleCategories.Main.Select(category => VenueFilterLayouts.Option(category.Component, category.Component))];
        var close = VenueFilterLayouts.Option("Close", "Close");
        var menu = VenueFilterLayouts.Menu("Category", [all, .. categories.OfType<FilterComponent>(), close]);
        return (button, menu, all, categories, close);
    }

    /// <summary>A switch whose plain and chosen looks lie on each other; the bar flips them.</summary>
    public static (Button Button, SceneObject Plain, SceneObject Chosen) Dimension(string text)
    {
        var plain = Stack(StyledText(text, Fonts.Strong).Centered().At(Anchor.Center)).Named($"{text} off")
            .Background(Palette.Raised, Box.Round).Border(Palette.Hairline).PassThrough();
        var chosen = Stack(StyledText(text, Fonts.Strong).Centered().At(Anchor.Center)).Named($"{text} on")
            .Background(Palette.Accent, Box.Round).PassThrough().Hidden();
        var button = Tappable(text, plain, chosen).Size(64, Metrics.TouchSize);
        return (button, plain.Owner, chosen.Owner);
    }

    /// <summary>The search field of a bar, which opens the keyboard and shows what it holds.</summary>
    public static (Button Button, Label Text) Search(string name)
    {
        var text = SmallText("").Muted().Lines(1).Grow();
        var search = Tappable(name, Row(Symbol(Icon.Search, 20).Tint(Palette.Muted), HintedLine(text, name).Grow()).Gap(8).Padding(14, 0))
            .Height(Metrics.TouchSize).MinWidth(200).Background(Palette.Raised, Box.Round).Border(Palette.Hairline);
        return (search, text);
    }
}
