using Zuno.Server.Moderation;
using Zuno.Server.Relay;
using Zuno.Server.Rooms;

namespace Zuno.Server.Games;

/// <summary>Which items of the running drops have been taken, and by whom.</summary>
internal sealed class Drops(Database database, Kicks kicks, HostedRelay relay, DropPace pace, TimeProvider time)
{
    /// <summary>A venue whose design has no drop never runs one.</summary>
    public DropState StateOf(DropGame game, string room)
    {
        var venue = Venues.Get(room);
        var roomId = venue.Id;
        var round = venue.Drops is null ? null : game.RoundAt(time.Now());
        var taken = database.Read(sql => sql.Query<TakenItem>(
            """
            SELECT kind_id, item_index FROM takes WHERE room_id = @roomId AND game = @Name AND round = @round
            ORDER BY kind_id, item_index
            """,
            new { roomId, game.Name, round }).AsList());
        return new DropState(round, taken, Left: round is null ? 0 : game.Size - taken.Count);
    }

    /// <summary>
    /// Gives the item to the first who asks, if a walker could have reached it since the last take. The take and the
    /// credit are one transaction.
    /// </summary>
    public void Take(DropGame game, string room, string userId, string? kindId, int? index)
    {
        var venue = Venues.Get(room);
        var roomId = venue.Id;
        if (kicks.RoomsClosedTo(userId).Contains(roomId))
        {
            throw Refusal.Forbidden("You have been kicked from this room.");
        }

        // The drop falls in the room, so only those whom the relay has there can catch it.
        if (!relay.Occupancy.TryGetValue(roomId, out var players) || !players.Contains(userId))
        {
            throw Refusal.Forbidden("Only those in the room can take from its drop.");
        }

        var layout = venue.Drops ?? throw Refusal.BadRequest("This room has no drop.");
        var round = game.RoundAt(time.Now()) ?? throw Refusal.BadRequest("No drop is running in this room.");
        var kind = game.Kinds.FirstOrDefault(kind => kind.Id == kindId && index is { } number && kind.Has(number))
            ?? throw Refusal.BadRequest("The drop has no such item.");
        if (!pace.TryTake(venue, layout, userId, out _))
        {
            throw Refusal.TooMany("Nobody walks from one take to the next so quickly.");
        }

        var credit = game == DropGame.Tokens
            ? "UPDATE users SET tokens = tokens + @Worth WHERE id = @userId"
            : "UPDATE users SET coins = coins + @Worth WHERE id = @userId";
        database.Write(sql =>
        {
            var values = new { roomId, game.Name, round, kindId, index, userId, kind.Worth };
            if (sql.Execute("INSERT OR IGNORE INTO takes VALUES (@roomId, @Name, @round, @kindId, @index, @userId)", values) == 0)
            {
                pace.GiveBack(venue, userId);
                throw Refusal.BadRequest("Somebody has already taken it.");
            }

            sql.Execute(credit, values);
        });
    }

    /// <summary>How many items the user has ever taken, in one room or in all.</summary>
    public int CountTakenBy(string userId, DropGame game, string? room = null)
    {
        var roomId = room is null ? null : Venues.Get(room).Id;
        return database.Read(sql => sql.ExecuteScalar<int>(
            "SELECT count(*) FROM takes WHERE user_id = @userId AND game = @Name AND room_id = coalesce(@roomId, room_id)",
            new { userId, game.Name, roomId }));
    }

    /// <param name="Round">Null between two drops.</param>
    internal sealed record DropState(long? Round, List<TakenItem> Taken, int Left)
    {
        public bool IsRunning => Round is not null;

        public string Message => IsRunning ? "The drop is running." : "The next drop is on its way.";
    }

    internal sealed class TakenItem
    {
        public required string KindId { get; init; }

        public int ItemIndex { get; init; }
    }
}
