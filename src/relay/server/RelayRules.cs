using System.Net;
using Zuno.Relay.Protocol;

namespace Zuno.Relay.Server;

/// <summary>What the host of a relay decides for it, in place of its clients.</summary>
public sealed record RelayRules
{
    /// <summary>
    /// The player limit of a room by its name (0 for none). Given, it decides alone and the creator's number is read and
    /// ignored; without it, a new room takes its creator's number.
    /// </summary>
    public Func<string, int>? RoomLimit { get; init; }

    /// <summary>
    /// How many connections one network address may hold; null for any number. The addresses of one IPv6 /64 count as
    /// one (<see cref="Protocol.AddressNetwork"/>).
    /// </summary>
    public int? ConnectionsPerAddress { get; init; }

    /// <summary>
    /// The rates of the calls that a person makes by hand, like chat, by call name. Every other kind of call has
    /// <see cref="CallRate.Default"/>. A kind is counted for each target on its own, unless its rate names a
    /// <see cref="CallRate.Budget"/>: then all the calls of that budget share one count for each sender.
    /// </summary>
    public IReadOnlyDictionary<string, CallRate> CallRates { get; init; } = new Dictionary<string, CallRate>();

    /// <summary>
    /// The name of the call by which a moderator switches a room's voice for everyone else, with one flag: true lets the room
    /// talk. The relay keeps what the last such call to all the others said, and while it is false passes no voice but a
    /// moderator's. Null leaves every room free to talk.
    /// </summary>
    public string? RoomVoiceCall { get; init; }

    /// <summary>
    /// The name of the call by which any player switches the room's view for everyone, with one flag, to all the others.
    /// The relay keeps the room's flag and changes it at most once in <see cref="ViewChange"/>: a change that comes sooner
    /// is not passed on, and its sender is told the room's flag. Every player is told each change, and a newcomer the
    /// room's flag. Null leaves the call a plain one.
    /// </summary>
    public string? RoomViewCall { get; init; }

    public TimeSpan ViewChange { get; init; } = RelayLimits.ViewChange;

    /// <summary>How long a client may send nothing before it is dropped.</summary>
    public TimeSpan IdleTimeout { get; init; } = RelayLimits.IdleTimeout;

    /// <summary>Tells whether a user id moderates this host's rooms. It is asked at most once for each client.</summary>
    public Func<string, bool> Moderates { get; init; } = _ => false;

    /// <summary>How long a user or address that was dropped for flooding is refused.</summary>
    public TimeSpan Banishment { get; init; } = TimeSpan.FromMinutes(1);

    internal CallRate RateOf(string callName) => CallRates.GetValueOrDefault(callName, CallRate.Default);

    internal static string AddressOf(IPEndPoint endPoint) => AddressNetwork.KeyOf(endPoint.Address);
}

/// <summary>A receive rate: calls a second, beyond a burst.</summary>
public sealed record CallRate(double PerSecond, double Burst)
{
    /// <summary>
    /// The name of a count that calls of several kinds share, like the room's chat lines, whatever their name or target.
    /// A line that goes to each player in turn, the same call with the same values, is counted once.
    /// </summary>
    public string? Budget { get; init; }

    /// <summary>Half of all that a client may send, for one kind to one target. An honest client sends far less.</summary>
    public static CallRate Default { get; } = new(120, 1200);
}
