namespace Zuno.App;

/// <summary>Asks whether a gem drop runs in a room.</summary>
public sealed class GemStatusRequest(string baseUrl, string roomId) : RequestBase(Url(baseUrl, $"room/{roomId}/gems-drop/status"));

/// <summary>Asks how many gems are left in a room.</summary>
public sealed class GemRemainsRoomRequest(string baseUrl, string roomId)
    : RequestBase(Url(baseUrl, $"room/{roomId}/gems-drop/remains"));

/// <summary>Asks which gems of a room are taken.</summary>
public sealed class GemCollectedIndexesRequest(string baseUrl, string roomId)
    : RequestBase(Url(baseUrl, $"room/{roomId}/gems-drop/collected-indexes"));

/// <summary>Asks how many gems the user took in a room.</summary>
public sealed class GemCollectedRequest(string baseUrl, string roomId)
    : RequestBase(Url(baseUrl, $"room/{roomId}/gems-drop/collected"));

/// <summary>Asks how many gems the user took in all rooms.</summary>
public sealed class GemCollectedXRequest(string baseUrl) : RequestBase(Url(baseUrl, $"room/gems-drop/collected"));

/// <summary>Takes a gem.</summary>
public sealed class GemCollectRequest(string baseUrl, string roomId, int index, string? gemId)
    : RequestBase(Url(baseUrl, $"room/{roomId}/gems-drop/collect"), Body.JsonPost(new Gem { gemId = gemId, index = index }))
{
    protected override string LogLine => $"{base.LogLine} {BodyText}";

    private sealed class Gem
    {
        public string? gemId;
        public int index;
    }
}
