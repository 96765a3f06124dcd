using Microsoft.AspNetCore.Http;

namespace Zuno.App.Tests.ConsoleLists;

/// <summary>The frame-stepped twins of the wardrobe and animations pages: a page asked for one record at a time.</summary>
public sealed class ItemByItemTableTests : ClientTest
{
    private const string Tile = "Test/TwinTile";

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 3)]
    [InlineData(false, 9)]
    public void APageIsAskedForOneRecordAtATimeAndEndsAtTheTotal(bool animations, int total)
    {
        var hub = EnterRoom();
        hub.States = hub.Owner.GetOrAdd<WorldUIStates>();
        (hub.State, hub.TargetWindow) = (animations ? PosterWindowState.Anims : PosterWindowState.Clothes, Window.PostersTable);
        Server.Script = context =>
        {
            var place = int.Parse(context.Request.Query["page"]!, System.Globalization.CultureInfo.InvariantCulture);
            var body = place <= total ? $$"""{ "total": {{total}}, "data": [{ "_id": "r{{place}}", "nameBundle": "n{{place}}" }] }""" : """{ "total": 0, "data": [] }""";
            return context.Response.WriteAsync(body);
        };
        AssetCatalogue.Define(Tile, () => new SceneObject("Tile").With(animations ? new AnimsItemController() : new ClothesItemController()));
        var content = new SceneObject("Content");
        var row = Stage.Add(new SceneObject("Row", content).With(new ContainerPostersComponent { content = content }));
        MainTableAbstr table = animations ? new AnimationsTableAdrScroll() : new ClothesTableAdrScroll();
        (table.MaxCountElements, table.NameBlock, table.containerPostersComponent) = (5, Tile, row.Get<ContainerPostersComponent>());
        Stage.StartNow(Stage.Add(new SceneObject("Twin", row).With(table)));

        table.CheckDataEvent.Invoke();
        Engine.StepUntil(() => animations ? AnimationsTableAdrScroll.EnableTable : ClothesTableAdrScroll.EnableTable, seconds: 20);
        Engine.Step(4);

        // A short list is known to end only when the place after its last record comes back empty.
        var shown = Math.Min(total, 5);
        var asked = Math.Min(total + 1, 5);
        Assert.Equal(shown, content.Children.Count);
        var pages = Server.Seen.Select(seen => seen.Target).Where(target => target.Contains("count=1", StringComparison.Ordinal)).ToList();
        Assert.Equal(Enumerable.Range(1, asked).Select(place => $"page={place}"), pages.Select(target => target.Split('&').First(part => part.StartsWith("page=", StringComparison.Ordinal))));
    }
}
