namespace Zuno.Server;

/// <summary>The services cannot start. The message tells the operator why.</summary>
public sealed class LocalServicesException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>Something else has the port, perhaps the services of another copy of the app.</summary>
    public bool PortInUse { get; init; }
}
