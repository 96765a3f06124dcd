namespace Zuno.Engine.Desktop;

/// <summary>The machine lacks something that the app needs. The message is meant for the user.</summary>
public sealed class PlatformException(string message) : Exception(message);
