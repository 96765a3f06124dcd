namespace Zuno.App;

/// <summary>Asks how full each room is. A count or page of 0 is left out.</summary>
public sealed class MultiplayerGetAllRoomsRequest(string baseUrl, int count, int page)
    : RequestBase(Url(baseUrl, $"room/getAllRooms{Query(count, page)}"))
{
    protected override string LogLine => $"MultiplayerGetAllRoomsRequest = {URL}";

    private static RequestPath Query(int count, int page) => page == 0
        ? When(count != 0, $"?count={count}")
        : $"?page={page}{When(count != 0, $"&count={count}")}";
}
