namespace Zuno.App;

/// <summary>
/// Shares which seats are taken. A sit or stand is called to everyone at once, and a seated player tells each newcomer
/// its seat. A seat is taken only by the player who sits on it, as the relay names the sender: one seat for each player,
/// freed when that player stands up or is gone from the room. An index that does not fit this room's seats changes nothing.
/// </summary>
public sealed class NetworkedSitSystem : Component, INetworkState
{
    /// <summary>The relay's number of the player on each seat; 0 for a free seat.</summary>
    private int[] sitters = [];

    /// <summary>The players already warned of, so that a flood of claims does not fill the log.</summary>
    private readonly HashSet<int> warned = [];

    public bool[] seatsBusy = [];

    private NetView? View => Owner.Get<NetView>();

    private static bool IsMultiplayer => MultiplayerSettings.Instance.useMultiplayer;

    /// <summary>The seats have been listed; every seat is free until its sitter says otherwise.</summary>
    public void TakeSeats(Seats seats)
    {
        seatsBusy = new bool[seats.seats.Count];
        sitters = new int[seats.seats.Count];
    }

    public void SetBusy(Seat seat, bool busy)
    {
        if (IsMultiplayer && View is { } view && Seats.Instance is { } seats)
        {
            view.Call(nameof(SetBusy_RPC), CallTarget.All, seats.GetIndexSeat(seat), busy);
        }
    }

    /// <summary>Tells a player who has just come which seat the local player sits on, if any.</summary>
    public void TellSeatTo(RoomMember newcomer)
    {
        if (IsMultiplayer && View is { } view && Player.instance is { IsSitting: true, seat: { } seat } && Seats.Instance is { } seats)
        {
            view.Call(nameof(SetBusy_RPC), newcomer, seats.GetIndexSeat(seat), true);
        }
    }

    [RemoteCall]
    public void SetBusy_RPC(int index, bool busy, RoomMember sender)
    {
        if (Seats.Instance?.At(index) is not { } seat || index >= sitters.Length)
        {
            Log.Warning($"[NetworkedSitSystem] SetBusy_RPC for a seat that this room does not have: {index}");
            return;
        }

        var sitter = sitters[index];
        if (busy ? sitter != 0 && sitter != sender.Number : sitter != sender.Number)
        {
            if (warned.Add(sender.Number))
            {
                Log.Warning($"[NetworkedSitSystem] {sender.Nickname} cannot {(busy ? "take" : "free")} seat {index}, which is not theirs.");
            }

            return;
        }

        if (busy)
        {
            // One seat for each player: a second one frees the first.
            Free(Array.IndexOf(sitters, sender.Number));
        }

        sitters[index] = busy ? sender.Number : 0;
        seat.IsBusy = busy;
        seatsBusy[index] = busy;
    }

    /// <summary>
    /// The owner's record of the seats is only its claim about other people, who tell their own seats: it is kept, and
    /// changes no seat.
    /// </summary>
    public void SetStatusBusySeats(bool[] busy)
    {
        if (Seats.Instance is { } seats && busy.Length != seats.seats.Count)
        {
            Log.Warning($"[NetworkedSitSystem] {busy.Length} seat flags for {seats.seats.Count} seats; they are ignored.");
        }
    }

    public void SerializeNetworkState(StateStream stream)
    {
        if (stream.IsWriting)
        {
            stream.Write(seatsBusy);
            return;
        }

        SetStatusBusySeats(stream.ReadBools());
    }

    /// <summary>A player who left or dropped frees the seat, whatever became of their last call.</summary>
    protected override void OnUpdate()
    {
        if (Network.Room is not { } room)
        {
            return;
        }

        for (var index = 0; index < sitters.Length; index++)
        {
            if (sitters[index] != 0 && room.Players.All(player => player.Number != sitters[index]))
            {
                Free(index);
            }
        }
    }

    private void Free(int index)
    {
        if (index < 0 || Seats.Instance?.At(index) is not { } seat)
        {
            return;
        }

        sitters[index] = 0;
        seat.IsBusy = false;
        seatsBusy[index] = false;
    }
}
