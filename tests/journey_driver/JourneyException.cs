namespace Zuno.JourneyDriver;

/// <summary>A step of a journey failed inside the app.</summary>
public sealed class JourneyException(string message) : Exception(message);
