namespace Zuno.App.Tests;

/// <summary>The console's table of pages: every tab reaches one page, and every table slot belongs to one page.</summary>
public sealed class ConsolePageTableTests
{
    [Fact]
    public void EveryTabHasOneRowAndNoPageHasTwo()
    {
        // The places pop-up's container is marked like a tab but shows no page of its own.
        var tabs = Enum.GetValues<PosterWindowTab>().Where(tab => tab != PosterWindowTab.Locations);

        Assert.All(tabs, tab => Assert.Single(ConsolePageTable.Rows, row => row.Tab == tab));
        Assert.Equal(ConsolePageTable.Rows.Length, ConsolePageTable.Rows.Select(row => row.Page).Distinct().Count());
    }

    [Fact]
    public void EverySlotIsShownOnOnePageAndEveryPageTheConsoleWaitsForHasAFlag()
    {
        foreach (var slot in Enum.GetValues<GlobalPointTable>())
        {
            var pages = ConsolePageTable.Rows.Where(row => row.Landscape.Contains(slot) || row.Portrait.Contains(slot)).ToList();
            Assert.True(pages.Count == 1, $"{slot} is on {pages.Count} pages");
        }

        // Without a flag the console could never close on the page.
        Assert.All(ConsolePageTable.Rows.Where(row => row.LoadsOnShow), row => Assert.NotNull(row.Flag));
    }
}
