/*
 * Keeps the full catalogue of venues apart from two paged windows, the console's table and the
 * portrait banner. The catalogue is replaced whole and has no total, while each window has its
 * own. VenueWindow picks the window, and its callers decide what an unknown window type means.
 */
namespace Zuno.App;

// The catalogue of venues, and the windows of the console's venue table and banner.
public sealed partial class ManagerData
{
    private readonly List<DoorContent> _doorsList = room.List<DoorContent>();
    private readonly List<DoorContent> _doorsAdrList = room.List<DoorContent>();
    private readonly List<DoorContent> _portraitVenuesBannerList = room.List<DoorContent>();
    private readonly ServerTotal _totalVenues = room.Total();
    private readonly ServerTotal _portraitVenuesBannerNum = room.Total();

    private PagedList<DoorContent> VenueTable => new(_doorsAdrList, _totalVenues);

    /// <summary>
    /// Puts the new catalogue into the same list, so holders of GetAllDoors see it without asking
    /// again.
    /// </summary>
    public void SetAllDoorsFromServer(DoorContent[]? doors) => _doorsList.ReplaceWith(doors);

    public void SetContentVenuesFromServer(DoorContent[]? allContent) => SetAllDoorsFromServer(allContent);

    public void SetClearVenuesFromServer() => _doorsList.Clear();

    public List<DoorContent> GetAllDoors() => _doorsList;

    public List<DoorContent> GetVenuesDoors() =>
        LogEach(_doorsList, door => $"[ManagerData] GetVenuesDoors - _doorsList:RoomName: {door.roomName}");

    public void SetVenuesRightSide(DoorContent[] data, int total) => VenueTable.Append(data, total);

    public void SetVenuesContentFromServer(DoorContent[]? allContent, int total) => VenueTable.Replace(allContent, total);

    /// <summary>
    /// The banner window gets its venues only here; the table can also be filled by the two setters
    /// above.
    /// </summary>
    public void SetAllDoors_All(DoorContent[] data, int total, PostresScrollType scrollType, ItemTypeWindow window) =>
        VenueWindow(window)?.Slide(data, total, scrollType);

    public void PosterVenuesClear(ItemTypeWindow window) => VenueWindow(window)?.Items.Clear();

    /// <summary>
    /// A window type that is neither Base nor Banner gives the whole catalogue.
    /// </summary>
    public List<DoorContent> GetAllSwipeDoors(ItemTypeWindow window, bool left = false) =>
        Logged(VenueWindow(window)?.Items ?? _doorsList, $"[ManagerData] GetAllSwipeDoors::{window}");

    public DoorContent? GetSwipeVenues(bool left = false) => _doorsAdrList.LastOrDefault();

    /// <summary>
    /// Here an unknown window type gives the table's total, since the catalogue has none.
    /// </summary>
    public int GetTotalVenues(ItemTypeWindow window) => (VenueWindow(window) ?? VenueTable).Total.Value;

    private PagedList<DoorContent>? VenueWindow(ItemTypeWindow window) => window switch
    {
        ItemTypeWindow.Base => VenueTable,
        ItemTypeWindow.Banner => new(_portraitVenuesBannerList, _portraitVenuesBannerNum),
        _ => null,
    };
}
