namespace Zuno.Relay.Client;

/// <summary>Takes one encoded frame of a player's voice. The bytes are valid only during the call.</summary>
public delegate void VoiceHandler(int playerNumber, int sequence, ReadOnlySpan<byte> frame);
