using System.Text.Json;

namespace Zuno.JourneyDriver;

/// <summary>What the app's process answers to a call.</summary>
internal sealed record CallReply(JsonElement Value, string? Failure);
