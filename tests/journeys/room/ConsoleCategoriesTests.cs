using Zuno.Content.Catalogue;

namespace Zuno.Journeys;

/// <summary>The console's category menus offer the catalogue's own shelves, by the ids that the server files them under.</summary>
public sealed class ConsoleCategoriesTests
{
    [Fact]
    public void TheMenusHoldTheCataloguesSevenCategoriesInItsOrder() =>
        Assert.Equal([.. Category.All.Select(category => (category.Name, category.Id))], ConsoleCategories.Main.Select(entry => (entry.Component, entry.Id)));
}
