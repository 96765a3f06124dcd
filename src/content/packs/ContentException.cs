namespace Zuno.Content;

/// <summary>Content could not be made. The message is fit to show to a person.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
