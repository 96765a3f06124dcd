namespace Zuno.Engine.Assets;

/// <summary>The catalogue cannot give what was asked of it.</summary>
public sealed class AssetException(string message, Exception? cause = null) : Exception(message, cause);
