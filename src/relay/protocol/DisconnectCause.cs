namespace Zuno.Relay.Protocol;

/// <summary>Why a connection ended. The server sends the number with its refusal or goodbye.</summary>
public enum DisconnectCause : byte
{
    ByRequest = 0,
    Unreachable = 1,
    TimedOut = 2,
    ServerClosed = 3,
    TicketRefused = 4,
    OtherProtocol = 5,
    ServerFull = 6,
    BrokenRules = 7,
    TooFast = 8,
    TooSlow = 9,

    /// <summary>A moderator put the user out of the room, which the user's app did not leave in time.</summary>
    Kicked = 10,

    /// <summary>The same account connected again, from this app or another: one account holds one place.</summary>
    Replaced = 11,

    /// <summary>The client sent nothing, not even its heartbeat, for <see cref="RelayLimits.IdleTimeout"/>.</summary>
    Idle = 12,
}
