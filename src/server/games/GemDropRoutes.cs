/*
 * Serves the gem drop over HTTP, with the rules and the counts left to Drops and this class
 * shaping requests and replies. Routes under one room describe the round, list what was taken and
 * take a gem, and a further route counts the caller's gems with no room given. Nothing is kept
 * here between calls.
 */
using Zuno.Server.Files;

namespace Zuno.Server.Games;

/// <summary>The gem drop. A gem adds its worth to the taker's coins.</summary>
internal sealed class GemDropRoutes(Drops drops, ContentFiles files) : IRoutes
{
    private static readonly DropGame Game = DropGame.Gems;

    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        api.MapGet("room/gems-drop/collected", (Caller caller) => drops.CountTakenBy(caller.UserId, Game));
        var drop = api.MapGroup("room/{room}/gems-drop");
        drop.MapGet("status", Describe);
        drop.MapGet("remains", CountLeft);
        drop.MapGet("collected-indexes", ListTaken);
        drop.MapGet("collected", (Caller caller, string room) => drops.CountTakenBy(caller.UserId, Game, room));
        drop.MapPost("collect", Take);
    }

    private object Describe(string room, Links links)
    {
        // Without a round the reply keeps its shape, with a zero amount and an empty list, and
        // leaves out endDate.
        if (drops.StateOf(Game, room).Round is not { } round)
        {
            return new { status = false, amount = 0, gems = Array.Empty<object>() };
        }

        // Made once, since every kind of gem shows the same picture.
        var image = links.To(files.PictureOf(ContentFiles.Catalogue, "drops/gem.png"));
        return new
        {
            status = true,
            amount = Game.Size,
            endDate = UnixTime.ToIso(Game.EndOf(round)),
            gems = Game.Kinds.Select(kind => new
            {
                id = kind.Id,
                name = kind.Name,
                amount = kind.Amount,
                cost = kind.Worth,
                bundleKeys = new[] { new { key = kind.Name, image } },
            }),
        };
    }

    private object CountLeft(string room)
    {
        var state = drops.StateOf(Game, room);
        return new { gemsLeftInDrop = state.Left, online = state.IsRunning, message = state.Message };
    }

    private object ListTaken(string room)
    {
        var taken = drops.StateOf(Game, room).Taken;
        return new
        {
            GemsCollected = taken.Count,
            indexesCollected = taken.Select(item => new { index = item.ItemIndex, gemId = item.KindId }),
        };
    }

    private object Take(Caller caller, string room, JsonBody<Gem> gem)
    {
        // A refusal thrown here skips the reply. The count below is read afterwards, so it may
        // also reflect gems that others took in between.
        drops.Take(Game, room, caller.UserId, gem.Required.GemId, gem.Required.Index);
        return new { gemsLeftInDrop = drops.StateOf(Game, room).Left, message = "Gem collected." };
    }

    /// <summary>
    /// Both are nullable, so a member missing from the body reaches Drops.Take as null.
    /// </summary>
    private sealed record Gem(string? GemId, int? Index);
}
