namespace Zuno.App;

/// <summary>Whether a gem drop runs in a room, and its gems.</summary>
public sealed class GEMStatusResponse : SimpleResponse
{
    public bool status;
    public int amount;
    public string? endDate;
    public List<GemCollect>? gems;
}

/// <summary>How many gems are left.</summary>
public sealed class GEMRemainsResponse : SimpleResponse
{
    public int gemsLeftInDrop;
    public bool online;
    public string? message;
}

/// <summary>The gems that are taken already.</summary>
public sealed class GEMCollectedIndexesResponse : SimpleResponse
{
    public int GemsCollected;
    public List<GemCollect>? indexesCollected;
}

/// <summary>The reply to taking a gem.</summary>
public sealed class GEMCollectResponse : SimpleResponse
{
    public int gemsLeftInDrop;
    public string? message;
}

/// <summary>A gem, and its position in the room.</summary>
public sealed class GemCollect
{
    public int index;
    public string? id;
    public string? gemId;
    public string? name;
    public int amount;
    public int cost;
    public List<GemBundle>? bundleKeys;
}

/// <summary>One look of a gem.</summary>
public sealed class GemBundle
{
    public string? key;
    public string? image;
}
