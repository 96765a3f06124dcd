namespace Zuno.App;

/// <summary>
/// Shares which seats are taken. A sit or stand is called to everyone at once; the owner's state stream brings those who
/// come later up to date. An index or an array that does not fit this room's seats is a peer's mistake and changes nothing.
/// </summary>
public sealed class NetworkedSitSystem : Component, INetworkState
{
    public bool[] seatsBusy = [];

    private NetView? View => Owner.Get<NetView>();

    private static bool IsMultiplayer => MultiplayerSettings.Instance.useMultiplayer;

    /// <summary>The seats have been listed; the owner starts a fresh record, the others take the one last received.</summary>
    public void TakeSeats(Seats seats)
    {
        if (!IsMultiplayer || View is not { } view || view.IsMine)
        {
            seatsBusy = new bool[seats.seats.Count];
            return;
        }

        ApplyTo(seats, seatsBusy);
    }

    public void SetBusy(Seat seat, bool busy)
    {
        if (IsMultiplayer && View is { } view && Seats.Instance is { } seats)
        {
            view.Call(nameof(SetBusy_RPC), CallTarget.All, seats.GetIndexSeat(seat), busy);
        }
    }

    [RemoteCall]
    public void SetBusy_RPC(int index, bool busy)
    {
        if (Seats.Instance?.At(index) is not { } seat || index >= seatsBusy.Length)
        {
            Log.Warning($"[NetworkedSitSystem] SetBusy_RPC for a seat that this room does not have: {index}");
            return;
        }

        seat.IsBusy = busy;
        seatsBusy[index] = busy;
    }

    public void SetStatusBusySeats(bool[] busy)
    {
        if (Seats.Instance is not { } seats)
        {
            seatsBusy = busy;
            return;
        }

        if (busy.Length != seats.seats.Count)
        {
            Log.Warning($"[NetworkedSitSystem] {busy.Length} seat flags for {seats.seats.Count} seats; they are ignored.");
            return;
        }

        seatsBusy = busy;
        ApplyTo(seats, busy);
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

    private static void ApplyTo(Seats seats, bool[] busy)
    {
        for (var index = 0; index < busy.Length && index < seats.seats.Count; index++)
        {
            seats.seats[index].IsBusy = busy[index];
        }
    }
}
