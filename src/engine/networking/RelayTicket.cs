namespace Zuno.Engine.Networking;

/// <summary>Where the relay listens, and the short-lived proof of identity that it asks for.</summary>
public sealed record RelayTicket(string Host, int Port, string Proof)
{
    /// <summary>Leaves the proof out, so that it cannot reach a log.</summary>
    public override string ToString() => $"{Host}:{Port}";
}
