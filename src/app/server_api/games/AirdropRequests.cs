namespace Zuno.App;

/// <summary>Asks whether a token airdrop runs in a room.</summary>
public sealed class HasActiveZUNOAirdropRequest(string baseUrl, string? roomId)
    : RequestBase(Url(baseUrl, $"room/hasActiveAirdrop/{roomId}"));

/// <summary>Asks how many tokens are left in a room.</summary>
public sealed class GetZUNOTokensRoomFreeRequest(string baseUrl, string roomId)
    : RequestBase(Url(baseUrl, $"room/getZUNOremained/{roomId}"));

/// <summary>Asks which tokens of a room are taken.</summary>
public sealed class GetZUNOIndexesCollectedRequest(string baseUrl, string roomId)
    : RequestBase(Url(baseUrl, $"room/getZUNOIndexesCollected/{roomId}"));

/// <summary>Takes a token.</summary>
public sealed class CollectZUNOTokenRequest(string baseUrl, string roomId, int index)
    : RequestBase(Url(baseUrl, $"room/collectZUNO/{roomId}"), Body.JsonPost(new IndexTokenStructure { index = index }))
{
    protected override string LogLine => $"{base.LogLine} {BodyText}";

    private sealed class IndexTokenStructure
    {
        public int index;
    }
}
