namespace Zuno.Content.Avatars;

/// <summary>No head can be made from a photo. The message tells the person why, and what to try.</summary>
public sealed class UnusablePhotoException(string message) : Exception(message);
