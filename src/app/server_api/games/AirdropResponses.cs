namespace Zuno.App;

/// <summary>How many tokens of a room's airdrop are left.</summary>
public sealed class ZUNOTokensRoomFreeResponse : SimpleResponse
{
    public int tokensLeftinTheAirdrop;
    public bool online;
    public string? message;
}

/// <summary>The positions of the tokens that are taken already.</summary>
public sealed class ZUNOIndexesCollectedResponse : SimpleResponse
{
    public int ZUNOTokensCollected;
    public List<int>? indexesCollected;
}

/// <summary>The reply to taking a token.</summary>
public sealed class CollectZUNOTokenResponse : SimpleResponse
{
    public int tokensLeftinTheAirdrop;
    public string? message;
}
