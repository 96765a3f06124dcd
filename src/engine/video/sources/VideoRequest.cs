namespace Zuno.Engine.Video;

/// <summary>What a player was asked to open.</summary>
internal sealed record VideoRequest(string Address, (string Name, string Value)[] Headers, bool ForcesHls);
