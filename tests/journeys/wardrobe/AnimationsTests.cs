/*
 * Drives the animations page of the room console, first as a play list and then as a list of poses
 * with previews. The first test picks moves by title and follows them through the tile numbers,
 * the play list, the avatar's dancing and the log, on the own device and on another person's. The
 * second counts requests for previews at the server while one preview is played twice. The helpers
 * at the end read tiles and log lines; those that read tiles must run inside the app.
 */
using Zuno.Content.Venues;
using static Zuno.Journeys.VenueSteps;

namespace Zuno.Journeys;

/// <summary>The room console's animations page: a numbered play list, played for all, replayed from the HUD, and its previews.</summary>
public sealed class AnimationsTests
{
    [Fact]
    public async Task TheSelectedDancesPlayInOrderForEveryoneAndTheHudPlaysThemAgain()
    {
        await using var services = await TestServices.Start();
        await using var alice = await services.StartInVenue("alice_a", VenueList.Cinema, Orientation.Landscape);
        await using var bruno = await services.StartInVenue("bruno_b", VenueList.Cinema);
        await alice.Until(() => Others().Count == 1);

        // The person type that the mode screen stores at sign-up, which picks the clothes and moves that fit.
        await alice.Do(PersonType.Store);
        await bruno.Until(() => Others().Count == 1);

        await alice.OpenWardrobePage("Dances", PosterWindowState.Anims, GlobalPointTable.AnimationTable);
        // Each move is kept as a pair: the title is what gets clicked, the bundle name is what the
        // play list and the log are checked against.
        var moves = await alice.Read(() => WorldUI.Instance!.GetTable(GlobalPointTable.AnimationTable)!.Blocks
            .Select(block => block.Get<AnimsItemController>()!.AnimationContent!).Select(move => (move.title!, move.nameBundle!)).Take(3).ToArray());
        foreach (var (title, _) in moves)
        {
            await alice.Click(title);
        }

        Assert.Equal(["1", "2", "3"], await alice.Read(Numbers));
        // A second click on a chosen tile takes it out, and the later ones move up: 1, 2, 3
        // becomes 1, blank, 2.
        await alice.Click(moves[1].Item1);
        Assert.Equal(["1", "", "2"], await alice.Read(Numbers));
        Assert.Equal([moves[0].Item2, moves[2].Item2], await alice.Read(() => WorldUI.Instance!.PlayAnimsList.Select(move => move.nameBundle!).ToArray()));
        (await alice.Screenshot("room-console-landscape-dances")).Dispose();

        // Each selection tried its move on the preview; what counts from here is the own avatar.
        var previewed = (await alice.LogLines()).Length;
        await alice.Click("Play animations");
        await alice.SeeConsoleClosed();
        // The start must be seen before the end is awaited, or the second wait would pass at once
        // on an avatar that has not begun to dance.
        await alice.Until(() => Player.Avatar3D!.IsDance);
        await alice.Until(() => !Player.Avatar3D!.IsDance, 60);
        AssertDanced([moves[0].Item2, moves[2].Item2], [.. (await alice.LogLines()).Skip(previewed)]);
        await bruno.Until(() => Others()[0].avatar3DController!.avatar3D!.IsDance, 20);
        // Bruno's log must name both moves in play order, which the dancing flag alone would not
        // tell.
        Assert.Contains($"[NetworkedPlayer] Animations: {moves[0].Item2}, {moves[2].Item2}", await bruno.LogLines());

        // The HUD's last dance plays the same two again.
        await alice.Click("Reactions");
        await alice.Click("Last dance");
        await alice.Until(() => Player.Avatar3D!.IsDance);
        await alice.Until(() => !Player.Avatar3D!.IsDance, 60);
        // Still counted from the same mark in the log, so the first round's two clips come before
        // the replay's two, four in all.
        AssertDanced([moves[0].Item2, moves[2].Item2, moves[0].Item2, moves[2].Item2], [.. (await alice.LogLines()).Skip(previewed)]);
    }

    [Fact]
    public async Task TheRelaxButtonListsPosesAndAPreviewIsDownloadedOnceThenPlayedFromDisk()
    {
        await using var services = await TestServices.Start();
        await using var app = await services.StartInVenue("alice_a", VenueList.Cinema, Orientation.Portrait);
        await app.Do(PersonType.Store);
        var downloads = 0;
        services.Intercept("/previews/", async (context, next) =>
        {
            // Requests may be handled on several threads at once, so the counter is raised
            // atomically.
            Interlocked.Increment(ref downloads);
            await next(context);
        });
        await app.CloseConsole();
        await app.Click("Sections");
        await app.Click("Relax");
        await app.SeeConsoleOn(PosterWindowState.Anims);
        await app.SeeListLoaded(GlobalPointTable.AnimationTable);
        await app.See("Quiet Tree");
        // A dance missing from the list shows that Relax opened the page filtered, not with
        // everything on it.
        await app.SeeNo("Mirrorball Fever");
        Assert.Equal("Yoga", await app.Read(() => ((AnimationsTableAdrScrollFilters)WorldUI.Instance!.GetTable(GlobalPointTable.AnimationTable)!.Filters!).MainCategories_Text!.Text));
        (await app.Screenshot("room-console-portrait-relax")).Dispose();

        await app.Click("Play preview", near: "Quiet Tree");
        // A tile or player that does not exist yet gives null, which is not true, so the wait
        // simply goes on.
        await app.Until(() => QuietTree()?.VideoPlayer?.IsOpen == true);
        Assert.Equal(1, downloads);
        (await app.Screenshot("room-console-portrait-relax-preview", settleSeconds: 0.3f)).Dispose();
        // Comparing with false means that a missing tile or canvas does not count as closed. The
        // first showing has to end before the button is pressed again.
        await app.Until(() => QuietTree()?.VideoCanvas?.Active == false, 30);

        await app.Click("Play preview", near: "Quiet Tree");
        await app.Until(() => QuietTree()?.VideoPlayer?.IsOpen == true);
        // The count is read only once the second showing is open, when a download for it would
        // already have been counted.
        Assert.Equal(1, downloads);
    }

    /// <summary>
    /// Looks the tile up afresh on every call and gives null while no block holds that title.
    /// </summary>
    private static AnimsItemController? QuietTree() => WorldUI.Instance!.GetTable(GlobalPointTable.AnimationTable)!.Blocks
        .Select(block => block.Get<AnimsItemController>()).FirstOrDefault(tile => tile?.AnimationContent?.title == "Quiet Tree");

    /// <summary>
    /// Gives one entry for each of the first three tiles, in table order, with an empty text where
    /// the number is not shown. With the second tile unselected the result is "1", "", "2".
    /// </summary>
    private static string[] Numbers() => [.. WorldUI.Instance!.GetTable(GlobalPointTable.AnimationTable)!.Blocks.Take(3)
        .Select(block => block.Get<AnimsItemController>()!).Select(tile => tile.NumSelectObj!.Active ? tile.NumSelectText!.Text : "")];

    /// <summary>The avatar's dance slot took the clips of those moves, in order, as the log names them.</summary>
    private static void AssertDanced(string[] moves, string[] log)
    {
        var clips = log.Where(line => line.StartsWith("Swap: ", StringComparison.Ordinal)).Select(line => line["Swap: ".Length..]).ToArray();
        // Zip stops at the shorter list, so the lengths are compared first: two moves against
        // three clips would otherwise pass.
        Assert.Equal(moves.Length, clips.Length);
        // A clip's logged name only has to contain the move's bundle name, with upper and lower
        // case told apart.
        Assert.All(moves.Zip(clips), pair => Assert.Contains(pair.First, pair.Second, StringComparison.Ordinal));
    }
}
