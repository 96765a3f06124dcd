namespace Zuno.Engine.Video;

/// <summary>A video cannot be played. The message is fit to show to a person, and names no address or token.</summary>
internal sealed class VideoException(string message) : Exception(message);
