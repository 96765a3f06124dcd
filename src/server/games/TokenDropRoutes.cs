/*
 * Serves the token airdrop of a room over HTTP: whether it runs, what is left, which indexes were
 * taken, and the taking itself. It passes the work to the same Drops as the gem drop, with
 * DropGame.Tokens as the game.
 */
namespace Zuno.Server.Games;

/// <summary>The token airdrop. A token adds to the taker's token balance.</summary>
internal sealed class TokenDropRoutes(Drops drops) : IRoutes
{
    public void Map(IEndpointRouteBuilder api, IEndpointRouteBuilder root)
    {
        api.MapGet("room/hasActiveAirdrop/{room}", (string room) => StateOf(room).IsRunning);
        api.MapGet("room/getZUNOremained/{room}", CountLeft);
        api.MapGet("room/getZUNOIndexesCollected/{room}", ListTaken);
        api.MapPost("room/collectZUNO/{room}", Take);
    }

    private Drops.DropState StateOf(string room) => drops.StateOf(DropGame.Tokens, room);

    private object CountLeft(string room)
    {
        var state = StateOf(room);
        return new { tokensLeftinTheAirdrop = state.Left, online = state.IsRunning, message = state.Message };
    }

    private object ListTaken(string room)
    {
        var taken = StateOf(room).Taken;
        // Bare indexes suffice here, where the gem drop pairs each with its kind.
        return new { ZUNOTokensCollected = taken.Count, indexesCollected = taken.Select(item => item.ItemIndex) };
    }

    private object Take(Caller caller, string room, JsonBody<Token> token)
    {
        // The body names only an index, so the kind is always the first one, and the game must
        // define at least one.
        drops.Take(DropGame.Tokens, room, caller.UserId, DropGame.Tokens.Kinds[0].Id, token.Required.Index);
        return new { tokensLeftinTheAirdrop = StateOf(room).Left, message = "Token collected." };
    }

    private sealed record Token(int? Index);
}
