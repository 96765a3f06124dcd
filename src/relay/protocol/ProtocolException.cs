namespace Zuno.Relay.Protocol;

/// <summary>A peer sent something that the protocol does not allow.</summary>
public sealed class ProtocolException(string message, Exception? cause = null) : Exception(message, cause);
