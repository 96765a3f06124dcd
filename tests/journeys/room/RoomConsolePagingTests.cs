using Zuno.Content.Venues;

namespace Zuno.Journeys;

/// <summary>
/// Paging a row of the console with the wheel while the server fails a step or answers slowly: the row never shows a blank
/// tile, a record twice or a spinner that stays.
/// </summary>
public sealed class RoomConsolePagingTests
{
    private const int PageSize = 2;

    [Fact]
    public async Task AFailedStepAndSlowStepsLeaveTheRowWholeAndTheNextPullPagesOn()
    {
        await using var app = await Journey.StartSignedIn();
        await app.Do(() => Window.Orientation = Orientation.Landscape);
        await app.EnterWithConsole(VenueList.Theater);
        await app.SeeConsoleOn(PosterWindowState.Teleport);
        await app.See("Starlight Cinema");
        await app.Do(() =>
        {
            var table = (VenuesTableAdrScrollAsync)WorldUI.Instance!.GetTable(GlobalPointTable.VenuesTable)!;
            (table.MaxCountElements, table.MaxCount) = (PageSize, PageSize);
            WorldUI.Instance.States.VenuesTableEnable = false;
            table.CheckDataEvent.Invoke();
        });
        await app.Until(() => Row() is { Length: > 0 and <= PageSize + 1 } row && row.All(name => name.Length > 0) && WorldUI.Instance!.States.VenuesTableEnable);
        var before = await app.Read(Row);

        // The server fails the first step: the row stays as it was.
        app.Services.Answer("count=1&", 500, "{}");
        await app.ExpectError("GetAllDoorsRequest");
        await app.Wheel(before[^1], -6);
        await app.Advance(1.5f);
        await AssertWhole(app);
        Assert.Equal(before, await app.Read(Row));

        // Slowly but surely the next pulls page on, one record at a time.
        app.Services.Mend();
        var step = app.Services.Hold("count=1&");
        await app.Wheel(before[^1], -6);
        await AssertWhole(app);
        step.SetResult();
        await app.Until(() => !Row().SequenceEqual(before) && WorldUI.Instance!.States.VenuesTableEnable);
        await app.Advance(1.5f);
        await AssertWhole(app);
        (await app.Screenshot("room-console-paging")).Dispose();
    }

    /// <summary>The names of the row's venues, in order.</summary>
    private static string[] Row() =>
        [.. WorldUI.Instance!.GetTable(GlobalPointTable.VenuesTable)!.Blocks.Select(block => block.Get<VenueTile>()!.NameRoom?.Text ?? "")];

    private static async Task AssertWhole(Journey app)
    {
        var names = await app.Read(Row);
        Assert.All(names, name => Assert.NotEqual("", name));
        Assert.Equal(names.Length, names.Distinct().Count());
        Assert.False(await app.Read(() => WorldUI.Instance!.GetTable(GlobalPointTable.VenuesTable)!.Blocks
            .Any(block => block.Get<VenueTile>()!.LoadingCircle is { ActiveInScene: true })));
    }
}
