namespace Zuno.App;

/// <summary>The room's seats, in the order that the seat system shares their busy flags in.</summary>
public sealed class Seats : Component
{
    public List<Seat> seats = [];

    /// <summary>The seat that the HUD's sit button takes when no seat offers itself.</summary>
    public Seat? fastSeat;

    public static Seats? Instance => SceneInstance<Seats>.Get();

    public Seat? FastSeat => fastSeat ?? seats.FirstOrDefault();

    public int GetIndexSeat(Seat seat) => seats.IndexOf(seat);

    /// <summary>The seat at an index that a peer sent, or nothing for one that this room does not have.</summary>
    public Seat? At(int index) => index >= 0 && index < seats.Count ? seats[index] : null;

    protected override void OnEnabled()
    {
        seats = Owner.GetAllBelow<Seat>(includeInactive: true);
        SitSystem.Instance?.networkedSitSystem?.TakeSeats(this);
    }
}
